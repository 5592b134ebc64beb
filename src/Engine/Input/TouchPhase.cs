/*
 * States that Input.Touch derives from the left mouse key and pointer movement.
 */
namespace SizzleStreet.Engine;

public enum TouchPhase
{
    Began,
    Moved,
    Stationary,
    Ended,
}

namespace SizzleStreet.Engine.Interface;

/// <summary>A component that is told when the wheel turns over its element.</summary>
public interface IPointerScrollHandler : IPointerHandler
{
    /// <param name="notches">Positive away from the player.</param>
    void OnPointerScroll(float notches);
}

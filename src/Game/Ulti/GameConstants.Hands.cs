/*
 * Gives the hand animations' state names as compile-time constants in one part of the partial
 * class GameConstants. The compiler copies each value into the code that uses it, so an assembly
 * built against an old value keeps it until rebuilt.
 */
namespace Ulti;

/// <summary>The animator states of the shopkeeper's hands.</summary>
public static partial class GameConstants
{
    public const string KEY_ANIMATION_HAND_IDLE = "Idle";
    public const string KEY_ANIMATION_HAND_GRAB = "Grab";
    public const string KEY_ANIMATION_HAND_GRAB_WEAPON = "GrabWeapon";
    public const string KEY_ANIMATION_HAND_GRAB_SPICE = "GrabSpice";
    public const string KEY_ANIMATION_HAND_GRAB_TO_PLATE = "GrabToPlate";
    public const string KEY_ANIMATION_HAND_THROW = "Throw";
    public const string KEY_ANIMATION_HAND_DROP = "Drop";
    public const string KEY_ANIMATION_HAND_CLICK = "Click";
    public const string KEY_ANIMATION_HAND_ATTACK_BASEBALL = "AttackBaseball";
    public const string KEY_ANIMATION_HAND_GRAB_BOX = "GrabBox";
    /// <summary>
    /// The text departs from the constant's name here, so a search for the animation state has to
    /// use "DropPlate".
    /// </summary>
    public const string KEY_ANIMATION_HAND_PUT_ON_PLATE = "DropPlate";
    public const string KEY_ANIMATION_HAND_GIVE_PLATE = "GivePlate";
    public const string KEY_ANIMATION_HAND_SHOOT = "Shoot";
}

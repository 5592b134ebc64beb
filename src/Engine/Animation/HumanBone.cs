namespace SizzleStreet.Engine.Animation;

/// <summary>The bones of a humanoid skeleton. Each bone's object is named after its member.</summary>
public enum HumanBone
{
    Hips,
    Spine,
    Head,
    LeftUpperArm,
    LeftLowerArm,
    LeftHand,
    RightUpperArm,
    RightLowerArm,
    RightHand,
    LeftUpperLeg,
    LeftLowerLeg,
    LeftFoot,
    RightUpperLeg,
    RightLowerLeg,
    RightFoot,
}

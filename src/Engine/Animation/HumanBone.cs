namespace Engine;

/// <summary>The bones of the one skeleton that all figures share; their objects carry these names. Parents come first.</summary>
// csharpier-ignore
public enum HumanBone
{
    Hips,
    Spine,
    Chest,
    Neck,
    Head,
    Jaw,
    LeftShoulder,
    LeftUpperArm,
    LeftLowerArm,
    LeftHand,
    LeftFingers,
    RightShoulder,
    RightUpperArm,
    RightLowerArm,
    RightHand,
    RightFingers,
    LeftUpperLeg,
    LeftLowerLeg,
    LeftFoot,
    RightUpperLeg,
    RightLowerLeg,
    RightFoot,
}

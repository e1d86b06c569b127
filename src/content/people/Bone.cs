namespace Orlwyn.Content.People;

/// <summary>The bones of every person. A parent always comes before its children.</summary>
public enum Bone
{
    Pelvis,
    Spine,
    Spine1,
    Spine2,
    Neck,
    Head,

    LeftClavicle,
    LeftUpperArm,
    LeftForearm,
    LeftHand,
    LeftFingers,
    LeftThumb,
    LeftThigh,
    LeftCalf,
    LeftFoot,
    LeftToes,

    RightClavicle,
    RightUpperArm,
    RightForearm,
    RightHand,
    RightFingers,
    RightThumb,
    RightThigh,
    RightCalf,
    RightFoot,
    RightToes,
}

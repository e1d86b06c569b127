using Orlwyn.Content.People;

namespace Orlwyn.Content.Motions;

/// <summary>The bones from the pelvis to the head in a posture, in the frame in which its motion began.</summary>
internal readonly struct Trunk
{
    // The eyes do the rest of a look.
    private const float HeadShareOfGaze = 0.75f;
    private const float NeckShareOfHead = 0.45f;

    public Trunk(in Posture posture)
    {
        var bend = Quaternion.Euler(posture.Bend / 3);
        Pelvis = new LocalPose(posture.Hips, Quaternion.Euler(posture.Tilt));
        Waist = Pelvis.Carry(new(Bone.Spine.RestOffset, bend));
        Ribs = Waist.Carry(new(Bone.Spine1.RestOffset, bend));
        Chest = Ribs.Carry(new(Bone.Spine2.RestOffset, bend));

        var look = Quaternion.Identity.Blend(Chest.Rotation.Inverted * Quaternion.Euler(posture.Gaze), HeadShareOfGaze);
        Neck = Chest.Carry(new(Bone.Neck.RestOffset, Quaternion.Identity.Blend(look, NeckShareOfHead)));
        Head = Neck.Carry(new(Bone.Head.RestOffset, Quaternion.Identity.Blend(look, 1 - NeckShareOfHead)));
    }

    public LocalPose Pelvis { get; }
    public LocalPose Waist { get; }
    public LocalPose Ribs { get; }
    public LocalPose Chest { get; }
    public LocalPose Neck { get; }
    public LocalPose Head { get; }

    /// <summary>Where the head has taken a point of the body at rest.</summary>
    public Vector3 OnHead(Vector3 restPoint) => Head.Position + Head.Rotation * (restPoint - Bone.Head.RestPosition);
}

using Orlwyn.Content.People;

namespace Orlwyn.Content.Motions;

/// <summary>
/// Bends a right arm or leg to its goal. Each method writes local rotations, from the trunk outwards.
/// </summary>
internal static class Limbs
{
    private const float WristToPalm = 0.065f;
    private const float FistDegrees = 115;

    private static readonly float thighLength = Bone.RightCalf.RestOffset.Length();
    private static readonly float calfLength = Bone.RightFoot.RestOffset.Length();
    private static readonly Vector3 heel = new(0, 0, -0.05f);
    private static readonly Vector3 ball = new(0, 0, Bone.RightToes.RestOffset.Z);
    private static readonly Vector3 ankle = new(0, Bone.RightFoot.RestPosition.Y, 0);
    private static readonly Vector3 knuckles = Vector3.Cross(Skeleton.ArmDirection, Skeleton.PalmDirection);

    /// <summary>Clavicle, upper arm, forearm, hand, fingers, thumb.</summary>
    public static void BendArm(in Hand hand, float shrug, Span<Quaternion> bones)
    {
        // The shoulder goes some way with a hand that reaches high or far.
        var lift = shrug + 20 * Scalar.Progress(1.35f, 1.95f, hand.Y);
        var clavicle = Quaternion.Euler(0, -20 * Scalar.Progress(0.25f, 0.65f, hand.Z), lift);
        var shoulder = Bone.RightClavicle.RestPosition + clavicle * Bone.RightUpperArm.RestOffset;

        var reach = hand.At - shoulder;

        // A hand at the head turns its elbow out, or the forearm would pass through the face.
        var flare = hand.Elbow + 35 * Scalar.Progress(1.45f, 1.65f, hand.Y) * Scalar.Progress(0.32f, 0.15f, hand.Z);
        var elbowSide = Quaternion.About(reach, flare) * (Quaternion.Between(Vector3.Forward, reach) * -Vector3.Up);
        var (upper, lower) = Hinge(
            reach, Skeleton.UpperArmLength, Skeleton.ForearmLength + WristToPalm, elbowSide,
            Skeleton.ArmDirection, -Vector3.Forward);
        var halfTwist = Quaternion.About(Skeleton.ArmDirection, hand.Twist / 2);

        bones[0] = clavicle;
        bones[1] = clavicle.Inverted * upper;
        bones[2] = upper.Inverted * lower * halfTwist;
        bones[3] = halfTwist * Quaternion.About(knuckles, hand.Flex);
        (bones[4], bones[5]) = Close(hand.Grip);
    }

    /// <summary>The fingers and the thumb of a right hand, from 0, flat, to 1, a fist.</summary>
    public static (Quaternion Fingers, Quaternion Thumb) Close(float grip) => (
        Quaternion.About(knuckles, grip * FistDegrees),
        Quaternion.About(Skeleton.ArmDirection, grip * 45) * Quaternion.About(knuckles, grip * 20));

    /// <summary>Thigh, calf, foot, toes.</summary>
    public static void BendLeg(in Foot foot, in Posture posture, Span<Quaternion> bones)
    {
        var pelvis = new LocalPose(posture.Hips, Quaternion.Euler(posture.Tilt));
        var goal = pelvis.Localize(Ankle(foot));
        var reach = goal.Position - Bone.RightThigh.RestOffset;
        var splay = Quaternion.About(reach, -0.8f * (foot.Yaw - posture.Tilt.Y));
        var kneeSide = splay * (Quaternion.Between(-Vector3.Up, reach) * Vector3.Forward);
        var (upper, lower) = Hinge(reach, thighLength, calfLength, kneeSide, -Vector3.Up, Vector3.Forward);

        bones[0] = upper;
        bones[1] = upper.Inverted * lower;
        bones[2] = lower.Inverted * goal.Rotation;
        bones[3] = Quaternion.Euler(-Math.Clamp(foot.Pitch, 0, 60) * Scalar.Progress(0.06f, 0, foot.Y), 0, 0);
    }

    /// <summary>How far the hips must sink for the right leg to reach a foot that is below them.</summary>
    public static float Shortfall(in Posture posture)
    {
        var hip = posture.Hips + Quaternion.Euler(posture.Tilt) * Bone.RightThigh.RestOffset;
        var (reach, length) = (hip - Ankle(posture.RightFoot).Position, thighLength + calfLength - 0.002f);
        var height = MathF.Sqrt(MathF.Max(0, length * length - reach.Flat.LengthSquared()));
        return MathF.Max(0, reach.Y - height) * Scalar.Progress(0.5f, 0.65f, reach.Y);
    }

    private static LocalPose Ankle(in Foot foot)
    {
        var pivot = foot.Pitch > 0 ? ball : heel;
        var rotation = Quaternion.Euler(foot.Pitch, foot.Yaw, 0);
        return new(foot.At + Quaternion.Euler(0, foot.Yaw, 0) * pivot + rotation * (ankle - pivot), rotation);
    }

    // Both bones turn about one axis, as they do at a real elbow or knee.
    private static (Quaternion Upper, Quaternion Lower) Hinge(
        Vector3 reach, float upper, float lower, Vector3 side, Vector3 restDirection, Vector3 restSide)
    {
        var joint = TwoBones.Joint(Vector3.Zero, reach, upper, lower, side);
        var axis = Vector3.Cross(reach, side);
        var fromRest = Quaternion.Looking(restDirection, Vector3.Cross(restDirection, restSide)).Inverted;
        return (Quaternion.Looking(joint, axis) * fromRest, Quaternion.Looking(reach - joint, axis) * fromRest);
    }
}

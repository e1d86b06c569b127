namespace Orlwyn.Platform.Animation;

/// <summary>Asked in every animation update of its object. What it asks for holds for that frame only.</summary>
public interface ILimbPlacementListener
{
    void OnPlaceLimbs(LimbPlacement limbs);
}

/// <summary>
/// The bones that limb placement turns: a head that faces its own +z, and a hand below two arm bones.
/// </summary>
public sealed record LimbPaths(string Head, string RightHand);

/// <summary>Turns the head to a point and brings the right hand to one, on top of the animated pose.</summary>
public sealed class LimbPlacement
{
    private const float WidestLookDegrees = 75;
    private const float NeckShare = 0.35f;

    private readonly SceneObject head;
    private readonly SceneObject hand;
    private (Vector3 Point, float Weight) look;
    private (Vector3 Point, Quaternion? Rotation, float Weight) reach;

    internal LimbPlacement(SceneObject root, LimbPaths paths) =>
        (head, hand) = (root.Require(paths.Head), root.Require(paths.RightHand));

    public void LookAt(Vector3 worldPoint, float weight) => look = (worldPoint, Scalar.Clamp01(weight));

    /// <summary>The rotation is the hand bone's own, in the world; without one the hand follows the forearm.</summary>
    public void PlaceRightHand(Vector3 worldPoint, Quaternion? rotation = null, float weight = 1) =>
        reach = (worldPoint, rotation, Scalar.Clamp01(weight));

    internal void Apply()
    {
        if (look.Weight > 0)
            TurnHead();
        if (reach.Weight > 0)
            BendArm();
        (look, reach) = (default, default);
    }

    private void TurnHead()
    {
        var (neck, animated) = (head.Parent!, head.Rotation);
        var wanted = neck.Rotation.TurnedTowards(Quaternion.Looking(look.Point - head.Position), WidestLookDegrees);
        var turned = animated.Blend(wanted, look.Weight);
        neck.Rotation = Quaternion.Identity.Blend(turned * animated.Inverted, NeckShare) * neck.Rotation;
        head.Rotation = turned;
    }

    private void BendArm()
    {
        var (forearm, upperArm) = (hand.Parent!, hand.Parent!.Parent!);
        var (shoulder, elbow, wrist) = (upperArm.Position, forearm.Position, hand.Position);
        var goal = wrist.Blend(reach.Point, reach.Weight);
        var bend = (elbow - shoulder).Normalized - Vector3.Up;
        var newElbow = TwoBones.Joint(shoulder, goal, (elbow - shoulder).Length(), (wrist - elbow).Length(), bend);

        upperArm.Rotation = Quaternion.Between(elbow - shoulder, newElbow - shoulder) * upperArm.Rotation;
        forearm.Rotation = Quaternion.Between(hand.Position - newElbow, goal - newElbow) * forearm.Rotation;
        if (reach.Rotation is { } rotation)
            hand.Rotation = hand.Rotation.Blend(rotation, reach.Weight);
    }
}

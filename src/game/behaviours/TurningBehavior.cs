namespace Orlwyn.Game.Behaviours;

/// <summary>
/// A gated behaviour that faces something before its request, and so also waits out turns on the spot.
/// </summary>
public abstract class TurningBehavior : GatedBehavior
{
    protected const float AlignedDegrees = 5;
    private const float WidestSnapDegrees = 40;

    protected override bool IsGateClosed => base.IsGateClosed || Animator.IsIn("TurnOnSpot");

    /// <summary>One frame of a turn: a wide one is left to the animation, a narrow one is made at once.</summary>
    /// <returns>Whether the person has that heading.</returns>
    protected bool TurnTo(Quaternion heading)
    {
        var angle = Utils.FloorAngle(Body.Rotation, heading);
        var size = MathF.Abs(angle);
        Animator.SetFloat("Direction", size > WidestSnapDegrees ? angle : 0);
        if (size is > AlignedDegrees and <= WidestSnapDegrees)
            Body.RotateAbout(Vector3.Up, angle);
        return size <= AlignedDegrees;
    }
}

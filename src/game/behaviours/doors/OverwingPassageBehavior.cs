namespace Orlwyn.Game.Behaviours.Doors;

/// <summary>Waits until the hatch is free, squares up on the window seat and climbs out onto the wing.</summary>
public abstract class OverwingPassageBehavior : DoorPassageBehavior
{
    private const float alignmentDuration = 0.2f;

    /// <summary>From nearer than this, in metres, the person is simply put on the seat.</summary>
    private const float SnapMetres = 0.05f;

    private Stance? glideStart;
    private float alignmentTime;

    protected override Suspension ControlsSuspension => Suspension.Always;

    protected override string ChooseAnimation() => Target.Contains('L') ? "OverwingExitLeft" : "OverwingExitRight";

    protected override bool GetReady() => TakeDoor() && AlignOnSeat();

    protected override void Request()
    {
        base.Request();
        Person.AssignSeat(null);

        // The climb ends standing, not stooped as in a seat row.
        Animator.SetBool("OnSeatBlock", false);
    }

    private bool AlignOnSeat()
    {
        if (Person.currentSeat?.gameObject is not { } seat)
            return true;
        if (glideStart is null && Utils.FloorDistance(Body.Position, seat.Position) <= SnapMetres)
            alignmentTime = alignmentDuration;
        glideStart ??= Stance.Of(Body);
        alignmentTime += Time.Delta;
        glideStart.Value.Blend(Stance.Of(seat), alignmentTime / alignmentDuration).ApplyTo(Body);
        return alignmentTime >= alignmentDuration;
    }
}

using Orlwyn.Game.Player.Controls;

namespace Orlwyn.Game.Behaviours.Doors;

/// <summary>Waits until the hatch is free, squares up on the window seat and climbs out onto the wing.</summary>
public abstract class OverwingPassageBehavior : DoorPassageBehavior
{
    private const float alignmentDuration = 0.2f;

    /// <summary>From nearer than this, in metres, the person is simply put on the seat.</summary>
    private const float SnapMetres = 0.05f;

    // The player's view rides on the head, which the climb would carry into whoever has just climbed out ahead. The
    // player gives them a moment to step off the spot where the climb ends.
    private const float ClearMetres = 1.6f, MostWaitSeconds = 3;

    // The climb turns the head out to the opening at once. A view slower to follow would look along the cabin from
    // the opening's side, into the layers of the wall.
    private const float ViewCatchUpSeconds = 0.15f;

    private Stance? glideStart;
    private float alignmentTime, waitedTime;

    protected override Suspension ControlsSuspension => Suspension.Always;

    protected override string ChooseAnimation() => Target.Contains('L') ? "OverwingExitLeft" : "OverwingExitRight";

    protected override bool GetReady() => TakeDoor() && IsLandingClear() && AlignOnSeat();

    protected override void Request()
    {
        base.Request();
        Person.AssignSeat(null);
        if (IsPlayer)
            Get<UserControls>()?.HurryViewToHead(ViewCatchUpSeconds);

        // The climb ends standing, not stooped as in a seat row.
        Animator.SetBool("OnSeatBlock", false);
    }

    private bool IsLandingClear()
    {
        if (!IsPlayer || (waitedTime += Time.Delta) > MostWaitSeconds)
            return true;
        var landing = TargetObject.Require("OutsideRespawnPlace").Position;
        return !Level.passengers.Any(each => each != Person && each.chosenExit == Target
            && Utils.FloorDistance(each.SceneObject.Position, landing) < ClearMetres);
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

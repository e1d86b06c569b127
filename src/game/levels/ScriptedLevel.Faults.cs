using Orlwyn.Game.Behaviours;
using Orlwyn.Game.Levels.Rules;
using Orlwyn.Game.Player.Avatar;
using static Orlwyn.Game.Levels.Errors.PalvenaErrorManager;

namespace Orlwyn.Game.Levels;

// This part: the faults that need no memory to be judged, and the ways back from a death.
public abstract partial class ScriptedLevel
{
    /// <summary>The head start on a fire that the player is given after a rewind, in metres.</summary>
    private const float FireClearance = 2;

    /// <summary>
    /// A rebuilt source takes one event of its track in each frame, and has caught up after this long.
    /// </summary>
    private const float CatchUpSeconds = 1;

    public void Raise(FatalErrorCause cause) => gameOverManager.GameOver(cause);

    protected void RaiseIf(bool isAtFault, FatalErrorCause cause)
    {
        if (isAtFault)
            Raise(cause);
    }

    /// <summary>Raises the death that lies behind a door which the player is opening.</summary>
    protected void RaiseAt(Door door, FatalErrorCause cause)
    {
        gameOverManager.openedDoor = door;
        Raise(cause);
    }

    protected void RequireSeatBelt(FatalErrorCause cause) => RaiseIf(!userPassenger.hasSeatBeltFastened, cause);

    /// <summary>Bracing counts only with the belt fastened.</summary>
    protected void RequireBrace() =>
        RaiseIf(!userPassenger.isBracing || !userPassenger.hasSeatBeltFastened, FatalErrorCause.NoBrace);

    protected void RequireOxygenMask() => RaiseIf(
        userPassenger.oxygenMask is null && !userPassenger.Does("TakeAndWearOxygenMask"), FatalErrorCause.NoOxygenMask);

    /// <summary>Sets the clock to so many seconds after the start.</summary>
    protected void RewindTo(double seconds) => currentTime = initialTime.AddSeconds(seconds);

    /// <summary>
    /// Takes the clock back during the evacuation. However often that happens, it stays after the second in which the
    /// aircraft came to rest: a standing player would otherwise die of the open belt again and again.
    /// </summary>
    protected void RewindBy(double seconds, double restSeconds, DateTime? atLatest = null)
    {
        var latest = ((atLatest ?? currentTime) - initialTime).TotalSeconds;
        RewindTo(Math.Max(Math.Min(ElapsedSeconds - seconds, latest), restSeconds));
    }

    /// <summary>
    /// After a rewind, moves a player whom a fire would still reach along the aisle, until they are clear of it.
    /// </summary>
    /// <param name="fireIndex">Which of the scenario's fires.</param>
    /// <param name="direction">1 where safety lies towards the nose, -1 where it lies towards the tail.</param>
    protected IEnumerable<Wait> LeadOutOfFire(int fireIndex, int direction)
    {
        yield return Wait.Seconds(CatchUpSeconds);
        var reach = fireSources[fireIndex].Volume.Grown(FireClearance);
        if (!reach.Reaches(userPassenger))
            yield break;
        var here = userPassenger.SceneObject.Position;
        var aisle = Scene.FindAll<Aisle>().Where(each => each.aislePosition != Aisle.AislePosition.FullWidth)
            .Select(each => each.SceneObject.Position.X).MinBy(x => MathF.Abs(x - here.X));
        var clear = new Vector3(aisle, here.Y, direction > 0 ? reach.Max.Z : reach.Min.Z);
        userPassenger.Respawn(new Stance(clear, Quaternion.Looking(Vector3.Forward * direction)));
    }

    /// <summary>Takes the player out of a hatch's row a step at a time, so that the animation can follow.</summary>
    protected IEnumerable<Wait> LeadOutOfHatchRow(SceneObject aislePlace)
    {
        var step = Wait.Seconds(0.5f);
        userPassenger.personAnimator.SetBool("OnSeatBlock", false);
        yield return step;
        userPassenger.AssignSeat(null);
        yield return step;
        userPassenger.SetUserSelectedBehavior(Requests.For("Idle"));
        yield return step;
        userPassenger.Respawn(aislePlace);
    }

    /// <summary>
    /// Moves a player who stayed too long in their own seat to the one on its left. The first seat of a block has
    /// none, and the player is only taken off it.
    /// </summary>
    protected void MoveOffOwnSeat()
    {
        if (userPassenger.GetSeatOnLeft() is { } seat)
            userPassenger.Reseat(seat);
        else
            userPassenger.AssignSeat(null);
    }

    /// <summary>Moves the player along the aisle to the row that they began in.</summary>
    protected void ReturnToOwnRow() => userPassenger.MoveTo(
        userPassenger.SceneObject.Position with { Z = userPassenger.initialSeat.gameObject!.Position.Z });

    /// <summary>Puts the player on the ground beside the aircraft, on the side that they left it by.</summary>
    protected void RespawnOnGround() => userPassenger.Respawn(
        Scene.Require(userPassenger.chosenExit.Contains('R') ? "ExternalRespawnPlaceR" : "ExternalRespawnPlaceL"));

    /// <summary>Puts the player on the wing, outside the exit that they left by.</summary>
    protected void RespawnOnWing() => userPassenger.Respawn(userPassenger.PlaceOutsideExit);
}

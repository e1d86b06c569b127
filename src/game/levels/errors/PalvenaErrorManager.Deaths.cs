/*
 * Chooses the death scene for a fatal cause and repairs the world behind it. Answer waits for the
 * scene from SceneOf, calls BackInTime if Rewinds says so, and then shows the tip. Causes that do
 * not rewind depend on their scene alone to leave the player and the doors fit for play to go on.
 * The door scenes read openedDoor, which must be set before GameOver is called.
 */
using Orlwyn.Game.Behaviours;
using Orlwyn.Game.Levels.Rules;
using Cause = Orlwyn.Game.Levels.Errors.PalvenaErrorManager.FatalErrorCause;

namespace Orlwyn.Game.Levels.Errors;

// This part: which scene answers which fault, and what is put right for the next try while the screen is black.
public partial class PalvenaErrorManager
{
    /// <summary>
    /// Shared by the drownings at the seat, in the aisle and at an opened door.
    /// </summary>
    private const float DrowningSeconds = 5.8f;

    /// <summary>After the others the clock goes on from where the fault froze it.</summary>
    private static bool Rewinds(Cause cause) => cause is not (
        Cause.NoTakeLifeVest or Cause.EarlyInflateLiveVest or Cause.DrownOnSeats or Cause.DrownOnAisle
        or Cause.InsideSmoke or Cause.WaterDoor or Cause.DebrisDoor or Cause.NoLifeVest);

    /// <summary>
    /// The scenes are iterators, so choosing one runs none of its steps; they start when Answer
    /// waits for it.
    /// </summary>
    private IEnumerable<Wait> SceneOf(Cause cause) => cause switch
    {
        Cause.NoOxygenMask => NoOxygenMaskGameOver(),
        Cause.NoSeatBeltLanding or Cause.NoSeatBeltTakeOff or Cause.NoSeatBeltTaxi or Cause.NoSeatBelt =>
            NoSeatBeltGameOver(),
        Cause.NoBrace => NoBraceGameOver(),
        Cause.NoTakeLifeVest => NoTakeLifeVestGameOver(),
        Cause.EarlyInflateLiveVest => EarlyInflateLiveVest(),
        Cause.DrownOnSeats => Drown(riseMetres: 2, swellSeconds: 1.5f, isOnFoot: false, DrowningSeconds),
        Cause.BurstOnSeats => BurstOnSeats(),
        Cause.KeepLuggage => KeepLuggageGameOver(),
        Cause.DrownOnAisle => Drown(riseMetres: 2.5f, swellSeconds: 1.5f, isOnFoot: true, DrowningSeconds),
        Cause.InsideSmoke => SmokeGameOver(),
        Cause.LongInsideSmoke => LongSmokeGameOver(),
        Cause.BurstOnAisle => BurstOnAisle(),
        Cause.WaterDoor => WaterDoor(),
        Cause.FireDoor => FireDoor(),
        Cause.DebrisDoor => DebrisDoor(),
        Cause.BurstBecauseOfLuggager => BurnOnFoot(),
        Cause.NoLifeVest => WaterSlip(),
        Cause.FallFromWings or Cause.FallFromWingsWrongPlace => FallFromWings(),
        Cause.HurtInUnsafeArea => HurtInUnsafeArea(),
        _ => throw new ArgumentOutOfRangeException(nameof(cause)),
    };

    private static IEnumerable<Wait> NoTakeLifeVestGameOver()
    {
        // The steps below run once this wait of one second is over, so the player is not seen
        // jumping back to the seat.
        yield return FadeToBlack();
        StopActing();
        userPassenger.Reseat(userPassenger.initialSeat);
        // One assignment sets both the flag and the animator, so the two cannot disagree.
        userAnimator.SetBool("Seated", userPassenger.isSeated = true);
    }

    private IEnumerable<Wait> KeepLuggageGameOver()
    {
        yield return FadeToBlack();
        userPassenger.ForgetLuggage();
        userPassenger.MoveTo(Scene.Require("AisleRespawnPlace").Position);
        Level.ShutPlayersBin();
        // The shelf luggage is looked up once in OnStart and is null in a scene that has none,
        // where this does nothing.
        luggageOnShelf?.Active = true;
    }

    private IEnumerable<Wait> WaterDoor()
    {
        yield return Wait.For(Drown(riseMetres: 2, swellSeconds: 0.5f, isOnFoot: true, DrowningSeconds));
        // This cause does not rewind, so the door has to be shut and the player brought inside
        // here.
        openedDoor.StartClosingFloorLevel();
        userPassenger.MoveTo(openedDoor.SceneObject.Require("InsideRespawnPlace").Position);
    }

    private IEnumerable<Wait> FireDoor()
    {
        // Only a hatch over the wing has a scene. For any other door, or null, Answer goes
        // straight on to the rewind and the tip.
        if (openedDoor is not { isOnWings: true, isFloorLevel: false })
            yield break;
        yield return Wait.For(BurnAtDoor(isInSeatRow: true));
        RepairHatch();
    }

    private IEnumerable<Wait> DebrisDoor()
    {
        if (!openedDoor.isFloorLevel)
            yield break;
        // Null in any level but SMFor777Incursion, or when it has no scrap; the reset below is
        // then skipped.
        var debris = (Level as SMFor777Incursion)?.scrap?.Get<AnimationController>();
        yield return Wait.Seconds(1);
        yield return Wait.For(BeStruckBy(debris, fallSeconds: 0.5f));
        debris?.SetBool("Scrap", false);
        openedDoor.StartClosingFloorLevel();
        userPassenger.Respawn(openedDoor.SceneObject.Require("InsideRespawnPlace"));
    }

    // Out here there is no seat to take a vest from: without one, the player could only drown again.
    private IEnumerable<Wait> WaterSlip()
    {
        // Run does not hold up this scene: the tumble plays alongside the slip into the water, and
        // only the latter is waited for.
        Run(Tumble(WayOffRaft(), seconds: 1.5f));
        yield return Wait.For(SlipIntoWater(sinkSeconds: 6));
        userPassenger.SceneObject.Require(BodyParts.WornVest).Active = userPassenger.hasLifeVest = true;
    }

    private IEnumerable<Wait> FallFromWings()
    {
        Run(Tumble(WayOffWing(), seconds: 1));
        yield return Wait.For(FallToGround());
        // This cause rewinds, so the move is made before BackInTime is called.
        userPassenger.MoveTo(userPassenger.PlaceOutsideExit.Position);
    }
}

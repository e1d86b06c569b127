/*
 * Chooses the end scene for a cause and plays the drownings and the mishaps at doors. GameOver
 * joins the chosen sequence to the message, so the tip waits for the last step of the scene. The
 * door scenes work on openedDoor, and the water scenes place the leaks before the drowning starts.
 */
using Orlwyn.Game.Missions.Damage;

namespace Orlwyn.Game.Missions.GameOver;

// This part: the end scenes, as far as they differ from the deaths of the scripted levels.
public sealed partial class GameOverManager
{
    private const float DrowningSeconds = 2.8f;

    private static readonly Vector3 debrisAtDoor = new(0, 0, 0.9f);

    /// <summary>
    /// Calling an arm only builds a sequence; its body runs when the scene is stepped. Causes
    /// without a scene of their own, such as Success, KeepLuggage and the two of wasted time, end
    /// in a plain fade.
    /// </summary>
    private IEnumerable<Wait> SceneOf(FatalErrorCause cause) => cause switch
    {
        FatalErrorCause.NoOxygenMask => NoOxygenMaskGameOver(),
        FatalErrorCause.NoSeatBelt => NoSeatBeltGameOver(),
        FatalErrorCause.NoBrace => NoBraceGameOver(),
        FatalErrorCause.EarlyInflateLiveVest => EarlyInflateLiveVest(),
        FatalErrorCause.DrownOnSeats => WaterOnSeats(),
        FatalErrorCause.BurstOnSeats => BurstOnSeats(),
        FatalErrorCause.DrownOnAisle => WaterInAisle(),
        FatalErrorCause.InsideSmoke => SmokeGameOver(),
        FatalErrorCause.LongInsideSmoke => LongSmokeGameOver(),
        FatalErrorCause.BurstOnAisle => BurstOnAisle(),
        FatalErrorCause.FallFromBrokenCabin => FallFromBrokenCabin(),
        FatalErrorCause.WaterDoor => WaterDoor(),
        FatalErrorCause.FireDoor => FireDoor(),
        FatalErrorCause.DebrisDoor => DebrisDoor(),
        FatalErrorCause.NoLifeVest => WaterSlip(),
        FatalErrorCause.FallFromWings => FallFromWings(),
        FatalErrorCause.HurtInUnsafeArea => HurtInUnsafeArea(),
        _ => FadeOnly(),
    };

    private static IEnumerable<Wait> FadeOnly()
    {
        yield return FadeToBlack();
    }

    /// <summary>The leaks of the drowning spring up so many metres before the player.</summary>
    private static void FloodAhead(float metres)
    {
        Level.userCamera.SceneObject.Add<UnderWater>();
        // Without a drown effect the two placements below are skipped, but the camera is under
        // water all the same.
        var (body, leaks) = (userPassenger.SceneObject, DrownEffect.instance?.SceneObject);
        leaks?.Position = body.Position + body.Forward * metres;
        leaks?.Rotation = body.Rotation;
    }

    private IEnumerable<Wait> WaterOnSeats()
    {
        FloodAhead(userAnimator.GetBool("Seated") ? 0.4f : 0.5f);
        yield return Wait.For(Drown(riseMetres: 2, swellSeconds: 1.5f, isOnFoot: false, DrowningSeconds));
    }

    private IEnumerable<Wait> WaterInAisle()
    {
        FloodAhead(0.4f);
        yield return Wait.For(Drown(riseMetres: 2.5f, swellSeconds: 1.5f, isOnFoot: true, DrowningSeconds));
    }

    private IEnumerable<Wait> WaterDoor()
    {
        FloodAhead(0.35f);
        yield return Wait.For(Drown(riseMetres: 2, swellSeconds: 0.5f, isOnFoot: true, DrowningSeconds));
        // This comes after the wait, so the door starts to close only when the drowning has played
        // out.
        openedDoor.StartClosingFloorLevel();
    }

    private IEnumerable<Wait> FireDoor()
    {
        // A hatch is a door over the wings that is not at floor level. Doors at floor level, and a
        // null openedDoor, fail the pattern, so the burning is played outside the seat rows and no
        // hatch is repaired.
        var isHatch = openedDoor is { isOnWings: true, isFloorLevel: false };
        yield return Wait.For(BurnAtDoor(isInSeatRow: isHatch));
        if (isHatch)
            RepairHatch();
    }

    private IEnumerable<Wait> DebrisDoor()
    {
        const float PauseSeconds = 0.75f;
        var debris = PlaneAnimator.HeapDebris(openedDoor.SceneObject, debrisAtDoor);
        // The same constant is waited for here and handed to BeStruckBy, so a change of the pause
        // reaches both.
        yield return Wait.Seconds(PauseSeconds);
        yield return Wait.For(BeStruckBy(debris.Require<AnimationController>(), PauseSeconds));
    }
}

using Orlwyn.Game.Missions.Damage;
using Orlwyn.Game.Missions.Simulation;

namespace Orlwyn.Game.Missions.GameOver;

// This part: the end scenes, as far as they differ from the deaths of the scripted levels.
public sealed partial class GameOverManager
{
    private const float DrowningSeconds = 2.8f, SinkingSeconds = 4;

    private static readonly Vector3 debrisAtDoor = new(0, 0, 0.9f);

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
        FatalErrorCause.FallFromWings => FallToGround(),
        FatalErrorCause.HurtInUnsafeArea => HurtInUnsafeArea(),
        _ => FadeOnly(),
    };

    private static IEnumerable<Wait> FadeOnly()
    {
        yield return FadeToBlack();
    }

    private static void LetViewGoUnderWater() => Level.userCamera.SceneObject.Add<UnderWater>();

    /// <summary>The leaks of the drowning spring up so many metres before the player.</summary>
    private static void FloodAhead(float metres)
    {
        LetViewGoUnderWater();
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
        openedDoor.StartClosingFloorLevel();
    }

    private IEnumerable<Wait> WaterSlip()
    {
        LetViewGoUnderWater();
        yield return Wait.For(SlipIntoWater(SinkingSeconds));
    }

    private IEnumerable<Wait> FireDoor()
    {
        var isHatch = openedDoor is { isOnWings: true, isFloorLevel: false };
        yield return Wait.For(BurnAtDoor(isInSeatRow: isHatch));
        if (isHatch)
            RepairHatch();
    }

    private IEnumerable<Wait> DebrisDoor()
    {
        const float PauseSeconds = 0.75f;
        var debris = PlaneAnimator.HeapDebris(openedDoor.SceneObject, debrisAtDoor);
        yield return Wait.Seconds(PauseSeconds);
        yield return Wait.For(BeStruckBy(debris.Require<AnimationController>(), PauseSeconds));
    }

    private IEnumerable<Wait> FallFromBrokenCabin()
    {
        Shake(0.08f);
        yield return Wait.For(StandUp());
        userAnimator.SetTrigger("PVOSlip");
        yield return Wait.For(SlideToBreak());
        yield return Wait.Seconds(1);
        if (Level.evacuationIsOnWater)
        {
            LetViewGoUnderWater();
            Sound(splash);
            yield return Wait.Seconds(1);
        }
        else
        {
            BloodUp();
            Sound(bodyHit);
        }
        Shake(0.05f);
        yield return FadeToBlack();
        if (!Level.evacuationIsOnWater)
            BloodDown();
        yield return Recover();
    }

    /// <summary>One metre in one second, towards the end that has broken off.</summary>
    private static IEnumerable<Wait> SlideToBreak()
    {
        var (mission, body) = ((SimulationManagerForMG)Level, userPassenger.SceneObject);
        var start = body.Position;
        var stop = start + (mission.IsLostWithHead(start) ? Vector3.Forward : -Vector3.Forward);
        for (var share = 0f; share < 1; share += Time.Delta)
        {
            body.Position = start.Blend(stop, Scalar.SmoothStep(0, 1, share));
            yield return Wait.NextFrame;
        }
    }
}

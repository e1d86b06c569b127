/*
 * Checks where the first level holds its clock, how far a death turns it back and where the player
 * then resumes. The constructor loads the scene, jumps the clock to 104 seconds and lets 5 seconds
 * play. Tests then move the player through the live level, so earlier positions count and the
 * order of the calls matters.
 */
using Orlwyn.Game.Levels;
using Orlwyn.Game.Levels.Rules;
using Orlwyn.Game.Shell;
using Orlwyn.Tests.Game.Player;
using static Orlwyn.Game.Levels.Errors.PalvenaErrorManager;

namespace Orlwyn.Tests.Game.Levels;

/// <summary>The clock of the first level. Its faults and their order are the routes' to play.</summary>
public class RunwayOverrunTests : PlayerTest
{
    private const float Aisle = 1.04f, RearDoors = -8.5f, WingDoors = 2, BetweenDoors = -6;

    public RunwayOverrunTests()
    {
        FrameSeconds = 1 / 30f;
        SceneLoader.Load(SceneNames.RunwayOverrun);
        RunFrames(2);
        SetClock(104);
        RunSeconds(5);
    }

    private static SMFor777OverrunPV5 Script => (SMFor777OverrunPV5)Level;

    private static string Clock => $"{Level.currentTime:HH:mm:ss}";

    public override void Dispose()
    {
        // The flag is static and would otherwise carry over into later tests.
        PassengerPersonalizationManager.globalEnableHurt = false;
        base.Dispose();
    }

    [Fact]
    public void TheClockWaitsForThePlayerAndARewindKeepsToItsCheckpoint()
    {
        AssertHeldAt("15:30:39");
        Stand(Aisle, BetweenDoors, heading: 180);
        AssertHeldAt("15:30:41");
        Stand(Aisle, RearDoors, heading: 180);
        Stand(Aisle, 0, heading: 0);
        AssertHeldAt("15:31:35");

        Stand(Aisle, WingDoors, heading: 0);
        AssertRewind(from: 192, "15:31:59");
        Stand(Aisle, 0, heading: 0);
        // Starts from the same 192 seconds as the check above but lands 31 seconds earlier, since
        // the player has moved back from the wing doors.
        AssertRewind(from: 192, "15:31:28");
        AssertRewind(from: 162, "15:31:23");
        AssertRewind(from: 105, "15:30:31");
    }

    [Fact]
    public void AfterADeathInTheFireThePlayerResumesAheadOfIt()
    {
        Stand(Aisle, RearDoors, heading: 180);
        SetClock(160);
        RunSeconds(0.5f);
        Assert.Equal(FatalErrorCause.BurstOnAisle, errorManagerInstance.PresentFault);

        RunUntil(() => Controls.interactionEnabled, withinSeconds: 20);
        Assert.True(Body.Position.Z > Level.fireSources[0].Volume.Max.Z + 1.5f);
        // A second death in these 4 seconds would log another event, so the single entry shows
        // that the resumed player stays clear of the fire.
        RunSeconds(4);
        Assert.Single(Logger.eventList);
    }

    private static void SetClock(double seconds) => Level.currentTime = Level.initialTime.AddSeconds(seconds);

    private static void AssertRewind(double from, string expected)
    {
        SetClock(from);
        Script.BackInTime(FatalErrorCause.BurstOnAisle);
        Assert.Equal(expected, Clock);
    }

    private void AssertHeldAt(string expected)
    {
        var before = Level.currentTime;
        Level.simulationClockSpeed = 0;
        // Jumps far ahead, so that what the clock shows one frame later is the level's own limit.
        SetClock(1000);
        RunFrames();
        Assert.Equal(expected, Clock);
        Level.currentTime = before;
    }
}

/*
 * Loads the fourth level and forces situations by setting its clock, placing the player or raising
 * a fault directly. A death is over when the controls accept input again, so the tests wait for
 * that before they look at what the retry has restored.
 */
using Orlwyn.Game.Levels;
using Orlwyn.Game.Shell;
using Orlwyn.Tests.Game.Player;
using static Orlwyn.Game.Levels.Errors.PalvenaErrorManager;

namespace Orlwyn.Tests.Game.Levels;

/// <summary>What the fourth level's routes do not come by. Each test begins in the dark, before the fade-in.</summary>
public class CrashLandingTests : PlayerTest
{
    public CrashLandingTests()
    {
        FrameSeconds = 1 / 30f;
        SceneLoader.Load(SceneNames.OfLevel[4]);
        RunFrames(2);
    }

    [Fact]
    public void ARewindToBeforeTheCrashBringsBackWhatItToreAway()
    {
        var parts = ((SMForA320Survivor)Level).objectToHideAtImpact;
        Assert.Contains(parts, part => part.Name.Contains("_Seats_"));
        // Moves the clock past the crash while the player has not braced, which brings the fault
        // and hides the parts in a single frame.
        Level.currentTime = Level.initialTime.AddSeconds(57);
        RunFrames();
        Assert.Equal(FatalErrorCause.NoBrace, errorManagerInstance.PresentFault);
        Assert.All(parts, part => Assert.False(part.Active));

        RunUntil(() => Controls.interactionEnabled, withinSeconds: 20);
        Assert.All(parts, part => Assert.True(part.Active));
    }

    [Fact]
    public void WhoeverKeptTheBagTriesAgainFacingTheHatches()
    {
        // Starts turned a quarter away, so that the heading of 0 afterwards must come from the
        // retry.
        Stand(0, -3, heading: -90);
        errorManagerInstance.GameOver(FatalErrorCause.KeepLuggage);
        RunUntil(() => Controls.interactionEnabled, withinSeconds: 12);
        Assert.Equal(0, Body.Forward.Heading, 1);
    }

    [Fact]
    public void WhoeverHasGivenUpIsJudgedNoFurtherAndStaysInTheDark()
    {
        RunSeconds(0.5f);
        Controls.ReturnToMenu();
        Level.currentTime = Level.initialTime.AddSeconds(57);
        // Together with the late clock this would give the level something to judge. An open log
        // and no fault show that leaving comes first.
        User.scenarioCompleted = true;
        RunFrames(2);
        Assert.Null(errorManagerInstance.PresentFault);
        Assert.False(Logger.IsClosed);

        RunSeconds(1.3f);
        // The fade-in that began with the level must not go on after the player has left for the
        // menu.
        Assert.True(Scene.Require("FadePanel").Require<Image>().Color.A > 0.95f);
    }
}

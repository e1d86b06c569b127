using Orlwyn.Game.Shell;
using Orlwyn.Tests.Game.Player;
using static Orlwyn.Game.Levels.Errors.PalvenaErrorManager;

namespace Orlwyn.Tests.Game.Levels;

/// <summary>The ERJ145's levels burn a player who is still in their own seat, and move them on.</summary>
public class OwnSeatTests : PlayerTest
{
    [Theory]
    [InlineData(5, 79)]
    [InlineData(6, 90)]
    public void APlayerBurntInTheFirstSeatOfABlockIsTakenOffIt(int level, double seconds)
    {
        FrameSeconds = 1 / 30f;
        SceneLoader.Load(SceneNames.OfLevel[level]);
        RunFrames(2);
        var plane = Level.airplane;
        var firstOfBlock = plane.GetAllSeats().First(seat => seat is { free: true, row: > 0 }
            && plane.GetSeatOnLeft(seat) is null);

        // Standing up for a moment lets the clock run on; then the player sits down again, as if in their own seat.
        User.AssignSeat(null);
        RunFrames();
        User.AssignInitialSeat(firstOfBlock);
        Level.currentTime = Level.initialTime.AddSeconds(seconds);
        RunFrames();
        Assert.Equal(FatalErrorCause.BurstOnSeats, errorManagerInstance.PresentFault);

        RunUntil(() => Controls.interactionEnabled, withinSeconds: 20);
        Assert.Null(User.currentSeat);
    }
}

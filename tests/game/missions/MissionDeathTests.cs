/*
 * Checks that time in the smoke adds up while standing and goes down while bent.
 */
using Orlwyn.Game.Missions.GameOver;
using Orlwyn.Game.Missions.Generator;

namespace Orlwyn.Tests.Game.Missions;

public sealed class MissionDeathTests : MissionTest
{
    [Fact]
    public void Smoke_breathed_standing_eases_off_under_it_and_kills_after_seven_seconds_in_all()
    {
        Mission.TollhexDanger = Spread.SmokeFromRear(PlaceType.AirportRunway).At(PlaceType.AirportRunway);
        People.TollhexUserSeatLengthPercentage = 5;
        Begin();
        Player.AssignSeat(null);
        Player.isSeated = false;
        Player.SceneObject.Position = Player.SceneObject.Position with { X = 0 };

        RunSeconds(5);
        Assert.True(Player.insideSmoke);
        // Without relief the 5 seconds before and the 5 after would make 10 and kill too early.
        // Taking off 4 leaves 6, under the limit of 7, and the last 2.5 then pass it.
        Player.SetBentDown(true);
        RunSeconds(4);
        Player.SetBentDown(false);
        RunSeconds(5);
        Assert.Null(GameOverManager.gameOverManagerInstance.Cause);

        RunSeconds(2.5f);
        Assert.Equal(GameOverManager.FatalErrorCause.InsideSmoke, GameOverManager.gameOverManagerInstance.Cause);
    }
}

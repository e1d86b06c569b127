/*
 * Checks what damage does to the aircraft, its doors and its people from the impact on. A test
 * describes the damage with Harm or a Spread, calls Begin to load the mission and run through the
 * frame of the impact, then lets time pass and reads the scene. Damage has to be set before Begin,
 * which hands the mission over to the simulation. Later tests also cover the hatches offered to
 * the player and the advice that is logged.
 */
using Orlwyn.Game.Missions.Damage;
using Orlwyn.Game.Shell.Progress;
using static Orlwyn.Game.Levels.Errors.PalvenaErrorManager;
using static Orlwyn.Game.Missions.Generator.Schemas.TollhexAircraftComponentType;

namespace Orlwyn.Tests.Game.Missions;

public sealed class ImpactTests : MissionTest
{
    /// <summary>
    /// Lists only doors that are both shut for good and match the reason, in the order of the
    /// level, so a comparison also fails on a door too many.
    /// </summary>
    private static string Barred(Func<Door, bool> why) =>
        string.Join(' ', Level.doors.Where(door => !door.openable && why(door)).Select(door => door.Name));

    [Theory]
    [InlineData(PlaceType.WildField, LeftEngine, 0)]
    [InlineData(PlaceType.WildField, Tail, 2.175f)]
    [InlineData(PlaceType.River, LeftEngine, 3.1f)]
    [InlineData(PlaceType.River, RightWing, 3.1f)]
    public void The_ground_rises_to_a_broken_aircraft_and_the_river_to_any(
        PlaceType place, TollhexAircraftComponentType broken, float height)
    {
        Mission.TollhexInitialData.TollhexPlace = place;
        Harm(broken, breaks: true);
        Begin();

        RunSeconds(3.5f);

        // The whole position is compared, so the ground may move only upwards: by nothing for the
        // lost engine on land, 2.175 for the tail, and 3.1 on the river whatever is broken.
        AssertNear(Vector3.Up * height, Scene.Require(GroundMotion.TerrainName).Position);
        Assert.Equal(place == PlaceType.River, Scene.Find("NoseGear") is null);
        Assert.Equal(broken == RightWing, PlaneAnimator.instance.scrapR.Exists());
        // A broken tail ends up 15 units further back than one still attached.
        Assert.Equal(broken == Tail ? -29.6f : -14.6f, Scene.Require("TailBottomLevel").Position.Z, 0.01f);
    }

    [Fact]
    public void Fire_and_debris_bar_the_hatches_on_their_side_and_a_lost_tail_bars_nothing()
    {
        Harm(LeftEngine, burns: true);
        Harm(RightWing, breaks: true);
        Harm(Tail, breaks: true, burns: true);

        Begin();
        RunSeconds(1);

        // The tail is both broken and burning, yet neither list may name a rear door.
        Assert.Equal("LeftOverwing1 LeftOverwing2", Barred(door => door.isNearFire));
        Assert.Equal("RightOverwing1 RightOverwing2", Barred(door => door.isNearDebris));
        // Sorted by name, so the result does not hang on the order in which the scene finds the
        // fires.
        Assert.Equal(
            ["BigFireLeftEngine", "BigFireTailDetached"],
            Scene.FindAll<Fire>().Where(fire => fire.activated).Select(fire => fire.Name).Order());
        Assert.DoesNotContain(Level.crew, member => member.koNoBrace);
    }

    [Fact]
    public void A_lost_head_takes_its_doors_and_people_along_and_the_others_know()
    {
        People.TollhexOccupiedSeatsPercentage = 50;
        Harm(Head, breaks: true);

        Begin();

        // Rows up to 7 go with the head: their passengers are out of action and are told of no
        // unusable exits. Everybody behind is unharmed and knows that 1L and 1R are gone.
        Assert.Equal("1L 1R", Barred(door => door.isNearDebris));
        Assert.All(Level.passengers, passenger => Assert.Equal(
            passenger.initialSeat.row <= 7 ? (true, "") : (false, "1L 1R"),
            (passenger.koNoBrace, string.Join(' ', passenger.unusableExits))));
        RunSeconds(3.5f);
        Assert.All(Level.crew[..2], member => Assert.True(member.SceneObject.Position.Z > 15));
    }

    [Fact]
    public void A_spreading_fire_bars_the_doors_that_it_reaches()
    {
        // The first stretch, from 90 to 100 percent, bars only the front doors after a second; 8
        // seconds later the fire has spread until 6 doors are shut. The player sits at 30 percent,
        // still outside the flames.
        Mission.TollhexDanger = new Spread(new(90, 100, 20), null).At(PlaceType.AirportRunway);
        Begin();

        RunSeconds(1);
        Assert.Equal("1L 1R", Barred(door => door.isNearFire));
        RunSeconds(8);
        Assert.Equal(6, Level.doors.Count(door => !door.openable));
        Assert.False(Player.insideFlames);
    }

    [Theory]
    [InlineData(1.9f, 0, "")]
    [InlineData(2.7f, 0, "Force LeftOverwing2, Exit RightOverwing2")]
    [InlineData(3.6f, 140, "Exit RightOverwing1")]
    [InlineData(3.6f, 220, "Force LeftOverwing1")]
    public void Beside_the_hatches_the_player_is_offered_those_not_turned_from(float z, float heading, string offers)
    {
        // The burning engine bars the left hatches, which is why those are offered with Force and
        // the right ones with Exit.
        Harm(LeftEngine, burns: true);
        Begin();
        Player.AssignSeat(null);
        (Player.isSeated, Player.Enabled) = (false, false);
        (Player.SceneObject.Position, Player.SceneObject.EulerAngles) = (new(0, 3.6f, z - 0.01f), new(0, heading, 0));

        RunFrames();

        Assert.Equal(offers, string.Join(", ", Player.behaviorsToAdd.Select(offer =>
            $"{(offer.Name == "ReachAndExitDoorOnWings" ? "Exit" : "Force")} {offer.Target}")));
    }

    [Fact]
    public void The_needless_vest_is_advised_against_each_time_and_the_bag_once()
    {
        Begin();
        for (var time = 0; time < 2; time++)
        {
            Player.SetUserSelectedBehavior(new() { Name = "TryTakingLifeVest" });
            Player.hasLuggage = true;
            RunFrames(2);
            // Put down again so that the next round is a fresh taking of the bag; the expected
            // list still holds that advice only once, between the two about the vest.
            Player.hasLuggage = false;
            RunUntil(() => Player.IsIdle, 10);
            RunFrames(2);
        }

        Assert.Equal(
            [NonFatalErrorCause.LifeVestNoWater, NonFatalErrorCause.TakenLuggage, NonFatalErrorCause.LifeVestNoWater],
            PalvenaLogger.loggerInstance.eventList.OfType<PalvenaNonFatalErrorLogEventType>()
                .Select(it => it.errorCause));
    }
}

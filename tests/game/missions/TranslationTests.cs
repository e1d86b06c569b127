/*
 * Checks how the percentages and places of a mission become seats, people, camera targets, smoke
 * and calls in the running level. Values are set on the shared Mission first, and Begin then
 * translates them while loading. The camera test instead calls the translation a second time on an
 * empty scenario, to pass in names of its own.
 */
using Orlwyn.Game.Missions.Translation;

namespace Orlwyn.Tests.Game.Missions;

public sealed class TranslationTests : MissionTest
{
    [Theory]
    [InlineData(0, "A", "ADEF")]
    [InlineData(22, "B", "ABDEF")]
    [InlineData(60, "D", "ABCDEF")]
    [InlineData(100, "F", "ABCF")]
    public void A_full_cabin_leaves_only_the_hatch_rows_and_the_players_way_out_free(
        int width, string own, string taken)
    {
        (People.TollhexOccupiedSeatsPercentage, People.TollhexUserSeatWidthPercentage) = (100, width);

        Begin();

        var seats = Level.passengers.Select(passenger => passenger.initialSeat).ToList();
        Assert.Equal($"20{own}", Player.initialSeat.ToString());
        // The seats between the player and the aisle stay empty: from A both B and C, from B only
        // C, from D none.
        Assert.Equal(taken, string.Concat(seats.Where(seat => seat.row == 20).Select(seat => seat.column).Order()));
        Assert.DoesNotContain(seats, seat => seat.row is 10 or 11);
        // Adds 24 full rows to the player's own; with seat A that makes 144 + 4 = 148.
        Assert.Equal(24 * 6 + taken.Length, seats.Distinct().Count());
        Assert.Equal(seats.Count, Level.emergencyScenario.StaticData.MandatoryData.PassengerNumber);
    }

    [Fact]
    public void Genders_errors_and_injuries_are_shared_out_by_quota()
    {
        (People.TollhexOccupiedSeatsPercentage, People.TollhexInjuredCrewPercentage) = (13, 50);
        (People.TollhexTakeLuggagePercentage, People.TollhexNoErrorPercentage) = (30, 70);

        Begin();

        // The first track is the player's, so it is left out of the quotas.
        var others = Tracks.PassengersTracks![1..];
        Assert.Equal(20, others.Length);
        Assert.All(others, (track, i) => Assert.Equal(i % 2 == 0 ? GenderType.Female : GenderType.Male, track.Gender));
        // 30 percent of the 20 others.
        Assert.Equal(6, Level.passengers.Count(passenger => passenger.errorType == ErrorType.TakeLuggage));
        Assert.Equal(["Flight Assistant 1L", "Flight Assistant 2L"], Level.crew.Select(member => member.Name));
    }

    [Fact]
    public void Camera_names_are_split_and_their_wildcards_expanded()
    {
        (People.TollhexOccupiedSeatsPercentage, People.TollhexInjuredCrewPercentage) = (1.5, 75);
        Begin();
        var scenario = new EmergencyScenarioType();

        TollhexUtils.PreTerrainScenarioTranslation(
            Mission, scenario, Level.airplane, ["a, b", "c"], [], ["Passenger *", "User", "Flight Assistant *"]);

        var tracks = scenario.DynamicData;
        // The pieces of a split entry follow the untouched one, and the space after the comma is
        // kept.
        Assert.Equal(
            ["c", "a", " b"],
            tracks.CameraTracks.InterestingEventsTrack!.InterestingEventsEvent![0].InterestingEventName!);
        // The order is not that of the request: the player comes first, then the crew, then the
        // passengers. The passenger wildcard does not repeat the player.
        Assert.Equal(
            ["User", tracks.CrewTracks!.Single().Tag![0], tracks.PassengersTracks![1].Tag![0]],
            tracks.CameraTracks.PermanentTargetsTrack!.PermanentTargetsEvent![0].PermanentTarget!);
    }

    [Theory]
    [InlineData(10, 15.125f, 6.7375f)]
    [InlineData(0, 27.5f, 0.55f)]
    public void Smoke_grows_from_its_first_stretch_and_with_no_time_is_everywhere_at_once(
        double seconds, float length, float middleZ)
    {
        Mission.TollhexDanger = new Spread(null, new(90, 100, seconds)).At(PlaceType.AirportRunway);
        Begin();

        RunUntil(() => Level.ElapsedSeconds >= 5, 6);

        // The full length is 27.5 and the first stretch a tenth of it, 2.75. After 5 of 10 seconds
        // half of the other 24.75 has been added, which makes 15.125. The front end stays at 14.3,
        // so the middle lies at 14.3 - 7.5625 = 6.7375.
        AssertNear(new Vector3(3.74f, 5.87f, length), Level.smokeSources[0].size, 0.1f);
        AssertNear(new Vector3(0, 2.935f, middleZ), Level.smokeSources[0].SceneObject.Position, 0.1f);
    }

    [Theory]
    [InlineData(PlaceType.River, "EvacuationFAWater")]
    [InlineData(PlaceType.WildField, "EvacuationFALand")]
    public void The_crew_calls_for_what_the_place_needs(PlaceType place, string call)
    {
        Mission.TollhexInitialData.TollhexPlace = place;
        Begin();

        RunSeconds(6.5f);

        // Compares the clip object itself, so the call must come from the same loaded resource.
        Assert.Same(
            Resources.Load<SoundClip>($"Sounds/PASystemMessages/{call}"), Level.audioSources[0]!.audioSource.Clip);
        Assert.All(Level.audioSources, Assert.NotNull);
    }
}

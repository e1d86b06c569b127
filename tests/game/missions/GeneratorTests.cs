/*
 * Checks the random missions against the rules that keep them varied and survivable, then their
 * XML form and the choice between drawn and edited scenarios. The rules are tested over many
 * draws, since a single one could meet them by chance. The generator remembers the last place and
 * side in static fields, which the constructor resets so that each test starts from the same
 * state.
 */
using System.Xml.Linq;
using Orlwyn.Content.Scenes.Missions;
using Orlwyn.Game.Missions.Editor;
using static Orlwyn.Game.Missions.Generator.Schemas.TollhexAircraftComponentType;

namespace Orlwyn.Tests.Game.Missions;

public sealed class GeneratorTests : WorldTest
{
    public GeneratorTests()
    {
        MissionScenes.Register();
        (TollhexRandom.lastPlace, TollhexRandom.shouldPutOnLeftSide) = (0, false);
    }

    [Fact]
    public void Missions_in_a_row_differ_in_place_and_side()
    {
        var missions = Draw(200);

        // The reset value counts as a previous mission, so even the first draw has a place to
        // avoid.
        Assert.NotEqual(PlaceType.AirportOverrunArea, missions[0].TollhexInitialData.TollhexPlace);
        Assert.Equal(4, missions.DistinctBy(mission => mission.TollhexInitialData.TollhexPlace).Count());
        Assert.All(missions.Zip(missions.Skip(1)), pair =>
            Assert.NotEqual(pair.First.TollhexInitialData.TollhexPlace, pair.Second.TollhexInitialData.TollhexPlace));
        // Sides alternate from the reset: mission 0 seats the player at 50 percent of the width or
        // above, mission 1 below it, and so on.
        Assert.All(missions, (mission, i) =>
            Assert.Equal(i % 2 == 1, mission.TollhexPassengersAndCrew.TollhexUserSeatWidthPercentage < 50));
    }

    [Fact]
    public void Every_draw_leaves_a_way_out_and_a_seat_clear_of_the_fire()
    {
        Assert.All(Draw(5000), mission =>
        {
            var (damage, people) = (mission.TollhexAircraftDamageSet, mission.TollhexPassengersAndCrew);
            var fire = mission.TollhexDanger.TollhexFireSource?.Single();
            // Counts the head, the tail and each usable wing as a way out, less what the fire
            // covers. With all four usable, a fire starting at 0 takes the tail and leaves 3,
            // which allows 50 percent of seats taken; one starting at 55 and ending short of 100
            // takes both wings and leaves 2, which allows 20. Without a fire the null comparisons
            // take nothing away.
            var exitAreas = (damage.IsHeadUsable && fire?.TollhexRange2Pre != 100 ? 1 : 0)
                + (damage.IsTailUsable && fire?.TollhexRange1Pre != 0 ? 1 : 0)
                + (fire?.TollhexRange1Pre == 55 ? 0 : damage.UsableWings);
            var seat = people.TollhexUserSeatLengthPercentage;

            Assert.InRange(exitAreas, 1, 4);
            Assert.InRange(people.TollhexOccupiedSeatsPercentage, 10, exitAreas >= 3 ? 50 : 20);
            Assert.InRange(seat, 0, damage.IsHeadUsable ? 92 : 60);
            // Both bounds are strict, so a seat on the very edge passes. Without a fire the first
            // comparison is false and the second is not reached.
            Assert.False(seat > fire?.TollhexRange1Pre && seat < fire.TollhexRange2Pre);
            Assert.False(damage.BurnsInPlace(Head) && damage.BurnsInPlace(Tail));
            Assert.False(damage.Burns(LeftWing) || damage.Burns(RightWing) || damage.IsBroken(LeftEngine));
            Assert.Equal(
                mission.TollhexInitialData.TollhexPlace == PlaceType.River,
                mission.TollhexDanger.TollhexWaterTimeToReachMaxLevelSpecified);
        });
    }

    [Fact]
    public void A_scenario_is_written_under_its_fixed_names_and_reads_back()
    {
        var mission = Draw(1)[0];
        mission.TollhexInitialData.TollhexPlace = PlaceType.WildField;
        // Built for the river although the place is a field, so that the water time is written too
        // and all three kinds of danger appear in the text.
        mission.TollhexDanger = Spread.FromRear.At(PlaceType.River);

        var text = XmlDocument<TollhexScenarioType>.Write(mission);

        var root = XElement.Parse(text);
        Assert.EndsWith("/TollhexScenario.xsd}TollhexScenario", root.Name.ToString());
        Assert.Equal(["Airbus A320", "Wild Field"], root.Elements().First().Elements().Select(each => each.Value));
        Assert.Equal(Enumerable.Repeat("TollhexAircraftDamage", 6), Children(1));
        Assert.Equal(["TollhexFireSource", "TollhexSmokeSource", "TollhexWaterTimeToReachMaxLevel"], Children(2));
        Assert.Equal(14, Children(3).Count());
        Assert.Equivalent(mission, XmlDocument<TollhexScenarioType>.Read("mission", text), strict: true);

        IEnumerable<string> Children(int part) =>
            root.Elements().ElementAt(part).Elements().Select(child => child.Name.LocalName);
    }

    [Fact]
    public void An_editors_scenario_is_played_first_but_the_random_one_is_dropped_first()
    {
        var random = ScenarioHolder.FindOrDraw();
        Assert.Same(random, ScenarioHolder.FindOrDraw());
        var edited = Resources.Instantiate(TollhexEditorScenario.TemplatePath).Require<TollhexEditorScenario>();
        Assert.Same(edited, ScenarioHolder.FindOrDraw());

        ScenarioHolder.DestroyFirst();
        RunFrames();

        // The drawn scenario goes first and the edited one survives, the reverse of the order in
        // which they are played.
        Assert.Equal((false, true), (random.Exists(), edited.Exists()));
    }

    /// <summary>
    /// Calls Draw itself, because FindOrDraw would hand back the same held scenario each time.
    /// </summary>
    private static TollhexScenarioType[] Draw(int count) =>
        [.. Enumerable.Range(0, count).Select(_ => ScenarioHolder.Draw().currentTollhexScenario)];
}

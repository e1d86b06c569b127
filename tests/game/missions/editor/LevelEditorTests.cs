/*
 * Walks the five-step editor, which asks in turn for the place, the damage, the spread of fire or
 * smoke, the seat, and the other people. Choices are named by their toggles, whose first letter
 * tells the step, and Toggles reads back which of the current step's are locked or on. The cases
 * check how an earlier choice narrows later ones, what going back forgets, and how the result
 * reaches the mission. The state lives in a holder that outlasts the editor's scene.
 */
using Orlwyn.Game.Missions.Editor;
using Orlwyn.Game.Missions.Editor.Choices;
using Orlwyn.Game.Shell;

namespace Orlwyn.Tests.Game.Missions.Editor;

public sealed class LevelEditorTests : EditorTest
{
    /// <summary>
    /// In the order in which Toggles sorts, so that it can be put at the end of an expected list.
    /// </summary>
    private const string Smokes = $"{Spreads.SmokeFromHead} {Spreads.SmokeFromTail}";

    public LevelEditorTests() => OpenTheFiveSteps();

    private static TollhexEditorScenario Holder => LevelEditor.instance.tollhexEditorScenario;

    private static TollhexScenarioType Scenario => Holder.currentTollhexScenario;

    /// <summary>
    /// Clicking a toggle that is on switches it off, and a locked one ignores clicks. In the fourth
    /// case the left engine's fire and the broken right wing lock DHead, so its click does nothing;
    /// the second click on FLeftEngine then puts out the fire, and the wing alone locks nothing.
    /// </summary>
    [Theory]
    [InlineData("Next DHead", "DTail FTail")]
    [InlineData("Next FTail DLeftWing", "DHead DRightWing FHead FRightEngine")]
    [InlineData("Next FLeftEngine DRightWing", "DHead DTail FHead FTail")]
    [InlineData("Next FLeftEngine DRightWing DHead FLeftEngine", "")]
    [InlineData("PRiver Next FRightEngine", "DHead DLeftWing DTail FHead FLeftEngine FTail")]
    [InlineData("PRiver Next DTail DTail", "")]
    [InlineData("Next DHead Back Next", "")]
    public void DamageLocksWhatWouldLeaveNoWayOut(string clicks, string locked)
    {
        ClickAll(clicks);
        Assert.Equal(locked, Toggles(it => !it.Interactable));
    }

    /// <summary>
    /// In each case the spread chosen beforehand is the first of those offered. The skip of 1 drops
    /// the step's letter, so that names compare with the constants in Spreads.
    /// </summary>
    [Theory]
    [InlineData("Next FHead", Spreads.FireFromHead, Spreads.FireFromHead)]
    [InlineData("PRiver Next FTail", Spreads.FireFromTail, Spreads.FireFromTail)]
    [InlineData("Next FLeftEngine FRightEngine", Spreads.FireFromWings, Spreads.FireFromWings)]
    [InlineData("PRiver Next FLeftEngine", $"None {Smokes}", Spreads.None)]
    [InlineData("Next DTail FTail", $"{Spreads.FireFromHead} {Spreads.FireFromTail} {Smokes}", Spreads.FireFromHead)]
    [InlineData("Next DHead FLeftEngine", $"{Spreads.FireFromWings} {Smokes}", Spreads.FireFromWings)]
    [InlineData("Next DHead FHead DLeftWing", Smokes, Spreads.SmokeFromHead)]
    public void TheSpreadsSuitThePlaceAndTheDamage(string clicks, string offered, string chosen)
    {
        ClickAll($"{clicks} Next");
        Assert.Equal(offered, Toggles(it => it.Interactable, skip: 1));
        Assert.Equal(chosen, Toggles(it => it.IsOn, skip: 1));
    }

    /// <summary>
    /// With a broken head, fire from the tail leaves two exits and locks M5 as well, while smoke
    /// from the tail leaves all three. An empty damage only leaves a double space, which ClickAll
    /// passes over.
    /// </summary>
    [Theory]
    [InlineData("", Spreads.FireFromHead, "M0", "M3", 3)]
    [InlineData("FHead", Spreads.FireFromHead, "M0 M1", "M3", 3)]
    [InlineData("DHead", Spreads.FireFromTail, "M0 M1 M5", "M3", 2)]
    [InlineData("FLeftEngine", Spreads.FireFromWings, "M1 M2 M3", "M4", 2)]
    [InlineData("DHead FLeftEngine", Spreads.FireFromWings, "M0 M1 M2 M3", "M4", 1)]
    [InlineData("DHead", Spreads.SmokeFromTail, "M0 M1", "M3", 3)]
    public void TheSpreadTakesSeatsAndExitsAway(string damage, string spread, string locked, string chosen, int exits)
    {
        ClickAll($"Next {damage} Next S{spread} Next");
        Assert.Equal((locked, chosen), (Toggles(it => !it.Interactable), Toggles(it => it.IsOn)));

        // Leaving the step and entering it again would show a count of exits that is lowered anew
        // at each entry.
        ClickAll("Next Back Next");
        Assert.Equal(exits, Holder.usableExits);
        Assert.Equal(exits < 3 ? "L2 O2" : "", Toggles(it => !it.Interactable));
    }

    /// <summary>
    /// Back resets the step that is left and keeps the one it returns to. Thus M5 survives while
    /// the last step falls back to C2 L0 O1; later the spread returns to fire from the head
    /// although the broken tail is kept, and at last the damage goes too.
    /// </summary>
    [Fact]
    public void GoingBackForgetsOnlyTheStepThatIsLeft()
    {
        ClickAll($"Next DTail Next S{Spreads.SmokeFromTail} Next M5 Next O0 L1 C0 Back");
        Assert.Equal("M5", Toggles(it => it.IsOn));
        ClickAll("Next");
        Assert.Equal("C2 L0 O1", Toggles(it => it.IsOn));
        ClickAll("Back Back");
        Assert.Equal(Spreads.SmokeFromTail, Holder.currentFireAndSmokeDynamics);
        ClickAll("Back Next");
        Assert.Equal((Spreads.FireFromHead, true), (Holder.currentFireAndSmokeDynamics, Holder.dTail));
        ClickAll("Back Back");
        Assert.Equal(default, Wreck.Of(Scenario));
    }

    [Fact]
    public void TheChoicesBecomeTheMissionAndAreFoundAgainAfterIt()
    {
        ClickAll($"PRiver Next DLeftWing Next S{Spreads.SmokeFromTail} Next M2 Next O2 L2 C1 Start");
        EnterTheMission();

        var (danger, people) = (Scenario.TollhexDanger, Scenario.TollhexPassengersAndCrew);
        Assert.Same(Holder, ScenarioHolder.FindOrDraw());
        Assert.Equal((PlaceType.River, true), (Scenario.TollhexInitialData.TollhexPlace, Holder.dLeftWing));
        Assert.Null(danger.TollhexFireSource);
        // The smoke covers 0 to 15 at first and 0 to 100 after 90 seconds.
        Assert.Equal(new Spreading(0, 15, 0, 100, 90), Spreading.FirstOf(danger.TollhexSmokeSource));
        Assert.True(danger is { TollhexWaterTimeToReachMaxLevel: 90, TollhexWaterTimeToReachMaxLevelSpecified: true });
        Assert.InRange(people.TollhexUserSeatLengthPercentage, 55.2, 60);
        Assert.True(people is { TollhexOccupiedSeatsPercentage: 50, TollhexInjuredCrewPercentage: 50 });
        Assert.True(people is { TollhexTakeLuggagePercentage: 30, TollhexNoErrorPercentage: 70 });

        OpenTheFiveSteps();
        // The reopened editor stands at its last step, with the choices made before the mission.
        Assert.Equal("C1 L2 O2", Toggles(it => it.IsOn));
    }

    [Fact]
    public void PressesWhileLeavingAreIgnored()
    {
        var preparations = 0;
        // Replaces the base class's mission with one that counts its preparations, so that a
        // second Start would show.
        SceneLoader.Define(new SceneDefinition(SceneNames.Mission, () => { }, Prepare: () => preparations++));
        ClickAll("Next Next Next Next O0 Start Start Back");
        // Called before the loading screen is ready to go on, so it must do nothing: the panel is
        // still shown two seconds later.
        LevelEditor.instance.ContinueToScene();
        RunSeconds(2);

        // The 0 comes from O0. Had Back been obeyed, the step would have been reset to O1.
        Assert.Equal((1, 0, true), (preparations, Holder.currentOtherPassengers, IsShown("LoadingPanel")));
    }

    /// <summary>
    /// DHeadToggle becomes DHead, or Head with a skip of 1. Ordinal sorting keeps the expected text
    /// independent of the order in the scene and of the culture.
    /// </summary>
    private static string Toggles(Func<Toggle, bool> which, int skip = 0) => string.Join(' ',
        LevelEditor.instance.currentMenu!.SceneObject.AllInFamily<Toggle>()
            .Where(which).Select(it => it.Name[skip..^"Toggle".Length]).Order(StringComparer.Ordinal));

    /// <summary>
    /// The loading screen needs a moment before it takes the touch that starts the mission.
    /// </summary>
    private void EnterTheMission()
    {
        RunSeconds(1);
        ClickAll("TouchToStart");
        RunUntil(() => SceneLoader.CurrentName == SceneNames.Mission, 2);
    }
}

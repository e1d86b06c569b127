/*
 * Tests the main menu: the strip of level cards, the panel that loads a level, the back key and
 * the frame rate display. Most tests enter through OpenAfterRun, which saves a finished or
 * abandoned run in a logger and then opens the menu, whose strip takes its starting card from that
 * run. Swipe and Click then work the strip, and AssertCentred checks the result. Settings are
 * given before the menu opens, since they decide what it shows.
 */
using Orlwyn.Game.Missions.Editor;
using Orlwyn.Game.Shell;
using Orlwyn.Game.Shell.GameService;
using Orlwyn.Game.Shell.Menu;
using Orlwyn.Game.Shell.Progress;

namespace Orlwyn.Tests.Game.Shell;

public sealed class MenuTests : ScreenTest
{
    /// <summary>
    /// Otherwise the menu would open with the graphics warning in front of the cards; the test of
    /// the back key turns this off again to see it.
    /// </summary>
    public MenuTests() => Settings.GraphicsWarningShown = true;

    private static MobileMenuManager Menu => MobileMenuManager.instance;

    /// <summary>
    /// A completed run moves on by one card and an abandoned one stays. Level 7 stays too even when
    /// completed, because the card after it is the editor's and not a level.
    /// </summary>
    [Theory]
    [InlineData(3, true, 4)]
    [InlineData(3, false, 3)]
    [InlineData(6, true, 7)]
    [InlineData(7, true, 7)]
    public void AfterARunTheCarouselOpensOnTheCardToGoOnWith(int level, bool completed, int card)
    {
        OpenAfterRun(level, completed);

        AssertCentred(card);
        Assert.Null(Scene.Find("Logger"));
    }

    [Fact]
    public void AnEditorScenarioIsThrownAwayAndLeadsBackToTheEditorCard()
    {
        new SceneObject("Scenario").Add<TollhexEditorScenario>();
        // Completing level 2 would normally centre card 3; the scenario in the scene overrides
        // that.
        OpenAfterRun(2, completed: true);

        AssertCentred(8);
        Assert.Null(Scene.Find<TollhexEditorScenario>());
    }

    [Fact]
    public void AnyResultOpensTheNextCardAndShowsOnItsOwn()
    {
        Settings.TutorialPlayed = true;
        // Even a result without a medal counts as a result, so level 1 opens card 2. Card 2 has no
        // result yet and therefore shows no badge.
        Settings.SetBestMedal(1, Medals.None);
        Settings.SetBestTime(1, 75);
        OpenAfterRun(0, completed: true);

        var open = Enumerable.Range(0, 9).Where(card => Scene.Find($"Level_0{card}/Base/Unlocked") is not null);
        Assert.Equal([0, 1, 2], open);
        Assert.Equal("1m 15s", TextOf("Level_01/Base/Unlocked/Label_Score"));
        Assert.Null(Scene.Find("Level_01/Base/Unlocked/Label_Description1"));
        Assert.Null(Scene.Find("Level_02/Base/Unlocked/Badge"));
    }

    /// <summary>
    /// With 0.1 seconds the swipe is a flick and moves on even for a short distance: 45 gives one
    /// card, 130 two and 600 four. With 0.5 it is a drag that snaps to the card left nearest the
    /// middle, so 160 falls back to the same card. Neither goes past card 0 or 8.
    /// </summary>
    [Theory]
    [InlineData(0, -45, 0.1f, 1)]
    [InlineData(0, -130, 0.1f, 2)]
    [InlineData(7, -130, 0.1f, 8)]
    [InlineData(6, 600, 0.1f, 2)]
    [InlineData(2, -160, 0.5f, 2)]
    [InlineData(2, -600, 0.5f, 4)]
    [InlineData(0, 600, 0.5f, 0)]
    [InlineData(1, 900, 0.5f, 0)]
    [InlineData(7, -900, 0.5f, 8)]
    public void FlicksStepAndSlowDragsSnapWithinTheStrip(int from, float distance, float seconds, int card)
    {
        OpenAfterRun(from, completed: false);
        Swipe(distance, seconds);

        AssertCentred(card);
    }

    [Fact]
    public void ATappedCardLoadsBehindItsPanelAndWaitsForTheStartButton()
    {
        // An empty scene under the level's name is enough here, as only the change of scene is
        // tested.
        SceneLoader.Define(new SceneDefinition(SceneNames.RunwayOverrun, () => { }));
        Settings.TutorialPlayed = true;
        OpenAfterRun(1, completed: false);
        Click("Level_02");
        // Once the panel is up, neither a swipe nor the back key may disturb it. Even after three
        // seconds, with the loading text gone, the menu stays until the start button is clicked.
        Swipe(35, 0.1f);
        Tap(Key.Back);
        RunSeconds(3);

        Assert.Equal(("波音公司 777", SceneNames.Menu), (TextOf("PlaneText"), SceneLoader.CurrentName));
        string[] parts = ["Here0", "Here1", "MapImage320", "MapImage777", "LoadingText"];
        Assert.Equal(["Here1", "MapImage777"], parts.Where(part => Scene.Find(part) is not null));
        Click("TouchToStartButton");
        RunSeconds(0.4f);
        Assert.Equal(SceneNames.RunwayOverrun, SceneLoader.CurrentName);
    }

    [Fact]
    public void TheBackKeyClimbsOutOfThePanelsAndOnlyThenQuits()
    {
        new SceneObject("Social").Add(new SocialWrapper(new LocalGameService()));
        Settings.GraphicsWarningShown = false;
        Open(SceneNames.Menu);

        // Each press undoes one layer: the warning, the settings, the achievements, and only with
        // nothing left to close does it ask to quit.
        Tap(Key.Back);
        Assert.Equal(("Settings", true), (Menu.currentMenu!.Name, Settings.GraphicsWarningShown));
        Tap(Key.Back);
        SocialWrapper.ShowAchievementsUI();
        Tap(Key.Back);
        Assert.Equal(("Main", false), (Menu.currentMenu.Name, Device.WantsToQuit));
        Tap(Key.Back);
        Assert.True(Device.WantsToQuit);
    }

    [Fact]
    public void TheVersionLabelSwitchesTheFrameRateOn()
    {
        Open(SceneNames.Menu);
        RunSeconds(3.2f);
        var display = Scene.Require("ToggleFPSText").Require<Text>();
        Assert.False(display.Enabled);

        Click("Version");

        Assert.True(display.Enabled);
        Assert.InRange(int.Parse(display.Value), 60, 61);
    }

    private static void AssertCentred(int card)
    {
        Assert.Equal(("Levels", card), (Menu.currentMenu!.Name, Menu.currentLevelCentered));
        // Checks the card's place on the screen as well as the menu's own count, so a strip that
        // stopped short would fail.
        Assert.Equal(Middle.X, Interface.AreaOf(Scene.Require($"Level_0{card}")).Center.X, tolerance: 0.1f);
    }

    private void OpenAfterRun(int level, bool completed)
    {
        // The logger has to be saved before the menu is opened, because the menu reads the run
        // from it and then removes it.
        var log = PalvenaLogger.AddToScene();
        log.levelNum = level;
        log.SaveLog(completed);
        RunFrames();
        Open(SceneNames.Menu);
        RunSeconds(3.2f);
    }

    private void Swipe(float distance, float seconds)
    {
        InputFeed.MovePointer(Middle);
        InputFeed.Press(Key.Pointer);
        // The pointer rests for the whole time and covers the distance in a single frame before
        // the release, so `seconds` sets how long the press lasts and not how evenly it moves. The
        // last wait lets the strip come to rest.
        RunSeconds(seconds);
        InputFeed.MovePointer(Middle + new Vector2(distance, 0));
        RunFrames();
        InputFeed.Release(Key.Pointer);
        RunSeconds(0.6f);
    }
}

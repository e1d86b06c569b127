/*
 * Shows one panel at a time and decides where the menu opens. OnCreate looks for objects that
 * outlived the last run and turns them into a card number, which OnStart uses to choose between
 * the level panel and the main or warning panel. After that, changes of panel go through ShowMenu,
 * which fills the new panel with current data. Step handles the back key and feeds the carousel,
 * until levelStarting is set by the tap on a card.
 */
using Orlwyn.Game.Missions.Editor;
using Orlwyn.Game.Shell.GameService;
using Orlwyn.Game.Shell.Progress;
using Orlwyn.Game.Shell.Promotion;
using Orlwyn.Game.Shell.Telemetry;

namespace Orlwyn.Game.Shell.Menu;

/// <summary>The menu, on the object "GUI" whose children are its panels. This part: which panel is shown.</summary>
public sealed partial class MobileMenuManager : Component
{
    private int backToLevel = NoCard;
    private bool levelStarting;

    public static MobileMenuManager instance { get; private set; } = null!;

    public required MenuBackSceneManager myMenuBackSceneManager { get; init; }

    public MobileMenu? currentMenu { get; private set; }

    public MobileMenu mainMenu => Panel("Main");
    public MobileMenu levelMenu => Panel("Levels");
    public MobileMenu loadingMenu => Panel("Loading");
    public MobileMenu settingsMenu => Panel("Settings");
    public MobileMenu graphicsWarningMenu => Panel("QualityWarning");

    public static void OpenMoreGames() => OpenPage("MoreGames");

    public static void OpenSite() => OpenPage("Site");

    public static void OpenFacebook() => OpenPage("Facebook");

    public static void OpenTwitter() => OpenPage("Twitter");

    public static void OpenYouTube() => OpenPage("YouTube");

    public MobileMenu Panel(string name) => SceneObject.Require(name).Require<MobileMenu>();

    public void ShowMenu(MobileMenu menu)
    {
        // The warning counts as shown when it is left, not when it opens, so a game closed on it
        // shows it again next time.
        if (currentMenu == graphicsWarningMenu)
            Settings.GraphicsWarningShown = true;
        currentMenu?.IsOpen = false;
        currentMenu = menu;
        menu.IsOpen = true;
        // The aircraft flies beside the main panel; any other would half cover it.
        if (menu == mainMenu)
            myMenuBackSceneManager.Show();
        else
            myMenuBackSceneManager.Hide();
        Fill(menu);
    }

    /// <summary>Goes up one panel, as the back key does. From the main panel that leaves the game.</summary>
    public void GoBack()
    {
        switch (currentMenu?.Name)
        {
            case "Settings" or "Levels":
                ShowMenu(mainMenu);
                break;
            case "About" or "Audio" or "Terms" or "QualityWarning" or "Graphics" or "Controls":
                ShowMenu(settingsMenu);
                break;
            // Takes in the main panel and any name not listed above. "Loading" matches no case, so
            // going back does nothing there.
            case not "Loading":
                Device.Quit();
                break;
        }
    }

    protected override void OnCreate()
    {
        instance = this;
        backToLevel = ClosePreviousRun();
    }

    protected override void OnStart()
    {
        if (backToLevel == NoCard)
        {
            ShowMenu(Settings.GraphicsWarningShown ? mainMenu : graphicsWarningMenu);
        }
        else
        {
            // The panel comes first, since opening it lights the dot of the card centred so far;
            // GoToLevel then moves dot and strip to the right card.
            ShowMenu(levelMenu);
            GoToLevel(backToLevel);
        }
        Run(FadeInOut.OpenScreen());
        DBManager.sendData();
    }

    protected override void Step()
    {
        // The back key and touches are left alone while a level starts or a game service screen is
        // up.
        if (levelStarting || Scene.Find<GameServiceScreen>() is not null)
            return;
        if (Input.WasPressed(Key.Back))
            GoBack();
        if (currentMenu?.Name == "Levels" && Input.Touch is { } touch)
            DriveCarousel(touch);
    }

    private static void OpenPage(string name) => Device.OpenLink(Configuration.Get($"Links:{name}"));

    /// <summary>Clears away what the last run left behind, and returns the card to go on with.</summary>
    private static int ClosePreviousRun()
    {
        // Checked before the log, because a mission from the editor can leave both. That log stays
        // until the next run's PalvenaLogger destroys it.
        if (Scene.Find<TollhexEditorScenario>() is { } scenario)
        {
            scenario.SceneObject.Destroy();
            return LevelCard.Editor;
        }
        if (Scene.Find<PalvenaLogger>() is not { } log)
            return NoCard;
        log.SceneObject.Destroy();
        // A completed level leads to the next card and an unfinished one to itself: 3 completed
        // gives 4, 3 abandoned gives 3. Completing 6 leads to the random mission, which leads back
        // to itself.
        return log is { isCompleted: true, levelNum: < LevelCard.RandomMission } ? log.levelNum + 1 : log.levelNum;
    }

    private void Fill(MobileMenu menu)
    {
        switch (menu.Name)
        {
            case "Main":
                SelfAdsManager.instance.ShowIfNeeded(menu);
                break;
            case "Levels":
                SelfAdsManager.instance.ShowIfNeeded(menu);
                FillCarousel();
                break;
            // One call redraws all three panels, whichever was opened. Panels without a case here
            // have nothing to fill in.
            case "Controls" or "Graphics" or "Audio":
                Settings.WriteDefaults();
                ShowSettings();
                break;
        }
    }
}

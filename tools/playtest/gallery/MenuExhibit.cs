/*
 * Photographs the menu and the screens around it in states that take play or special conditions to
 * reach. Show begins with the card pictures on a bare canvas and the refusal at start-up, then
 * stores made-up results, loads the menu scene and visits its panels in turn. The helpers after
 * that point share the one loaded menu, so they depend on that load and on the results stored
 * before it.
 */
using Orlwyn.Content.Pictures.Cards;
using Orlwyn.Content.Screens.Kit;
using Orlwyn.Game.Shell;
using Orlwyn.Game.Shell.GameService;
using Orlwyn.Game.Shell.Menu;
using Orlwyn.Game.Shell.Progress;

namespace Orlwyn.Playtest.Gallery;

/// <summary>What a new player does not see of the menu: every card open, results, and the loading panels.</summary>
public sealed class MenuExhibit : Exhibit
{
    public override void Show(Studio studio)
    {
        ShowPictures(studio);
        ShowRefusal(studio);
        // The results must be in the settings before the menu scene is loaded, so that they are
        // there when the menu starts.
        EarnSomeResults();
        SceneLoader.Load(SceneNames.Menu);
        studio.Run(3.2f);
        studio.Shoot("menu-main");
        ShowGameService(studio);
        ShowPromotion(studio, MobileMenuManager.instance);
        ShowLevels(studio, MobileMenuManager.instance);
    }

    private static void ShowGameService(Studio studio)
    {
        foreach (var (name, open) in ((string, Action)[])
            [("achievements", SocialWrapper.ShowAchievementsUI), ("best-times", SocialWrapper.ShowLeaderboardUI)])
        {
            open();
            studio.Shoot($"menu-{name}");
            // Each screen is closed, and a moment run, before the next is opened, so that Require
            // finds the right one.
            Scene.Require<GameServiceScreen>().Close();
            studio.Run(0.1f);
        }
    }

    private static void ShowPromotion(Studio studio, MobileMenuManager menu)
    {
        menu.ShowMenu(menu.Panel("AdsPanel"));
        Scene.Require("AdsImage").Require<Image>().Sprite = CardPictures.OfLevel[LevelCard.RandomMission];
        studio.Shoot("menu-promotion");
    }

    private static void ShowLevels(Studio studio, MobileMenuManager menu)
    {
        menu.ShowMenu(menu.levelMenu);
        Scene.Require("Levels").Require("NewsButton").Active = true;
        // Chinese and Latin letters in one line show that the text drawing copes with both.
        Scene.Require("NewsButton/Text").Require<Text>().Value = "大消息，Orlwyn！";
        foreach (var card in (int[])[1, 4, 7])
        {
            menu.GoToLevel(card);
            studio.Run(0.6f);
            studio.Shoot($"menu-cards-{card}");
        }
        studio.ShootSheet("menu-loading", LevelCard.All.Count, columns: 2, (960, 540), level =>
        {
            menu.ShowLoadingPanel(level);
            // Even levels show the loading text and odd ones the start button, so a single sheet
            // covers both states of the panel.
            menu.loadingMenu.SceneObject.Require("LoadingText").Active = level % 2 == 0;
            menu.loadingMenu.SceneObject.Require("TouchToStartButton").Active = level % 2 == 1;
            return "";
        });
    }

    private static void ShowPictures(Studio studio)
    {
        studio.Stage(() =>
        {
            var sheet = Panels.NewCanvas().Backdrop();
            foreach (var (level, picture) in CardPictures.OfLevel.Index())
            {
                // Three pictures to a row: level 4 falls in column 1 of row 1, at 432 across and
                // 323 down. The steps of 424 and 319 are the picture's size plus a gap, and three
                // columns with their margins fill the width of 1280 set below.
                var (column, row) = (level % 3, level / 3);
                sheet.Picture("Picture", picture).Sized(416, 313).At(Anchor.TopLeft, 8 + column * 424, -4 - row * 319);
            }
        });
        studio.Resize(1280, 960);
        studio.Shoot("menu-pictures");
        // The window goes back to its usual size, as the later pictures share it.
        studio.Resize(Screen.UsualWidth, Screen.UsualHeight);
    }

    private static void ShowRefusal(Studio studio)
    {
        Configuration.Set("DeviceModel", "Amazon tablet");
        SceneLoader.Load(SceneNames.StartUp);
        studio.Run(0.1f);
        studio.Shoot("menu-refusal");
    }

    private static void EarnSomeResults()
    {
        Settings.TutorialPlayed = Settings.GraphicsWarningShown = true;
        string[] medals = [Medals.Gold, Medals.Silver, Medals.Bronze, Medals.None];
        for (var level = 1; level <= LevelCard.RandomMission; level++)
        {
            // Medals go round in fours: level 1 has gold, level 4 none, level 5 gold again. The
            // times grow by 17 a level, from 85 for level 1.
            Settings.SetBestMedal(level, medals[(level - 1) % medals.Length]);
            Settings.SetBestTime(level, 68 + 17 * level);
        }
        SocialWrapper.Unlock(GameServicesDefinition.achievement_tutorial_completed);
        SocialWrapper.Unlock(GameServicesDefinition.achievement_runway_overrun_gold_medal);
        // The same 85 as the best time of level 1, given here in thousandths.
        SocialWrapper.ReportScore(85_000, GameServicesDefinition.leaderboard_best_time__runway_overrun);
    }
}

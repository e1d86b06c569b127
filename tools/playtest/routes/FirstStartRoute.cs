/*
 * Walks through a first start: accepting the terms, sitting the test, dismissing the graphics
 * warning, then opening the menu's panels and swiping through the cards. Most panels go through
 * Visit, which opens one, acts in it if asked, takes the picture and goes back, so each visit ends
 * where it began. TakeTheTest is shared with the campaign, which calls it twice, and therefore
 * leaves it to the caller to wait for the scene that follows.
 */
using Orlwyn.Content.Screens.KnowledgeTest;
using Orlwyn.Game.Shell;
using Orlwyn.Game.Shell.KnowledgeTest;
using Orlwyn.Game.Shell.Menu;

namespace Orlwyn.Playtest.Routes;

/// <summary>
/// A new player, by pointer alone: the terms, the whole test, every panel of the menu and the carousel.
/// </summary>
public sealed class FirstStartRoute : Route
{
    public override string Name => "first-start";

    public override void Play(Pilot pilot)
    {
        pilot.WaitForScene(SceneNames.StartUp);
        pilot.Shoot("terms");
        pilot.Click("Accept");
        TakeTheTest(pilot);

        pilot.WaitForScene(SceneNames.Menu);
        pilot.Wait(3.2f);
        pilot.Shoot("graphics-warning");
        pilot.Click("Understood");
        pilot.Shoot("main");
        Visit(pilot, "Achievements", "achievements");
        Visit(pilot, "Leaderboards", "best-times");
        ChangeTheSettings(pilot);
        BrowseTheCards(pilot);
    }

    /// <summary>Either sitting of the test, with full marks.</summary>
    public static void TakeTheTest(Pilot pilot)
    {
        pilot.WaitForScene(SceneNames.KnowledgeTest);
        pilot.Shoot("test-invitation");
        pilot.Click("Begin");
        // Pressed with nothing chosen, to show that the test does not move on; leaving and
        // resuming must then bring the player back to it.
        pilot.Click("Next");
        pilot.Expect(Scene.Find("BlockNext") is not null, "an unanswered question to hold the player");
        pilot.Shoot("test-unanswered");
        pilot.Click("Exit");
        pilot.Shoot("test-exit");
        pilot.Click("Resume");

        // The index counts from 0 for the answer sheet, while the pictures are numbered from 1.
        foreach (var (index, question) in Questions.All.Index())
        {
            var options = Enumerable.Range(0, question.Options.Length);
            // Clicks each correct option, since a question may have several and full marks are
            // expected below.
            foreach (var option in options.Where(option => AnswerSheet.IsCorrect(index, option)))
                pilot.Click($"Option{option}");
            pilot.Shoot($"question-{index + 1}");
            pilot.Click("Next");
        }
        pilot.Expect(Scene.Require("ResultText").Require<Text>().Value.StartsWith("100%"), "full marks");
        pilot.Shoot("test-results");
        pilot.Click("Continue");
    }

    private static void ChangeTheSettings(Pilot pilot)
    {
        pilot.Click("OpenSettings");
        pilot.Shoot("settings");
        Visit(pilot, "OpenControls", "controls", () =>
        {
            var slider = Scene.Require<Slider>();
            // Starts at the usual value because the handle still stands there in untouched
            // settings; the check after the visit wants exactly 70.
            pilot.Drag(slider.PointOf(Settings.UsualSensitivity), slider.PointOf(70));
            pilot.Click("Toggle_Y");
        });
        pilot.Expect(Settings.Sensitivity == 70 && Settings.InvertVerticalAxis && !Settings.InvertHorizontalAxis);
        Visit(pilot, "OpenGraphics", "graphics", () =>
        {
            pilot.Click("Toggle_Low");
            // Checked inside the visit, because the next click sets the quality back to high.
            pilot.Expect(Settings.IsLowQuality && !Quality.IsHigh);
            pilot.Click("Toggle_High");
        });
        Visit(pilot, "OpenAudio", "audio", () => pilot.Click("Toggle_Enabled"));
        pilot.Expect(Settings.UseSubtitles);
        Visit(pilot, "OpenTerms", "terms-again");
        Visit(pilot, "OpenAbout", "about");
        pilot.Click("BackButton");
    }

    private static void BrowseTheCards(Pilot pilot)
    {
        var menu = MobileMenuManager.instance;
        pilot.Click("Play");
        pilot.Shoot("carousel");
        pilot.Expect(PointerSkills.CanPress(Scene.Find("Level_00/Base/Unlocked")), "the tutorial to be open");
        pilot.Expect(Scene.Find("Level_01/Base/Locked") is not null, "the first level to be locked");

        var middle = Screen.Size / 2;
        // A quick swipe to the left, with its 300 canvas units scaled to screen pixels. Together
        // with one press of Next it must bring card 4 to the middle; the waits let the carousel
        // come to rest after each.
        pilot.Drag(middle, middle - new Vector2(300 * Canvas.Scale, 0), seconds: 0.1f);
        pilot.Wait(0.6f);
        pilot.Click("Next");
        pilot.Wait(0.6f);
        pilot.Expect(menu.currentLevelCentered == 4 && menu.currentMenu == menu.levelMenu);
        pilot.Shoot("carousel-locked");
    }

    private static void Visit(Pilot pilot, string button, string moment, Action? there = null)
    {
        pilot.Click(button);
        // Runs before the picture, so that the picture shows the changed panel.
        there?.Invoke();
        pilot.Shoot(moment);
        pilot.Click("BackButton");
    }
}

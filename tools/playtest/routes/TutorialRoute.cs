/*
 * Plays the boarding lesson from its card to the menu, in four stages that follow one another:
 * walking aboard, finding the row, stowing the bag and taking the seat. Each stage starts where
 * the last one left the player, so they can't be reordered. Progress is read from the lesson's
 * current phase, which ShootStep waits for before it takes a picture. At the end the play log and
 * the settings must show the lesson as completed.
 */
using Orlwyn.Content.Aircraft.Layout;
using Orlwyn.Game.Player.Tutorial;
using Orlwyn.Game.Shell;
using Orlwyn.Game.Shell.Progress;
using static Orlwyn.Game.Player.Tutorial.BoardingTutorialPhase;

namespace Orlwyn.Playtest.Routes;

/// <summary>
/// The boarding lesson from its card back to the menu, with a pause and a wrong turn or two on the way.
/// </summary>
public sealed class TutorialRoute : Route
{
    /// <summary>For a title to go and the next to come.</summary>
    private const float TitleSeconds = 1.3f;

    public override string Name => "tutorial";

    /// <summary>
    /// Searches the scene at every read, so it can be used only while the lesson's scene is loaded.
    /// </summary>
    private static BoardingTutorialUserControlsA320 Lesson => Scene.Require<BoardingTutorialUserControlsA320>();

    public override void Prepare()
    {
        // TutorialPlayed is left out on purpose of these settings, because Play expects it to be
        // true at the end as a sign that the lesson was finished.
        Settings.TermsAccepted = Settings.FirstTestProposed = Settings.GraphicsWarningShown = true;
        Settings.UseSubtitles = true;
        base.Prepare();
    }

    public override void Play(Pilot pilot)
    {
        pilot.OpenCard(0);
        pilot.WaitUntil(() => Scene.Find("TouchToStartButton") is not null, 30, "the lesson to be loaded");
        pilot.Wait(1);
        pilot.Shoot("loading");
        pilot.Click("TouchToStartButton");
        pilot.WaitForScene(SceneNames.Tutorial);
        // Kept from the lesson's scene, because its result, medal and time are read only after the
        // menu has loaded.
        var log = PalvenaLogger.loggerInstance;

        WalkAboard(pilot);
        FindTheRow(pilot);
        StowTheBag(pilot);
        TakeTheSeat(pilot);

        pilot.WaitForScene(SceneNames.Menu);
        // Finishing the lesson must unlock the next card, and up to 5 seconds are allowed for it
        // to become pressable.
        pilot.WaitUntil(() => PointerSkills.CanPress(Scene.Find("Level_01/Base/Unlocked")), 5, "card 1 to be open");
        pilot.Wait(3);
        pilot.Shoot("menu");
        pilot.Expect(log is { isCompleted: true, levelNum: 0 } && Settings.TutorialPlayed);
        (pilot.Report.Medal, pilot.Report.PlaySeconds) = (log.currentBadge, (int)log.playSeconds);
    }

    // By the mouse alone at first.
    private static void WalkAboard(Pilot pilot)
    {
        ShootStep(pilot, InTunnel, "tunnel");
        var (stick, start) = (Interface.AreaOf(Scene.Require("MoveStick")).Center, pilot.Position);
        pilot.Drag(stick, stick + new Vector2(8, 300), seconds: 3);
        pilot.Expect(pilot.Position.X > start.X + 2, "the stick to walk");
        Pause(pilot);

        var door = Scene.Require("1L").Position;
        pilot.WalkTo(door, within: 2.2f);
        pilot.Shoot("door");
        // Keeps the door's height and its place along the cabin and changes only X, so the player
        // goes straight in through the doorway to the middle.
        pilot.WalkTo(door with { X = 0 });
        ShootStep(pilot, InFrontGalley, "welcome");
        pilot.Drag(Screen.Size * new Vector2(0.25f, 0.5f), Screen.Size * new Vector2(0.75f, 0.5f), seconds: 1);
        ShootStep(pilot, OnAisleBeforeSeat, "aisle");
    }

    private static void Pause(Pilot pilot)
    {
        pilot.Click("PauseButton");
        var (now, slider) = (Time.Now, Scene.Require<Slider>());
        pilot.Drag(slider.PointOf(Settings.UsualSensitivity), slider.PointOf(70));
        pilot.Shoot("paused");
        // The slider has been moved by now, but the lesson must still hold 80, and game time must
        // not have advanced since the pause. The new value, 96, may arrive only after Resume.
        pilot.Expect(Time.Now == now && Lesson.rXSensitivity == 80, "nothing to change while the game is paused");
        pilot.Click("Resume");
        pilot.Expect(MathF.Abs(Lesson.rXSensitivity - 96) < 0.01f, "the new sensitivity to apply");
    }

    private static void FindTheRow(Pilot pilot)
    {
        // Z falls as the player walks down the cabin, so row + 9 lies before the row and row - 3
        // beyond it. The last walk overshoots on purpose and stops as soon as the lesson notices;
        // the push then backs up until the player is just before the row again.
        var row = Scene.Require("SeatPlaceholderOnAisle").Position.Z;
        pilot.WalkAlongCabin(row + 9);
        pilot.Shoot("along-the-aisle");
        pilot.WalkAlongCabin(row + 2.5f);
        pilot.Shoot("seat-shown");
        pilot.WalkAlongCabin(row - 3, until: () => Lesson.currentPhase == OnAisleAfterSeat);
        ShootStep(pilot, OnAisleAfterSeat, "too-far");
        pilot.Push(0, -1, until: () => pilot.Position.Z > row + 0.5f);
    }

    private static void StowTheBag(Pilot pilot)
    {
        ShootStep(pilot, OnAisleNearSeat, "at-the-row");
        // Pressed without waiting for the end, so that the action can be photographed under way.
        // The waits add up: the pictures come about 2.6, 3.3 and 5.4 seconds after the press.
        pilot.Press("PutLuggage");
        foreach (var (seconds, moment) in new[] { (2.6f, "lifting"), (0.7f, "stowed"), (2.1f, "into-the-row") })
        {
            pilot.Wait(seconds);
            pilot.Shoot(moment);
        }

        pilot.WaitUntilFree();
        pilot.Expect(Scene.Find("LuggageOnShelf") is not null, "the bag to be in the bin");
    }

    private static void TakeTheSeat(Pilot pilot)
    {
        ShootStep(pilot, OnSeatBlock, "in-the-row");
        pilot.Look(70, -25);
        pilot.Shoot("window-seat");
        pilot.Look(0, -10);
        foreach (var side in (Side[])[Side.Right, Side.Left, Side.Right, Side.Right])
            pilot.SideStep(side);
        // Right, left, right, right comes to two steps right in all; the step left shows that the
        // player can also go back.
        ShootStep(pilot, OnRightSeat, "at-the-seat");
        pilot.Do("SitDown");
        // Standing up again tries the way back. The second SitDown is needed, since the next step
        // waits for the Seated phase.
        pilot.Do("StandUp");
        pilot.Do("SitDown");
        ShootStep(pilot, Seated, "seated");
        pilot.Look(0, -55);
        pilot.Press("FastenSeatBelt");
        pilot.Wait(1.2f);
        pilot.Shoot("belt");
        pilot.WaitUntilFree();
        pilot.Shoot("buckled");
        pilot.Look(30);
        ShootStep(pilot, End, "belted");
        pilot.Look(78);
        pilot.Shoot("window");
    }

    private static void ShootStep(Pilot pilot, BoardingTutorialPhase phase, string moment)
    {
        // Looks for this very phase for up to 3 seconds, so calls must follow the lesson's order.
        // The pause after it lets the new title replace the old one before the picture.
        pilot.WaitUntil(() => Lesson.currentPhase == phase, 3, $"the phase {phase}");
        pilot.Wait(TitleSeconds);
        pilot.Shoot(moment);
    }
}

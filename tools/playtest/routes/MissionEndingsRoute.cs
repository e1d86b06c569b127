/*
 * Plays a table of staged endings in one run and checks that the game reports the expected cause
 * for each. Prepare stages the first mission and loads the scene; Play stages each later one and
 * presses Retry, and Reach acts it out, photographs the end scene and checks the log, the buttons
 * and the controls. GoOn then starts from the game-over screen that the last ending leaves behind,
 * so it must come after the loop.
 */
using Orlwyn.Game.Missions.GameOver;
using Orlwyn.Game.Shell;
using Orlwyn.Game.Shell.Progress;
using Cause = Orlwyn.Game.Missions.GameOver.GameOverManager.FatalErrorCause;

namespace Orlwyn.Playtest.Routes;

/// <summary>Every end of a generated mission, each in a mission staged for it, and then the three ways on.</summary>
public sealed partial class MissionEndingsRoute : Route
{
    /// <summary>Seconds into an end scene at which it is photographed, as far as it lasts.</summary>
    private static readonly float[] moments = [0.6f, 1.5f, 2.4f, 3.4f, 6];

    public override string Name => "mission-endings";

    public override void Prepare()
    {
        (Settings.GraphicsWarningShown, Settings.UseSubtitles) = (true, true);
        // The mission must be in the holder before the scene loads, as the cabin plays what it
        // finds there.
        endings[0].Mission.PutInHolder();
        SceneLoader.Load(SceneNames.Mission);
    }

    public override void Play(Pilot pilot)
    {
        // Guards against a cause without an ending: causes are counted once however many rows
        // share them, and compared with the size of the enum.
        pilot.Expect(endings.DistinctBy(ending => ending.Cause).Count() == Enum.GetValues<Cause>().Length);
        foreach (var (index, ending) in endings.Index())
        {
            // Prepare has already staged and loaded the first mission. For the others the holder
            // is filled before Retry, which would otherwise bring the previous mission back.
            if (index > 0)
            {
                ending.Mission.PutInHolder();
                pilot.Click("Retry");
            }
            Reach(pilot, ending);
        }
        GoOn(pilot);
    }

    private static void Reach(Pilot pilot, Ending ending)
    {
        pilot.WaitForMission();
        var cause = pilot.ActUntilGameOver(() => ending.Play(pilot));
        pilot.Expect(cause == ending.Cause, $"the end {ending.Cause}, but it is {cause}");

        var (began, log) = (Time.Now, PalvenaLogger.loggerInstance);
        foreach (var moment in moments)
        {
            // Waits count from the start of the end scene, not from the last picture: after the
            // one at 0.6 the next wait is at most 0.9 seconds, less what the picture took. Once
            // the log is closed the remaining moments are skipped.
            if (!pilot.WaitAtMost(began + moment - Time.Now, () => log.IsClosed))
                pilot.Shoot($"{cause}-{moment:0.0}");
        }
        pilot.WaitForGameOverButtons();
        pilot.Shoot($"{cause}-tip");
        pilot.Expect(log.isCompleted == (cause == Cause.Success), "only a success to be logged as completed");
        var lead = cause == Cause.Success ? "NewEdit" : "Retry";
        pilot.Expect(Scene.Find("Retry")!.Parent!.Children[0].Name == lead, $"{lead} to lead after {cause}");
        pilot.Expect(!pilot.Controls.interactionEnabled, $"the controls to stay locked after {cause}");
    }

    private static void GoOn(Pilot pilot)
    {
        // Taken before any press, since it is what the later scenario is compared with.
        var played = ScenarioHolder.FindOrDraw().currentTollhexScenario;
        pilot.Click("NewEdit");
        // Pressed within 0.3 seconds of NewEdit, to see that it is ignored. If it counted, the run
        // would be on its way to the menu instead of in a new mission.
        pilot.Click("ExitToMenu", withinSeconds: 0.3f);
        pilot.PlayMission();
        pilot.Expect(ScenarioHolder.FindOrDraw().currentTollhexScenario != played, "only the first press to count");

        pilot.Click("ExitToMenu");
        pilot.WaitForScene(SceneNames.Menu);
        pilot.Expect(Scene.Find<ScenarioHolder>() is null, "the mission to be forgotten");
    }

    /// <summary>No generated mission is in flight, or has a wrong way, so no play leads to these ends.</summary>
    private static Ending Raised(Cause cause, Action<Pilot>? before = null) =>
        new(cause, new(PlaceType.AirportRunway), pilot =>
        {
            // For LongInsideSmoke this steps into the aisle and bends down first; the other raised
            // ends pass null and come while the pilot is seated.
            before?.Invoke(pilot);
            GameOverManager.gameOverManagerInstance.GameOver(cause);
        });

    private sealed record Ending(Cause Cause, StagedMission Mission, Action<Pilot> Play);
}

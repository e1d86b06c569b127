using Orlwyn.Game.Shell;
using Orlwyn.Game.Shell.Menu;
using Orlwyn.Game.Shell.Progress;
using Orlwyn.Playtest.Watching;

namespace Orlwyn.Playtest.Routes;

/// <summary>
/// Ten minutes of random presses, drags, pauses and back keys. The seed chooses where they begin: on one of the nine
/// cards, at the very first screen, in the desktop editor or in the menu.
/// </summary>
public sealed class MonkeyRoute : Route
{
    private const float Seconds = 600;
    private const int FirstScreen = 9, DesktopEditor = 10, Beginnings = 12;

    /// <summary>After so long in the menu the monkey is led back to its card.</summary>
    private const float MenuSeconds = 30;

    public override string Name => "monkey";

    public override void Prepare() { }

    public override void Play(Pilot pilot)
    {
        var beginning = pilot.Options.Seed % Beginnings;
        var (monkey, frames) = (new Monkey(pilot), 0);
        pilot.FramePassed += () => frames += Time.Scale > 0 ? 1 : 0;
        pilot.FramePassed += new PlayerWatch(pilot).Check;
        Begin(pilot, beginning);
        while (frames < Seconds * pilot.Options.FramesPerSecond)
        {
            monkey.Act();
            NoteFaults(pilot);
            var hasStrayed = SceneLoader.CurrentName == SceneNames.Menu && Time.SinceSceneLoad > MenuSeconds;
            if (Device.WantsToQuit || (hasStrayed && beginning <= LevelCard.Editor))
                Begin(pilot, beginning);
        }
    }

    /// <summary>Each cause once: they show how far the monkey got.</summary>
    private static void NoteFaults(Pilot pilot)
    {
        if (pilot.IsInCabin)
            pilot.Report.Faults =
                [.. (pilot.Report.Faults ?? []).Union(pilot.Faults.Select(cause => cause.ToString()))];
    }

    private static void Begin(Pilot pilot, int beginning)
    {
        if (beginning != FirstScreen)
        {
            Settings.TermsAccepted = Settings.FirstTestProposed = Settings.GraphicsWarningShown = true;
            Settings.TutorialPlayed = Settings.UseSubtitles = true;
            for (var level = 0; level < LevelCard.Editor; level++)
                Settings.SetBestMedal(level, Medals.Bronze);
        }
        pilot.Restart();
        if (beginning == DesktopEditor)
            SceneLoader.Load(SceneNames.DesktopEditor);
        else if (beginning <= LevelCard.Editor)
            pilot.OpenCard(beginning);
    }
}

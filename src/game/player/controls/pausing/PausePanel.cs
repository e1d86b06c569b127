using Orlwyn.Game.Shell;
using Orlwyn.Game.Shell.Progress;

namespace Orlwyn.Game.Player.Controls.Pausing;

/// <summary>The pause button and its menu. This part: stopping time and sound, going on, and giving up.</summary>
public sealed partial class PausePanel : Component
{
    /// <summary>The canvas order of what the scene's fade is to cover.</summary>
    public const int OrderUnderFade = -1;

    private readonly List<SoundSource> audioSources = [];
    private SceneObject pauseButton = null!, pauseMenu = null!;

    /// <summary>The menu is open.</summary>
    public bool paused { get; private set; }

    private static UserControls Controls => Scene.Require("MaleUser").Require<UserControls>();

    private static bool IsRunEnding => Controls.IsLeaving || PalvenaLogger.loggerInstance.IsClosed;

    public void PauseGame()
    {
        if (paused || IsRunEnding)
            return;
        ShowMenu(true);
        PalvenaLogger.loggerInstance.GamePaused();
        foreach (var source in SoundSource.Live)
        {
            source.Pause();
            audioSources.Add(source);
        }

        (Time.Scale, SoundListener.Volume) = (0, 0);
    }

    public void ResumeGame()
    {
        if (!paused || Controls.IsLeaving)
            return;
        ShowMenu(false);
        PalvenaLogger.loggerInstance.GameResumed();
        Controls.UpdateSensitivity();
        ApplySubtitleChoice();
        audioSources.ForEach(source => source.Resume());
        audioSources.Clear();
        (Time.Scale, SoundListener.Volume) = (1, 1);
    }

    public void ExitToMenu()
    {
        if (IsRunEnding)
            return;
        Controls.ReturnToMenu();

        // The menu lies over the fade so that it can be used in the dark; now it is to fade with the rest.
        pauseMenu.Get<Canvas>()?.Order = OrderUnderFade;
        (Time.Scale, SoundListener.Volume) = (1, 1);
    }

    protected override void OnStart()
    {
        (pauseButton, pauseMenu) = (SceneObject.Require("PauseButton"), SceneObject.Require("PauseMenu"));
        ShowMenu(false);
        Settings.WriteDefaults();
        ShowSettings();
    }

    private static void ApplySubtitleChoice()
    {
        if (SimulationManager.simulationManagerInstance is not { } level)
            return;
        level.useSubtitles = Settings.UseSubtitles;
        if (!level.useSubtitles)
            SubtitleManager.subtitleManagerInstance?.StartNewSubtitle("");
    }

    private void ShowMenu(bool isOpen) => (paused, pauseMenu.Active, pauseButton.Active) = (isOpen, isOpen, !isOpen);
}

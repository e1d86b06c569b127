namespace Orlwyn.Game.Behaviours.Crew;

/// <summary>The post at an exit in a scripted level, whose script chooses the words and the gestures.</summary>
public sealed class PalvenaManageFlowOnExitBehavior : CrewPlaceBehavior
{
    private const float FullVolumeMetres = 3.5f;

    private string? mySubtitle;

    /// <summary>Repeats a line from the next step on. An empty path lets the present one finish.</summary>
    /// <param name="subtitle">Already in the player's language; empty for none.</param>
    public void PlayClip(string clipPath, string? subtitle)
    {
        Voice?.Loop = clipPath != "";
        if (clipPath == "")
            return;
        Voice?.Clip = Resources.Load<SoundClip>(clipPath);
        mySubtitle = subtitle ?? "";
    }

    protected override void Begin()
    {
        base.Begin();
        if (Voice is null)
            return;
        (Voice.Pitch, Voice.MinDistance) = (1, FullVolumeMetres);

        // The script may have spoken between the behaviour's making and its start.
        if (mySubtitle is null)
            (Voice.Clip, Voice.Loop) = (null, true);
    }

    protected override void Proceed()
    {
        base.Proceed();
        if (Voice is not { IsPlaying: false, IsPaused: false, Loop: true, Clip: not null })
            return;
        Voice.Play();
        CallOuts.ShowSubtitle(mySubtitle);
    }
}

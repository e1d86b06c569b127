using Orlwyn.Game.Core.People.Looks;

namespace Orlwyn.Game.Behaviours.Crew;

/// <summary>What the crew's posts share in calling out.</summary>
internal static class CallOuts
{
    /// <summary>One of the crew's stock calls, as a woman or a man says it.</summary>
    public static SoundClip? InVoiceOf(Person crewMember, string call)
    {
        var voice = crewMember.Get<CrewPersonalizationManager>() is { female: true } ? "Female" : "Male";
        return Resources.Load<SoundClip>($"Sounds/FlightAssistant/{call}{voice}");
    }

    /// <summary>Repeats the source's clip for as long as the player is near.</summary>
    public static void KeepCalling(this SoundSource voice, bool isPlayerNear)
    {
        if (isPlayerNear && !voice.IsPlaying && !voice.IsPaused)
            voice.Play();
        else if (!isPlayerNear && voice.IsPlaying)
            voice.Stop();
    }

    public static void ShowSubtitle(string? text)
    {
        if (!string.IsNullOrEmpty(text))
            SubtitleManager.subtitleManagerInstance?.StartNewSubtitle(text);
    }
}

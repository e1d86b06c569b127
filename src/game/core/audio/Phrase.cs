using Orlwyn.Game.Shell;

namespace Orlwyn.Game.Core.Audio;

/// <summary>A text in the game's two sets: Italian, and the one that everybody else reads.</summary>
public readonly record struct Phrase(string Italian, string Second)
{
    /// <summary>The text in the player's language.</summary>
    public string Text => IsItalian ? Italian : Second;

    /// <summary>The text in the player's language, or the empty text while subtitles are off.</summary>
    public string Subtitle => SubtitlesAreOn ? Text : "";

    private static SimulationManager? Level => SimulationManager.simulationManagerInstance;

    private static bool IsItalian =>
        Level is null ? Settings.IsItalian : Level.subtitleLanguage == KorbantEnums.KorbantSupportedLanguages.Italiano;

    private static bool SubtitlesAreOn => Level?.useSubtitles ?? Settings.UseSubtitles;

    /// <summary>Puts the text on the subtitle line. While subtitles are off, the line is left alone.</summary>
    public void Show()
    {
        if (SubtitlesAreOn)
            SubtitleManager.subtitleManagerInstance?.StartNewSubtitle(Text);
    }
}

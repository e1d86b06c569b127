namespace Orlwyn.Game.Core.Audio;

/// <summary>The scene's one line of subtitles, which shows a text sentence by sentence on "SubtitleText".</summary>
public sealed class SubtitleManager : Component
{
    /// <summary>A backslash and an n, not a line break.</summary>
    public const string separator = @"\n";

    private const float ShortestSeconds = 3.5f;
    private const float CharactersASecond = 17.5f;

    private string[] subtitleSentences = [];
    private int currentSentence;
    private float currentSentenceTime;
    private float sentenceDuration;
    private Text? subtitleText;

    public static SubtitleManager? subtitleManagerInstance { get; private set; }

    /// <summary>The sentence on the line; empty when there is none.</summary>
    public string Shown => currentSentence < subtitleSentences.Length ? subtitleSentences[currentSentence] : "";

    /// <summary>Replaces whatever the line shows. An empty text clears it.</summary>
    public void StartNewSubtitle(string text)
    {
        subtitleSentences = text.Split(separator, StringSplitOptions.RemoveEmptyEntries);
        ShowSentence(0);
    }

    protected override void OnCreate() => subtitleManagerInstance = this;

    protected override void OnStart()
    {
        subtitleText = Scene.Require("SubtitleText").Require<Text>();
        subtitleText.Value = Shown;
    }

    protected override void Step()
    {
        if (currentSentence >= subtitleSentences.Length)
            return;
        if (currentSentenceTime > sentenceDuration)
            ShowSentence(currentSentence + 1);
        else
            currentSentenceTime += Time.Delta;
    }

    protected override void OnDestroy()
    {
        if (subtitleManagerInstance == this)
            subtitleManagerInstance = null;
    }

    private void ShowSentence(int index)
    {
        (currentSentence, currentSentenceTime) = (index, 0);
        sentenceDuration = MathF.Max(ShortestSeconds, Shown.Length / CharactersASecond);
        subtitleText?.Value = Shown;
    }
}

/*
 * Pairs a spoken clip with its subtitle in two languages, and gives both out together. Say finds a
 * sound source, plays the clip in the level's current language, then shows the words. The running
 * simulation manager must be a SimulationManagerForPalvena, since its language is read through a
 * cast.
 */
namespace Orlwyn.Game.Levels.Rules;

/// <summary>Something that is said in a level: its clip, and its subtitle in both sets.</summary>
public sealed class VoiceLine(string folder, string clip, string italian, string second)
{
    public static readonly VoiceLine NoNeedForVest = new(
        "Shared", "NP_NoTakeLV",
        @"Non perdere tempo con il giubbotto di salvataggio!\nNon siamo sull'acqua!", "别浪费时间穿救生衣！我们不是在水上！");

    public static readonly VoiceLine DoNotStop = new(
        "LV5", "GPStop", "Non fermarti! Vai verso l'uscita utilizzabile più vicina!", "别停下!去最近的可用出口!");

    public static readonly VoiceLine LeaveYourBag = new(
        "LV5", "GP7", "Lascia il bagaglio! Ci rallenti tutti!", "放下你的行李！你让大家都慢下来了！");

    public static readonly VoiceLine InflateOutside = new(
        "Shared", "GP_InflateOutside",
        @"No! Non dovevi gonfiarla adesso!\nNon hai sentito? Bisogna gonfiarla solo quando si sta per uscire!",
        @"不!你现在不必充气!\n你不知道吗?只有在离开飞机时才能充气!");

    public Phrase Words { get; } = new(italian, second);

    /// <summary>
    /// Built on first use from the language current then, and kept for as long as this object
    /// lives, which for the static lines is the whole run.
    /// </summary>
    public string ClipPath => field ??= ClipPathIn(Level.currentLanguage);

    private static SimulationManagerForPalvena Level =>
        (SimulationManagerForPalvena)SimulationManager.simulationManagerInstance;

    public string ClipPathIn(string language) => $"Sounds/PalvenaSounds/{folder}/{language}/{clip}";

    /// <summary>Has a person say the line; without one it comes from nowhere in particular.</summary>
    public void Say(Person? speaker = null, bool isVoiced = true)
    {
        if (isVoiced)
        {
            var voice = (speaker?.SceneObject ?? Scene.Require("2DSoundEvent")).Require<SoundSource>();
            voice.Volume = 1;
            voice.Play(ClipPath);
        }
        // Stands outside the condition, so a line that is not voiced still shows its subtitle.
        Words.Show();
    }
}

using System.Runtime.CompilerServices;
using Orlwyn.Game.Shell.GameService;

namespace Orlwyn.Game.Shell;

/// <summary>
/// Every stored setting of the game, with its key and what it reads as when unset. A change is saved at once.
/// Levels are numbered 0 (tutorial), 1 to 6 (scripted), 7 (random mission) and 8 (editor).
/// </summary>
public static class Settings
{
    public const int UsualSensitivity = 50;
    private const int Unset = -1;

    public static string Language { get => Text("Language"); set => Store("Language", value); }

    public static bool IsItalian => Language == "Italiano";

    public static bool UseSubtitles { get => Number("UseSubtitles") > 0; set => Store("UseSubtitles", value); }

    /// <summary>How fast the view turns, in percent.</summary>
    public static int Sensitivity
    {
        get => Number("IntSensitivity") is var percent and not Unset ? percent : UsualSensitivity;
        set => Store("IntSensitivity", value);
    }

    public static bool InvertVerticalAxis
    {
        get => Text("InvertVerticalAxis") == "Yes";
        set => Store("InvertVerticalAxis", value ? "Yes" : "No");
    }

    public static bool InvertHorizontalAxis
    {
        get => Text("InvertHorizontalAxis") == "Yes";
        set => Store("InvertHorizontalAxis", value ? "Yes" : "No");
    }

    public static QualityLevel MobileQuality
    {
        get => Text("MobileQuality") == "Low" ? QualityLevel.Low : QualityLevel.High;
        set => Store("MobileQuality", value.ToString());
    }

    public static bool IsLowQuality => MobileQuality == QualityLevel.Low;

    public static int MobileMaxWidth { get => Number("MobileMaxWidth", 0); set => Store("MobileMaxWidth", value); }
    public static int MobileMaxHeight { get => Number("MobileMaxHeight", 0); set => Store("MobileMaxHeight", value); }
    public static int MobileMaxDPI { get => Number("MobileMaxDPI", 0); set => Store("MobileMaxDPI", value); }

    /// <summary>The game never writes this; "XboxController" selects game-pad controls.</summary>
    public static string InputDevice => Text("InputDevice");

    /// <summary>Empty until the first record is made.</summary>
    public static string DeviceID { get => Text("DeviceID"); set => Store("DeviceID", value); }

    /// <summary>Seconds of play in all saved runs.</summary>
    public static float TotalAppUsage
    {
        get => StoredSettings.GetFloat("TotalAppUsage");
        set
        {
            StoredSettings.SetFloat("TotalAppUsage", value);
            StoredSettings.Save();
        }
    }

    public static SignIn SocialAuthenticated
    {
        get => (SignIn)Number("SocialAuthenticated", 0);
        set => Store("SocialAuthenticated", (int)value);
    }

    public static bool TermsAccepted { get => Flag(); set => SetFlag(value); }
    public static bool FirstTestProposed { get => Flag(); set => SetFlag(value); }
    public static bool SecondTestProposed { get => Flag(); set => SetFlag(value); }
    public static bool FirstTestCompleted { get => Flag(); set => SetFlag(value); }
    public static bool TutorialPlayed { get => Flag(); set => SetFlag(value); }
    public static bool GraphicsWarningShown { get => Flag(); set => SetFlag(value); }
    public static bool RatingShown { get => Flag(); set => SetFlag(value); }

    /// <summary>Empty until the level has been completed.</summary>
    public static string BestMedal(int level) => Text($"LV{level}BestScoreWings");

    public static void SetBestMedal(int level, string medal) => Store($"LV{level}BestScoreWings", medal);

    public static bool HasCompleted(int level) => BestMedal(level) != "";

    /// <summary>The lowest time score in seconds, or null until there is one.</summary>
    public static int? BestTime(int level) =>
        Number($"LV{level}BestTimeScore") is var seconds and not Unset ? seconds : null;

    public static void SetBestTime(int level, int seconds) => Store($"LV{level}BestTimeScore", seconds);

    /// <summary>Gives every choice that the player has not made yet its usual value.</summary>
    public static void WriteDefaults()
    {
        // The voices are English, so everybody else starts with subtitles.
        if (Number("UseSubtitles") == Unset)
            UseSubtitles = Utility.GetApplicationSystemLanguage() != SystemLanguage.English;

        // Each of these reads as its default while it is unset, so storing what is read settles it.
        (Sensitivity, MobileQuality) = (Sensitivity, MobileQuality);
        (InvertVerticalAxis, InvertHorizontalAxis) = (InvertVerticalAxis, InvertHorizontalAxis);
    }

    private static string Text(string key) => StoredSettings.GetText(key);

    private static int Number(string key, int fallback = Unset) => StoredSettings.GetInt(key, fallback);

    // A flag is stored under its property's name.
    private static bool Flag([CallerMemberName] string key = "") => Number(key, 0) != 0;

    private static void SetFlag(bool value, [CallerMemberName] string key = "") => Store(key, value);

    private static void Store(string key, bool value) => Store(key, value ? 1 : 0);

    private static void Store(string key, int value)
    {
        if (Number(key) == value)
            return;
        StoredSettings.SetInt(key, value);
        StoredSettings.Save();
    }

    private static void Store(string key, string value)
    {
        if (Text(key) == value)
            return;
        StoredSettings.SetText(key, value);
        StoredSettings.Save();
    }
}

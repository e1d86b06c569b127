using System.Globalization;
using System.Runtime.InteropServices;

namespace Orlwyn.Platform.Devices;

/// <summary>The machine that the game runs on.</summary>
public static class Device
{
    private static readonly string[] linkSchemes = ["http", "https", "mailto", "market"];

    /// <summary>The window's side of things; null in a run without one.</summary>
    public static IHost? Host { get; set; }

    public static string Model => Configuration.Get("DeviceModel") ?? $"Desktop {RuntimeInformation.OSArchitecture}";

    public static string OperatingSystem => RuntimeInformation.OSDescription;

    public static string Processor => RuntimeInformation.ProcessArchitecture.ToString();

    public static int ProcessorCount => Environment.ProcessorCount;

    public static int MemoryMegabytes => (int)(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes >> 20);

    public static string GraphicsDevice => Host?.GraphicsDevice ?? "None";

    /// <summary>The two-letter code of the user's language.</summary>
    public static string Language => CultureInfo.CurrentUICulture.TwoLetterISOLanguageName;

    /// <summary>The user's language by its English name. A machine with no locale speaks English.</summary>
    public static string LanguageName =>
        CultureInfo.CurrentUICulture.Name == "" ? "English" : CultureInfo.GetCultureInfo(Language).EnglishName;

    /// <summary>Names this installation. It is random, so it tells nothing about the machine or its owner.</summary>
    public static string UniqueId
    {
        get
        {
            const string Key = "InstallationID";
            if (StoredSettings.GetText(Key) == "")
                StoredSettings.SetText(Key, Guid.NewGuid().ToString("N"));
            return StoredSettings.GetText(Key);
        }
    }

    /// <summary>Where everything that the game keeps is kept.</summary>
    public static string DataFolder => Configuration.Get("DataFolder") ?? Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData,
            Environment.SpecialFolderOption.DoNotVerify),
        "Orlwyn");

    public static bool WantsToQuit { get; private set; }

    /// <summary>Ends the program after this frame.</summary>
    public static void Quit() => WantsToQuit = true;

    /// <summary>
    /// A desktop has no register of store apps, so the configuration lists them, separated by commas.
    /// </summary>
    public static bool IsInstalled(string appId) =>
        Configuration.Get("InstalledApps")?.Split(',', StringSplitOptions.TrimEntries).Contains(appId) == true;

    /// <summary>Opens a web, mail or store link, and refuses any other. No link at all does nothing.</summary>
    public static void OpenLink(string? link)
    {
        if (Uri.TryCreate(link, UriKind.Absolute, out var address) && linkSchemes.Contains(address.Scheme))
            Host?.Open(address);
        else if (!string.IsNullOrEmpty(link))
            Log.Write($"The link \"{link}\" was not opened.");
    }

    /// <summary>Tells every listener that the program has gone into the background, or come back.</summary>
    public static void NotifyBackground(bool isInBackground)
    {
        foreach (var listener in Scene.FindAll<Component>().OfType<IBackgroundListener>())
            listener.OnBackground(isInBackground);
    }

    internal static void Reset() => WantsToQuit = false;
}

/// <summary>A component that wants to know when the window is put away and brought back.</summary>
public interface IBackgroundListener
{
    void OnBackground(bool isInBackground);
}

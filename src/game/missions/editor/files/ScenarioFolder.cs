using System.Diagnostics.CodeAnalysis;
using System.Text;

namespace Orlwyn.Game.Missions.Editor.Files;

/// <summary>The folder of saved scenarios. Anything at all may lie in it, and only a save ever changes it.</summary>
public static class ScenarioFolder
{
    private const int LongestNameBytes = 200;
    private const int LargestFileBytes = 1 << 20;

    // Those of every system, so that a scenario can be passed on.
    private const string ForbiddenInNames = "/\\:*?\"<>|";

    /// <summary>In the working directory, unless the configuration names another place for it.</summary>
    public static string Location => Path.Combine(Configuration.Get("WorkFolder") ?? "", "TOLLHEXScenarios");

    /// <summary>Whether a name makes one visible file in the folder, and leads nowhere else.</summary>
    public static bool IsPlainName([NotNullWhen(true)] string? name) =>
        !string.IsNullOrWhiteSpace(name)
        && !name.StartsWith('.')
        && Encoding.UTF8.GetByteCount(name) <= LongestNameBytes
        && !name.Any(letter => char.IsControl(letter) || ForbiddenInNames.Contains(letter));

    public static string[] Files()
    {
        try
        {
            return Directory.Exists(Location) ? [.. Directory.GetFiles(Location).Order(StringComparer.Ordinal)] : [];
        }
        catch (Exception exception) when (SafeFile.IsRefusal(exception))
        {
            Log.Write($"{Location} cannot be listed: {exception.Message}");
            return [];
        }
    }

    /// <summary>Null, with the reason in the log, for a file that is no whole scenario.</summary>
    public static TollhexScenarioType? Read(string path)
    {
        try
        {
            if (new FileInfo(path).Length is 0 or > LargestFileBytes)
                throw new DocumentException(path, "it is empty or far too long.");
            var scenario = XmlDocument<TollhexScenarioType>.Read(path, File.ReadAllText(path));
            scenario.TollhexAircraftDamageSet ??= [];
            return ScenarioChecks.IsWhole(scenario) ? scenario : throw new DocumentException(path, "it is incomplete.");
        }
        catch (Exception exception) when (exception is DocumentException || SafeFile.IsRefusal(exception))
        {
            Log.Write($"Skipped {path}: {exception.Message}");
            return null;
        }
    }

    /// <summary>Replaces the file of the scenario's name, and returns its path; null if nothing was written.</summary>
    public static string? Write(TollhexScenarioType scenario)
    {
        var name = scenario.TollhexInitialData.TollhexScenarioName;
        if (!IsPlainName(name))
            return null;
        var path = Path.Combine(Location, $"{name}.xml");
        try
        {
            SafeFile.Write(path, XmlDocument<TollhexScenarioType>.Write(scenario));
            return path;
        }
        catch (Exception exception) when (SafeFile.IsRefusal(exception))
        {
            Log.Write($"{path} was not saved: {exception.Message}");
            return null;
        }
    }
}

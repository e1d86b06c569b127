namespace Orlwyn.Game.Shell.Progress;

/// <summary>What a completed run earns. Medals are texts, because that is how they are stored.</summary>
public static class Medals
{
    public const string None = "None";
    public const string Bronze = "Bronze";
    public const string Silver = "Silver";
    public const string Gold = "Gold";

    private static readonly string[] worstFirst = [None, Bronze, Silver, Gold];

    /// <summary>The medal for so many different kinds of fault, however often each was made.</summary>
    public static string For(int fatalCauses, int nonFatalCauses) => (fatalCauses, nonFatalCauses) switch
    {
        (0, 0) => Gold,
        (0, 1) => Silver,
        (0, _) => Bronze,
        _ => None,
    };

    /// <summary>From 0 (none) to 3 (gold); -1 for a run that was not completed.</summary>
    public static int Rank(string medal) => Array.IndexOf(worstFirst, medal);

    public static string SpritePath(string medal) => $"Medals/{medal}Medal";
}

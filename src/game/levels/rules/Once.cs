namespace Orlwyn.Game.Levels.Rules;

/// <summary>Latches for the events of a story.</summary>
public static class Once
{
    /// <summary>True the first time that it is asked, and again only after the latch has been cleared.</summary>
    public static bool Only(ref bool latch) => EachTime(true, ref latch);

    /// <summary>True when a condition holds that did not hold the last time.</summary>
    public static bool EachTime(bool condition, ref bool held)
    {
        var begins = condition && !held;
        held = condition;
        return begins;
    }
}

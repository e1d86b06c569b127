namespace Orlwyn.Game.Levels.Rules;

/// <summary>
/// For how long something has gone on without a break. A frame in which it is not counted ends the spell, so a death,
/// during which nothing is judged, gives the player a fresh start.
/// </summary>
public sealed class Spell
{
    private int lastFrame = int.MinValue;
    private float before;
    private float seconds;

    /// <summary>The frame counted last was the spell's first.</summary>
    public bool HasJustBegun { get; private set; }

    /// <summary>
    /// Counts this frame. With <paramref name="timeRuns"/> false the spell goes on but grows no longer.
    /// </summary>
    public Spell Count(bool timeRuns = true)
    {
        HasJustBegun = lastFrame < Time.Frame - 1;
        (lastFrame, before) = (Time.Frame, HasJustBegun ? 0 : seconds);
        seconds = before + (timeRuns ? Time.Delta : 0);
        return this;
    }

    public bool Exceeds(float limit) => seconds > limit;

    public bool HasJustPassed(float limit) => before <= limit && seconds > limit;
}

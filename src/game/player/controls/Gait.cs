namespace Orlwyn.Game.Player.Controls;

/// <summary>
/// A walk in one direction: its first and its top speed in metres a second, and its gain each second.
/// </summary>
public readonly record struct Pace(float Start, float Gain, float Top);

/// <summary>How the player gathers speed, forwards and backwards.</summary>
public sealed record Gait(Pace Forwards, Pace Backwards = default)
{
    public static readonly Gait Upright = new(new(0.9f, 1 / 1.5f, 2), new(0.5f, 1 / 3f, 1));
    public static readonly Gait Outside = Upright with { Forwards = Upright.Forwards with { Top = 4 } };
    public static readonly Gait BentDown = new(new(0.7f, 1 / 2f, 1.4f), new(0.35f, 1 / 3f, 0.7f));
    public static readonly Gait Laden = new(new(0.3f, 1 / 5f, 0.6f), new(0.25f, 1 / 5f, 0.5f));
    public static readonly Gait Boarding = Upright with { Forwards = new(0.7f, 1 / 2f, 1.4f) };

    /// <summary>The speed after one more frame of walking; the way is 1 forwards and -1 backwards.</summary>
    public float Quicken(float speed, int way)
    {
        var pace = way > 0 ? Forwards : Backwards;
        return way * MathF.Min(MathF.Max(way * speed, pace.Start) + Time.Delta * pace.Gain, pace.Top);
    }
}

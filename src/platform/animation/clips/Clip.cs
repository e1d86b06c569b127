namespace Orlwyn.Platform.Animation;

/// <summary>
/// An object that a clip poses, by its path below the controller's object ("" is that object itself).
/// </summary>
/// <param name="Path">Where to find it.</param>
/// <param name="Moves">The clip sets its local position.</param>
/// <param name="Turns">The clip sets its local rotation.</param>
public readonly record struct Joint(string Path, bool Moves, bool Turns)
{
    /// <summary>A model may lack it.</summary>
    public bool IsOptional { get; init; }

    /// <summary>
    /// Its position is scaled with it: a body that is shrunk at the hips keeps its feet on the floor.
    /// </summary>
    public bool MovesToScale { get; init; }
}

/// <summary>Anything else that a clip sets on an object over time: a scale, a blend shape, a panel's opacity.</summary>
public sealed record ValueTrack(string Path, Action<SceneObject, float> SetAt);

/// <summary>A motion as a function of time. It holds no running state, so any number of controllers share it.</summary>
public abstract class Clip(float length)
{
    /// <summary>Seconds.</summary>
    public float Length => length;

    public bool Loops { get; init; }

    /// <summary>Root motion by seconds; null for a motion on the spot.</summary>
    public Func<float, Travel>? TravelAt { get; init; }

    public abstract IReadOnlyList<Joint> Joints { get; }

    public virtual IReadOnlyList<ValueTrack> Values => [];

    /// <summary>Writes a pose for each of <see cref="Joints"/>; what it does not animate it leaves as it is.</summary>
    public abstract void Sample(float seconds, Span<LocalPose> poses);

    /// <summary>The first frame, held for as long as the clip lasts.</summary>
    public Clip HeldAtStart() => new RetimedClip(this, _ => 0);

    /// <summary>The last frame, held for as long as the clip lasts.</summary>
    public Clip HeldAtEnd() => new RetimedClip(this, _ => Length);

    public Clip Reversed() => new RetimedClip(this, seconds => Length - seconds);

    /// <summary>The clip's own seconds at a normalised time, which counts the laps of a loop.</summary>
    internal float SecondsAt(float time) => Length * (Loops ? time - MathF.Floor(time) : MathF.Min(time, 1));

    internal Travel TravelBetween(float from, float to)
    {
        if (TravelAt is null)
            return default;
        var (before, after) = (TravelAt(SecondsAt(from)), TravelAt(SecondsAt(to)));
        return Loops && MathF.Floor(to) > MathF.Floor(from)
            ? TravelAt(Length).Since(before) + after
            : after.Since(before);
    }

    private sealed class RetimedClip(Clip source, Func<float, float> sourceTime) : Clip(source.Length)
    {
        public override IReadOnlyList<Joint> Joints => source.Joints;

        public override IReadOnlyList<ValueTrack> Values { get; } =
        [
            .. source.Values.Select(track => track with { SetAt = (part, t) => track.SetAt(part, sourceTime(t)) }),
        ];

        public override void Sample(float seconds, Span<LocalPose> poses) => source.Sample(sourceTime(seconds), poses);
    }
}

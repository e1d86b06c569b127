namespace Orlwyn.Platform.Animation;

/// <summary>A state being played: how far it has come, which clips it blends, and how far it has faded in.</summary>
internal struct Playhead
{
    private readonly float fadeSeconds;
    private float age;

    public Playhead(AnimationState state, float time, float fadeSeconds, float[] values)
    {
        (State, Time, this.fadeSeconds) = (state, time, fadeSeconds);
        ChooseBlend(values);
    }

    public AnimationState State { get; }

    /// <summary>1 at the end of the clip; it counts on from there.</summary>
    public float Time { get; private set; }

    /// <summary>The clip that plays. The one after it is mixed in by <see cref="Mix"/>.</summary>
    public int ClipIndex { get; private set; }

    public float Mix { get; private set; }

    public readonly Clip Clip => State.Clips[ClipIndex].Clip;

    public readonly Clip MixedClip => State.Clips[Mix > 0 ? ClipIndex + 1 : ClipIndex].Clip;

    public readonly float Length => float.Lerp(Clip.Length, MixedClip.Length, Mix);

    public readonly bool HasFadedIn => age >= fadeSeconds;

    public readonly float Weight => Scalar.SmoothStep(0, fadeSeconds, age);

    /// <summary>Moves on, and returns the root motion of that while.</summary>
    public Travel Advance(float seconds, float[] values)
    {
        if (!State.KeepsFirstBlend)
            ChooseBlend(values);
        var before = Time;
        Time += seconds / Length;
        age += seconds;

        var travel = TravelSince(before, Clip) * (1 - Mix);
        if (Mix > 0)
            travel += TravelSince(before, MixedClip) * Mix;
        return State.Steering is { } steering ? travel + new Travel(default, values[steering.Slot] * seconds) : travel;
    }

    // A loop gives its own speed, not its own stride, so that a blended speed follows the parameter exactly.
    private readonly Travel TravelSince(float time, Clip clip) =>
        clip.TravelBetween(time, Time) * (clip.Loops ? Length / clip.Length : 1);

    private void ChooseBlend(float[] values)
    {
        if (State.Blend is null)
            return;
        var (value, clips) = (values[State.Blend.Slot], State.Clips);
        for (ClipIndex = 0; ClipIndex < clips.Length - 1 && value >= clips[ClipIndex + 1].At;)
            ClipIndex++;
        Mix = ClipIndex < clips.Length - 1 ? Scalar.Progress(clips[ClipIndex].At, clips[ClipIndex + 1].At, value) : 0;
    }
}

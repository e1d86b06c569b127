namespace Orlwyn.Platform.Audio;

/// <summary>
/// The mixer's own reading of a playback. It runs at the device's pace, unbroken by uneven frames, and eases every
/// change of gain, so that nothing clicks.
/// </summary>
internal sealed class Voice
{
    /// <summary>A voice further behind game time than this, as when its clip took long to make, skips ahead.</summary>
    private const float LongestLagSeconds = 0.5f;
    private const float EasePerSample = 1 / (0.006f * Mixer.SampleRate);
    private const float Inaudible = 0.0005f;
    private const float SilentStart = 0.01f;

    /// <summary>Even a sound right beside one ear reaches the other.</summary>
    private const float WidestPan = 0.8f;

    private readonly Playback playback;
    private double position;
    private Vector2 gain;
    private Vector2 wantedGain;

    public Voice(Playback playback)
    {
        this.playback = playback;
        playback.IsVoiced = true;
        position = playback.Position;
    }

    public bool IsSpeech => playback.Clip.Kind == SoundKind.Speech;

    /// <summary>It comes from a place, rather than alike from everywhere, as the loudspeakers do.</summary>
    public bool IsPlaced => Source.SpatialBlend > 0;

    public float Loudness => MathF.Max(wantedGain.X, wantedGain.Y);

    /// <summary>The higher, the surer to be heard: speech first, then by priority, then by loudness.</summary>
    public float Claim => Loudness < Inaudible ? float.MinValue : (IsSpeech ? 256 : 0) - Source.Priority + Loudness;

    public bool IsOver => (playback.WasStopped || position >= playback.End) && IsSilent;

    private SoundSource Source => playback.Source;

    private bool IsHeld => Source.IsPaused || SoundListener.Paused;

    private bool IsSilent => gain.X + gain.Y < Inaudible;

    /// <summary>Works out how loud the sound should be in each ear.</summary>
    public void Aim(SceneObject? ears)
    {
        if (playback.WasStopped || IsHeld || !Source.IsLive || position >= playback.End)
        {
            wantedGain = Vector2.Zero;
            return;
        }
        var placed = ears is null || Source.SpatialBlend <= 0 ? Vector2.One : GainAt(ears);
        wantedGain = Vector2.Lerp(Vector2.One, placed, Scalar.Clamp01(Source.SpatialBlend)) * playback.Volume;
    }

    public void AddTo(Span<Vector2> output, float share)
    {
        if ((IsHeld && IsSilent) || !playback.Clip.Prepare(wait: Mixer.WaitsForSamples))
            return;
        var target = wantedGain * share;
        if (IsSilent && playback.Position - position > LongestLagSeconds)
            position = playback.Position;
        // A clip that begins in silence needs no fade, which would blunt its attack. One that begins in the middle of
        // its sound, as a loop does, would click without it.
        if (position == 0 && MathF.Abs(playback.Clip.Samples[0]) < SilentStart)
            gain = target;
        var secondsPerSample = (double)Source.Pitch / Mixer.SampleRate;
        if (IsSilent && target.X + target.Y < Inaudible)
            gain = Vector2.Zero;
        else
            Read(output, target, secondsPerSample);
        position += secondsPerSample * output.Length;
    }

    private void Read(Span<Vector2> output, Vector2 target, double secondsPerSample)
    {
        var clip = playback.Clip;
        var samples = clip.Samples;
        var step = secondsPerSample * clip.SampleRate;
        var at = position * clip.SampleRate % samples.Length;
        var rightEarLead = clip.Kind == SoundKind.Ambience ? samples.Length / 2 : 0;
        // A voice that had already gone round when its loop was switched off fades out instead of breaking off.
        var secondsLeft = playback.End - position;
        var count = secondsLeft > 0 ? (int)Math.Min(output.Length, secondsLeft / secondsPerSample) : output.Length;
        for (var i = 0; i < count; i++)
        {
            gain += (target - gain) * EasePerSample;
            var left = Between(samples, at);
            output[i] += gain * new Vector2(left, rightEarLead == 0 ? left : Between(samples, at + rightEarLead));
            at += step;
        }
        if (count < output.Length)
            gain = Vector2.Zero;
    }

    /// <summary>A cubic through four neighbours: a straight line would make low-rate clips hiss.</summary>
    private static float Between(float[] samples, double at)
    {
        var t = (float)(at - (int)at);
        var length = samples.Length;
        var i = (int)at % length;
        var (a, b, c, d) = i > 0 && i < length - 2
            ? (samples[i - 1], samples[i], samples[i + 1], samples[i + 2])
            : (samples[(i + length - 1) % length], samples[i], samples[(i + 1) % length], samples[(i + 2) % length]);
        return b + 0.5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
    }

    private Vector2 GainAt(SceneObject ears)
    {
        var offset = Source.SceneObject.Position - ears.Position;
        var distance = offset.Length();
        var nearest = MathF.Max(Source.MinDistance, 0.01f);
        var strength = Source.FadesToSilence
            ? 1 - Scalar.Progress(nearest, Source.MaxDistance, distance)
            : nearest / MathF.Max(nearest, MathF.Min(distance, Source.MaxDistance));
        // Within a metre the side fades away, or the player's own body would jump from ear to ear.
        var side = Vector3.Dot(offset, ears.Right) / MathF.Max(distance, 1);
        var pan = side * WidestPan * (1 - Scalar.Progress(0, 180, Source.Spread));
        return strength * new Vector2(MathF.Min(1, 1 - pan), MathF.Min(1, 1 + pan));
    }
}

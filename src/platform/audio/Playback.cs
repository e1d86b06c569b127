namespace Orlwyn.Platform.Audio;

/// <summary>One playing of a clip, as game time has it.</summary>
internal sealed class Playback(SoundSource source, SoundClip clip)
{
    private int passesDone;
    private bool hasEnded;

    public SoundSource Source => source;

    public SoundClip Clip => clip;

    public bool MayLoop { get; init; }

    public float VolumeScale { get; init; } = 1;

    /// <summary>Seconds still to wait before it begins.</summary>
    public float Delay { get; set; }

    /// <summary>Seconds from the clip's beginning, counting on through every pass of a loop.</summary>
    public double Position { get; set; }

    public float PositionInClip => (float)(Position % clip.Length);

    /// <summary>The <see cref="Position"/> at which it will be over, as things stand.</summary>
    public double End =>
        MayLoop && source.Loop && !hasEnded ? double.PositiveInfinity : (passesDone + 1.0) * clip.Length;

    public float Volume => source.Volume * VolumeScale;

    /// <summary>It was cut off, rather than running to its end.</summary>
    public bool WasStopped { get; private set; }

    /// <summary>The mixer has given it a voice.</summary>
    public bool IsVoiced { get; set; }

    public void Stop() => WasStopped = true;

    /// <summary>Moves on, and tells whether anything is left to play.</summary>
    public bool Advance(float seconds)
    {
        var waited = Math.Clamp(Delay, 0, seconds);
        Delay -= waited;
        Position += (seconds - waited) * source.Pitch;
        hasEnded = Position >= End;
        if (!hasEnded)
            passesDone = (int)(Position / clip.Length);
        return !hasEnded;
    }

    public void AddOutputTo(Span<float> output)
    {
        if (Delay > 0)
            return;
        var samples = clip.Samples;
        var first = (long)(Position * clip.SampleRate);
        var count = (int)Math.Min(output.Length, (End - Position) * clip.SampleRate);
        var volume = Volume;
        for (var i = 0; i < count; i++)
            output[i] += samples[(first + i) % samples.Length] * volume;
    }
}

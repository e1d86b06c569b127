using System.Diagnostics;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Orlwyn.Desktop.Windowing;

/// <summary>Keeps the sound card supplied from the mixer. With no sound card it does nothing.</summary>
public sealed unsafe class Loudspeaker : IDisposable
{
    private const int Channels = 2;
    private const float ShortestQueueSeconds = 0.1f;
    private const float LongestQueueSeconds = 0.5f;

    /// <summary>How many frames as slow as the slowest of late the queue must outlast.</summary>
    private const float FramesQueued = 2.5f;
    private const float QueueShrinkPerSecond = 0.005f;

    private readonly SDL_AudioStream* stream;
    private readonly float[] samples = new float[(int)(Mixer.SampleRate * LongestQueueSeconds) * Channels];
    private readonly Stopwatch sinceTopUp = new();
    private float queueSeconds = ShortestQueueSeconds;

    public Loudspeaker()
    {
        SoundClip.IsMadeAhead = true;
        QuietenAlsa();
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Channels, freq = Mixer.SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, null, 0);
        if (stream is null)
            Log.Write("No sound card was found: playing in silence.");
        else
            SDL_ResumeAudioStreamDevice(stream);
    }

    /// <summary>A sound card was found.</summary>
    public bool IsOpen => stream is not null;

    public void TopUp()
    {
        if (stream is null)
            return;
        FitQueueToFrames();
        var wanted = (int)(Mixer.SampleRate * queueSeconds) * Channels;
        var missing = (wanted - SDL_GetAudioStreamQueued(stream) / sizeof(float)) / Channels * Channels;
        if (missing <= 0)
            return;
        Mixer.Mix(samples.AsSpan(0, missing));
        fixed (float* first = samples)
            SDL_PutAudioStreamData(stream, (nint)first, missing * sizeof(float));
    }

    public void Dispose() => SDL_DestroyAudioStream(stream);

    // A short queue makes sound prompt, but a frame that outlasts it leaves a gap, which is heard as a click.
    private void FitQueueToFrames()
    {
        var frameSeconds = (float)sinceTopUp.Elapsed.TotalSeconds;
        sinceTopUp.Restart();
        var needed = MathF.Max(frameSeconds * FramesQueued, queueSeconds - frameSeconds * QueueShrinkPerSecond);
        queueSeconds = Math.Clamp(needed, ShortestQueueSeconds, LongestQueueSeconds);
    }

    // Left to itself, ALSA prints a page of errors about a card that is not there.
    private static void QuietenAlsa()
    {
        if (NativeLibrary.TryLoad("libasound.so.2", out var alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var setHandler))
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&Ignore);

        [UnmanagedCallersOnly]
        static void Ignore()
        { }
    }
}

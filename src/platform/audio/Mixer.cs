using System.Runtime.InteropServices;

namespace Orlwyn.Platform.Audio;

/// <summary>Turns the playing sources into samples for the device. A run with no device never calls it.</summary>
public static class Mixer
{
    public const int SampleRate = 44100;

    private const int MostVoicesHeard = 32;

    /// <summary>What is left of other sound under speech that is at least <see cref="ClearSpeech"/> loud.</summary>
    private const float DuckedShare = 0.22f;
    private const float ClearSpeech = 0.5f;
    private const float DuckSeconds = 0.15f;
    private const float RecoverSeconds = 1.2f;

    private static readonly List<Voice> voices = [];
    private static MasterChain master = new();
    private static float ducking;

    /// <summary>Whether a device has asked for sound yet.</summary>
    internal static bool IsInUse { get; private set; }

    /// <summary>Fills a buffer with the next stretch of sound, left sample first. For the main thread.</summary>
    public static void Mix(Span<float> interleavedStereo)
    {
        var output = MemoryMarshal.Cast<float, Vector2>(interleavedStereo);
        if (output.IsEmpty)
            return;
        IsInUse = true;
        output.Clear();
        var ears = SoundListener.Ears;
        VoiceNewPlaybacks();
        foreach (var voice in voices)
            voice.Aim(ears);
        voices.Sort(static (a, b) => b.Claim.CompareTo(a.Claim));

        var shareOfOthers = DuckUnderSpeech((float)output.Length / SampleRate);
        for (var rank = 0; rank < voices.Count; rank++)
            voices[rank].AddTo(output, rank >= MostVoicesHeard ? 0 : voices[rank].IsSpeech ? 1 : shareOfOthers);
        voices.RemoveAll(static voice => voice.IsOver);
        master.Process(output, ears?.Get<LowPassFilter>());
    }

    internal static void Reset()
    {
        voices.Clear();
        master = new MasterChain();
        ducking = 0;
        IsInUse = false;
        SoundListener.Reset();
    }

    private static void VoiceNewPlaybacks()
    {
        foreach (var source in SoundSource.Live)
        {
            GiveVoice(source.Own);
            foreach (var oneShot in source.OneShots)
                GiveVoice(oneShot);
        }
    }

    private static void GiveVoice(Playback? playback)
    {
        if (playback is { IsVoiced: false, Delay: <= 0 })
            voices.Add(new Voice(playback));
    }

    private static float DuckUnderSpeech(float seconds)
    {
        var wanted = 0f;
        foreach (var voice in voices)
        {
            if (voice.IsSpeech)
                wanted = MathF.Max(wanted, Scalar.Progress(0, ClearSpeech, voice.Loudness));
        }
        ducking = Scalar.MoveTowards(ducking, wanted, seconds / (wanted > ducking ? DuckSeconds : RecoverSeconds));
        return Scalar.Lerp(1, DuckedShare, ducking);
    }
}

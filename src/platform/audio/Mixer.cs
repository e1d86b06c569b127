using System.Runtime.InteropServices;

namespace Orlwyn.Platform.Audio;

/// <summary>Turns the playing sources into samples for the device. A run with no device never calls it.</summary>
public static class Mixer
{
    public const int SampleRate = 44100;

    private const int MostVoicesHeard = 32;

    /// <summary>Speech this loud, as from a crew member a few metres away, has all else give way to it in full.</summary>
    private const float ClearSpeech = 0.25f;
    private const float DuckSeconds = 0.15f;
    private const float RecoverSeconds = 1.2f;

    private static readonly List<Voice> voices = [];
    private static MasterChain master = new();
    private static BedChain bedChain = new();
    private static Vector2[] beds = [];
    private static float ducking;

    /// <summary>
    /// A recording has time to wait for a clip's samples to be made. A loudspeaker cannot wait: it plays on without them.
    /// </summary>
    public static bool WaitsForSamples { get; set; }

    /// <summary>Whether a device has asked for sound yet.</summary>
    internal static bool IsInUse { get; private set; }

    /// <summary>Fills a buffer with the next stretch of sound, left sample first. For the main thread.</summary>
    public static void Mix(Span<float> interleavedStereo)
    {
        var output = MemoryMarshal.Cast<float, Vector2>(interleavedStereo);
        if (output.IsEmpty)
            return;
        IsInUse = true;
        if (beds.Length < output.Length)
            beds = new Vector2[output.Length];
        var bedsNow = beds.AsSpan(0, output.Length);
        output.Clear();
        bedsNow.Clear();
        var ears = SoundListener.Ears;
        VoiceNewPlaybacks();
        foreach (var voice in voices)
            voice.Aim(ears);
        voices.Sort(static (a, b) => b.Claim.CompareTo(a.Claim));

        for (var rank = 0; rank < voices.Count; rank++)
        {
            var voice = voices[rank];
            voice.AddTo(voice.IsSpeech ? output : bedsNow, rank >= MostVoicesHeard ? 0 : 1);
        }
        voices.RemoveAll(static voice => voice.IsOver);
        bedChain.Process(bedsNow, DuckUnderSpeech((float)output.Length / SampleRate));
        for (var i = 0; i < output.Length; i++)
            output[i] += bedsNow[i];
        master.Process(output, ears?.Get<LowPassFilter>());
    }

    internal static void Reset()
    {
        voices.Clear();
        master = new MasterChain();
        bedChain = new BedChain();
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

    /// <summary>How far all else should give way to the speech that plays, from 0 to 1.</summary>
    private static float DuckUnderSpeech(float seconds)
    {
        var wanted = 0f;
        foreach (var voice in voices)
        {
            if (voice.IsSpeech)
                wanted = MathF.Max(wanted, Scalar.Progress(0, ClearSpeech, voice.Loudness));
        }
        ducking = Scalar.MoveTowards(ducking, wanted, seconds / (wanted > ducking ? DuckSeconds : RecoverSeconds));
        return ducking;
    }
}

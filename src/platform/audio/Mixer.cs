using System.Runtime.InteropServices;

namespace Orlwyn.Platform.Audio;

/// <summary>Turns the playing sources into samples for the device. A run with no device never calls it.</summary>
public static class Mixer
{
    public const int SampleRate = 44100;

    private const int MostVoicesHeard = 32;

    /// <summary>
    /// Someone who speaks from a few metres away speaks to the player, and what the loudspeakers say over it is heard
    /// 12 dB further back, or the two would blur each other's words.
    /// </summary>
    private const float CloseSpeech = 0.5f;
    private const float LoudspeakerShareWhenSpokenTo = 0.25f;

    /// <summary>
    /// Of voices about as loud as each other, the one heard first is followed, and the rest are heard 9 dB behind it,
    /// or two crew members calling together from either side would blur each other's words. It gives up the lead to
    /// one that comes 3 dB louder than it.
    /// </summary>
    private const float FollowersShare = 0.35f;
    private const float LeadKeptDownTo = 0.7f;

    private static readonly List<Voice> voices = [];
    private static MasterChain master = new();
    private static BedChain bedChain = new();
    private static Vector2[] beds = [];
    private static Voice? lead;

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

        var (loudestPlaced, loudestUnplaced) = (0f, 0f);
        foreach (var voice in voices)
        {
            if (voice.IsSpeech && voice.IsPlaced)
                loudestPlaced = MathF.Max(loudestPlaced, voice.Loudness);
            else if (voice.IsSpeech)
                loudestUnplaced = MathF.Max(loudestUnplaced, voice.Loudness);
        }
        var isSpokenTo = loudestPlaced >= CloseSpeech;
        var loudestSpeech = isSpokenTo ? loudestPlaced : MathF.Max(loudestPlaced, loudestUnplaced);
        FollowLead(isSpokenTo, loudestSpeech);
        for (var rank = 0; rank < voices.Count; rank++)
        {
            var voice = voices[rank];
            var share = rank >= MostVoicesHeard ? 0
                : !voice.IsSpeech ? 1
                : isSpokenTo && !voice.IsPlaced ? LoudspeakerShareWhenSpokenTo
                : voice == lead ? 1
                : MathF.Min(FollowersShare, SpeechShare(voice.Loudness, loudestSpeech));
            voice.AddTo(voice.IsSpeech ? output : bedsNow, share);
        }
        voices.RemoveAll(static voice => voice.IsOver);
        bedChain.Process(bedsNow, output);
        for (var i = 0; i < output.Length; i++)
            output[i] += bedsNow[i];
        master.Process(output, ears?.Get<LowPassFilter>());
    }

    internal static void Reset()
    {
        voices.Clear();
        master = new MasterChain();
        bedChain = new BedChain();
        lead = null;
        IsInUse = false;
        SoundListener.Reset();
    }

    /// <summary>
    /// Two people calling at once blur each other's words, so the further one gives way to the nearer by twice as many
    /// decibels again as it is quieter.
    /// </summary>
    private static float SpeechShare(float loudness, float loudest) =>
        loudness < loudest ? loudness * loudness / (loudest * loudest) : 1;

    /// <summary>Voices are in order of their claims, so the first speaker as loud as the loudest is the one heard first.</summary>
    private static void FollowLead(bool isSpokenTo, float loudestSpeech)
    {
        if (lead is not null && voices.Contains(lead) && MayLead(lead, isSpokenTo, loudestSpeech * LeadKeptDownTo))
            return;
        lead = null;
        foreach (var voice in voices)
        {
            if (MayLead(voice, isSpokenTo, loudestSpeech))
            {
                lead = voice;
                return;
            }
        }
    }

    private static bool MayLead(Voice voice, bool isSpokenTo, float leastLoudness) =>
        voice.IsSpeech && voice.Loudness > 0 && voice.Loudness >= leastLoudness && (voice.IsPlaced || !isSpokenTo);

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
}

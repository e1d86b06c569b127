/*
 * Counts the people in a box about once a second, and starts, scales or stops the inherited source
 * to match. An event that Load has prepared waits here until enough people are inside, instead of
 * playing in the next step.
 */
namespace Orlwyn.Game.Core.Audio;

/// <summary>The noise of a crowd, the louder the more people stand in a box as large as its object's scale.</summary>
public class PassengerTriggeredAudioSource : KorbantAudioSource
{
    private const float countInterval = 1;
    private const int SmallestCrowd = 2;
    private const int FullCrowd = 16;
    private const float PitchSpread = 0.1f;

    private static readonly List<Collider> inside = [];

    private int insidePersonsCount;
    private bool stopped = true;
    private float countTime;
    private float baseVolume;

    protected override void OnStart() => baseVolume = audioSource.Volume;

    protected override void Step()
    {
        if (countTime > countInterval)
            (insidePersonsCount, countTime) = (CountPeople(), 0);
        else
            countTime += Time.Delta;

        if (insidePersonsCount >= SmallestCrowd)
        {
            if ((newAudioEvent || stopped) && audioSource.Clip is not null)
                StartNoise();
            // Two people give 1/15 of baseVolume, nine give 8/15 and sixteen the whole.
            audioSource.Volume = baseVolume * (insidePersonsCount - 1) / (FullCrowd - 1);
        }
        else if (!stopped)
        {
            audioSource.Stop();
            stopped = true;
        }
    }

    private void StartNoise()
    {
        // Load has put the event's own volume on the source, and it must be read before Step
        // scales it. On a restart without an event the source still holds a scaled volume, so the
        // old base is kept. PlayWithSubtitle clears the flag, hence the check comes first.
        if (newAudioEvent)
            baseVolume = audioSource.Volume;
        PlayWithSubtitle();
        audioSource.Vary(PitchSpread);
        stopped = false;
    }

    private int CountPeople()
    {
        var people = 0;
        var box = Bounds.Around(SceneObject.Position, SceneObject.LocalScale);
        foreach (var collider in Probe.OverlapBox(box, LayerSet.All, inside))
            people += collider.Get<Person>() is null ? 0 : 1;
        return people;
    }
}

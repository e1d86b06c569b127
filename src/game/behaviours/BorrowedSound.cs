namespace Orlwyn.Game.Behaviours;

/// <summary>
/// A sound played through the person's own source. Somebody who has none is lent one, if the player is near enough
/// to hear it.
/// </summary>
internal sealed class BorrowedSound
{
    private const float EarshotMetres = 5;
    private const float ReachMetres = 15;

    private readonly bool isAdded;
    private SoundSource? source;

    /// <param name="spatialBlend">For a source that has to be added.</param>
    public BorrowedSound(Person person, string clipPath, float volume, float spatialBlend)
    {
        source = person.Get<SoundSource>();
        isAdded = source is null && person.DistanceToUser < EarshotMetres;
        if (isAdded)
            source = person.SceneObject.Add(new SoundSource { MaxDistance = ReachMetres, SpatialBlend = spatialBlend });
        if (source is not null)
            (source.Clip, source.Volume, source.Loop) = (Resources.Load<SoundClip>(clipPath), volume, false);
    }

    public void PlayUnlessPlaying()
    {
        if (source is { IsPlaying: false })
            source.Play();
    }

    /// <summary>Giving it back again does nothing.</summary>
    public void GiveBack()
    {
        if (isAdded)
            source?.Destroy();
        else
            source?.Volume = 1;
        source = null;
    }
}

namespace Orlwyn.Game.Behaviours.Equipment;

/// <summary>The hiss and the swelling of a vest, which go with several animations.</summary>
internal sealed class VestInflation(Person person, float spatialBlend = 0)
{
    private const float Volume = 0.7f;
    private const float FlatWeight = 100;

    // The shares of the animation between which the vest swells.
    private const float Pulled = 0.33f;
    private const float Full = 0.66f;

    private readonly MeshRenderer? lifeVestNeck = person.SceneObject.Find(BodyParts.WornVest)?.Get<MeshRenderer>();
    private readonly BorrowedSound hiss = new(person, "Sounds/LifeVest/InflateLifeVest", Volume, spatialBlend);

    public void Hiss() => hiss.PlayUnlessPlaying();

    public void Swell(float progress)
    {
        if (progress > Pulled)
            lifeVestNeck?.SetBlendWeight(0, FlatWeight * (1 - Scalar.Progress(Pulled, Full, progress)));
    }

    /// <summary>The vest is full, however far the animation has come.</summary>
    public void Finish()
    {
        Swell(Full);
        person.hasInflatedLiveVest = true;
        hiss.GiveBack();
    }

    /// <summary>The vest stays as it is.</summary>
    public void CallOff() => hiss.GiveBack();
}

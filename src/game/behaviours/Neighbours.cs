namespace Orlwyn.Game.Behaviours;

/// <summary>How word of a useless exit spreads in a generated mission.</summary>
internal static class Neighbours
{
    private const float adviceDistance = 1;

    private static readonly List<Collider> heard = [];

    /// <summary>Everybody within a metre learns which exits this person has given up.</summary>
    public static void WarnNeighbours(this Person person)
    {
        foreach (var collider in Probe.OverlapSphere(person.Waist, adviceDistance, Layers.People, heard))
            collider.Get<Person>()?.ListenUnusableExits(person.unusableExits);
    }
}

namespace Orlwyn.Platform.Physics;

/// <summary>
/// Which layers stop and notice each other; probes choose their own. Every layer meets every other until told
/// otherwise. Like the layers themselves, the rules are set once, before the first scene, and last for good.
/// </summary>
public static class ContactRules
{
    private static readonly LayerSet[] ignored = new LayerSet[Layer.Capacity];

    /// <summary>Lets a layer pass through some others, unnoticed by either side.</summary>
    public static void Separate(Layer layer, LayerSet others)
    {
        ignored[layer.Index] = new LayerSet(ignored[layer.Index].Bits | others.Bits);
        for (var index = 0; index < ignored.Length; index++)
        {
            if ((others.Bits & 1u << index) != 0)
                ignored[index] = new LayerSet(ignored[index].Bits | 1u << layer.Index);
        }
    }

    /// <summary>Separates a layer from all but the given ones.</summary>
    public static void Restrict(Layer layer, LayerSet partners) => Separate(layer, LayerSet.All.Without(partners));

    internal static LayerSet PartnersOf(Collider collider) =>
        LayerSet.All.Without(ignored[collider.SceneObject.Layer.Index]);
}

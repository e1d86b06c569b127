namespace Orlwyn.Content.Aircraft.Exterior;

/// <summary>
/// The colliders of an aircraft's outside. They carry and stop the player and thrown things, but not the others, who
/// run for safety in a straight line and would be trapped by them.
/// </summary>
internal static class Solidity
{
    private static readonly Layer layer = Layer.Named("Airframe");

    static Solidity() => ContactRules.Separate(layer, Layers.Person);

    public static BoxCollider MakeSolid(this SceneObject holder, Bounds box)
    {
        holder.Layer = layer;
        return holder.Add(new BoxCollider { Center = box.Center, Size = box.Size });
    }
}

using Orlwyn.Content.Aircraft.Cabin.Finishes;
using Orlwyn.Content.Aircraft.Cabin.Models;

namespace Orlwyn.Content.Aircraft.Cabin;

/// <summary>Galley carts that have broken loose, and lie jammed against a door.</summary>
internal static class LooseCarts
{
    // In metres inboard of the sill: the face of the heap, and where somebody stands who heaves at it.
    private const float Depth = 0.72f, Standing = Depth + 0.42f;

    public static void Fit(AirlinerCabin cabin, string doorName)
    {
        var (door, decor) = (cabin.Airliner.Exits[doorName], Decor.Of(cabin.Description));
        var heap = door.AddChild("Carts");
        heap.ShowInCabin(MeshBuilder.Make(mesh =>
        {
            using (mesh.At(new Vector3(-0.05f, 0, 0.17f - Depth), new Vector3(0, 97, 0)))
                mesh.Cart(decor);
            using (mesh.At(new Vector3(0.42f, 0.16f, -0.22f), new Vector3(0, 172, 0)))
                mesh.Cart(decor);
            using (mesh.At(new Vector3(0.42f, 1.1f, -0.42f), new Vector3(-76, 84, 0)))
                mesh.Cart(decor);
        }));
        heap.Fill(new Stretch(-Depth, 0).Box(-0.8f, 0.8f, 0, 1.6f));
        door.Require("AislePlace").LocalPosition = -Vector3.Forward * Standing;
    }
}

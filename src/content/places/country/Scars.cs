namespace Orlwyn.Content.Places.Country;

/// <summary>What an aircraft leaves in soft ground on its way to the origin.</summary>
internal static class Scars
{
    private static readonly Color earth = Color.Hex(0x4E3A27);

    /// <summary>The trench of the belly and the ruts of the gear, with the clods that they threw up.</summary>
    public static void Draw(MeshBuilder mesh, float length)
    {
        var random = new Random(9);
        foreach (var (x, width) in new[] { (0f, 6f), (-5.8f, 2.6f), (5.8f, 2.6f) })
        {
            for (var z = 0f; z > -length; z -= 9)
            {
                var depth = Scalar.Progress(-length * 1.2f, -length / 2, z);
                mesh.Use(Finish.Stain, (earth * random.Between(0.8f, 1.25f)).WithAlpha(0.9f * depth));
                mesh.Patch(x + random.Between(-0.3f, 0.3f), z, width * random.Between(0.9f, 1.3f), 22);
            }
            for (var clod = 0; clod < 50; clod++)
            {
                var aside = random.Pick([-1, 1]) * width * random.Between(0.3f, 0.7f);
                var place = new Vector3(x + aside, 0, -4 - length * MathF.Pow(random.NextSingle(), 2));
                var size = random.Between(0.12f, 0.36f);
                mesh.Use(Finish.Matt, earth * random.Between(1, 1.6f));
                mesh.Ellipsoid(place, new Vector3(size, size * 0.5f, size * 1.7f), 5);
            }
        }
    }
}

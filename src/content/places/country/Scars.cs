namespace Orlwyn.Content.Places.Country;

/// <summary>What an aircraft leaves in soft ground on its way to the origin.</summary>
/// <param name="length">How far it slides, in metres.</param>
internal sealed class Scars(float length)
{
    private const float LipLength = 110;

    private static readonly Color earth = Color.Hex(0x5C4630);

    private readonly Scenery scenery = new("Scars", mesh => Draw(mesh, length));

    public void AddTo(SceneObject terrain)
    {
        var trail = terrain.AddChild("Trail", -Vector3.Forward * length);
        terrain.Add(new Trail(trail, length));
        scenery.AddTo(trail, Vector3.Forward * length);
    }

    /// <summary>The trench of the belly and the ruts of the gear, with the clods that they threw up.</summary>
    private static void Draw(MeshBuilder mesh, float length)
    {
        var random = new Random(9);
        foreach (var (x, width) in new[] { (0f, 6f), (-5.8f, 2.6f), (5.8f, 2.6f) })
        {
            for (var z = 0f; z > -length; z -= 9)
            {
                var depth = Scalar.Progress(-length * 1.2f, -length / 2, z);
                mesh.Use(Finish.Mud, (earth * random.Between(0.8f, 1.25f)).WithAlpha(0.9f * depth));
                mesh.Patch(x + random.Between(-0.3f, 0.3f), z, width * random.Between(0.9f, 1.3f), 22);
            }
            foreach (var side in new[] { -1, 1 })
                DrawLip(mesh, x + side * width * 0.42f, MathF.Min(length, LipLength), random);
            for (var clod = 0; clod < 30; clod++)
            {
                var aside = random.Pick([-1, 1]) * width * random.Between(0.3f, 0.7f);
                var place = new Vector3(x + aside, 0, -4 - length * MathF.Pow(random.NextSingle(), 2));
                var size = random.Between(0.12f, 0.36f);
                mesh.Use(Finish.Matt, earth * random.Between(1, 1.6f));
                mesh.Ellipsoid(place, new Vector3(size, size * 0.5f, size * 1.7f), 5);
            }
        }
    }

    /// <summary>The low, broken bank of earth along one edge of a rut.</summary>
    private static void DrawLip(MeshBuilder mesh, float x, float length, Random random)
    {
        var first = mesh.VertexCount;
        mesh.Use(Finish.Matt, earth * 1.15f).Sheet(2, 70, (u, v) => new Vector3(
            x + (u - 0.5f) * 0.9f + random.Between(-0.18f, 0.18f),
            u == 0.5f ? random.Between(0.03f, 0.24f) * (1 - v) : -0.04f,
            8 - v * length));
        mesh.Shade((_, _) => random.Between(0.7f, 1.25f), first);
    }
}

namespace Orlwyn.Content.Places.Country;

/// <summary>
/// The land round every place: fields out beyond the haze, hills to either side, trees and villages near by.
/// </summary>
internal static class Countryside
{
    /// <summary>How far the land reaches to either side, in metres.</summary>
    public const float HalfWidth = 24000;

    /// <summary>The land's extent along the flight path, which comes from -z.</summary>
    public static Stretch Extent { get; } = new(-60000, 24000);

    public static IReadOnlyList<Color> Roofs { get; } = [Color.Hex(0xA85A42), Color.Hex(0x8E4E3E), Color.Hex(0x676C76)];

    /// <summary>Trees and houses are raised only on ground for which <paramref name="isBuiltUp"/> is true.</summary>
    public static void Draw(MeshBuilder mesh, Func<Vector3, bool> isBuiltUp)
    {
        var (first, random) = (mesh.VertexCount, new Random(6));
        mesh.Use(Finish.Farmland).Sheet(16, 28, (u, v) =>
            new Vector3(float.Lerp(-HalfWidth, HalfWidth, u), 0, float.Lerp(Extent.Front, Extent.Rear, v)));
        mesh.Rework(vertex => vertex with { Uv = Farmland.TextureAt(vertex.Position) }, first);
        Hills.Draw(mesh);

        foreach (var shift in Farmland.Repeats)
        {
            foreach (var plot in Farmland.Plots)
            {
                foreach (var foot in Raised(plot.Trees, shift))
                    mesh.Tree(foot, random, plot.Use == LandUse.Wood ? 1.3f : 1);
                foreach (var foot in Raised(plot.Houses, shift))
                    mesh.Use(Finish.Windows, Color.Hex(0xEFE6D4)).House(
                        foot, new Vector3(9, 6.5f, 12), random.Pick(Roofs));
            }
        }

        IEnumerable<Vector3> Raised(List<Vector2> spots, Vector2 shift) =>
            spots.Select(spot => Farmland.ToGround(spot + shift)).Where(isBuiltUp);
    }
}

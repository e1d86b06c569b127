/*
 * Checks that the layout built from a mesh gives its parts separate, gap-free runs of vertices
 * while the triangles stay where they were.
 */
namespace Orlwyn.Tests.Platform.Graphics;

public class PartLayoutTests
{
    [Fact]
    public void EachPartDrawsFromItsOwnRunOfCornersAndKeepsItsTriangles()
    {
        // Part 1 names corners far apart and shares corner 0 with part 0; corner 2 is named by no part.
        var vertices = Enumerable.Range(0, 8)
            .Select(i => new Vertex(new Vector3(i, 0, 0), Vector3.UnitY, Vector2.Zero, Color.White)).ToArray();
        var mesh = new Mesh(vertices, [0, 1, 3], [7, 0, 5, 5, 0, 6]);

        var layout = PartLayout.Of(mesh);
        var laidOut = layout.Gathered<Vertex>(mesh.Vertices);

        // Starts count indices, so part 1 begins after the three of part 0. Part 1 names four
        // distinct corners (0, 5, 6, 7), which makes 3 + 4 = 7 vertices: corner 0 is copied into
        // both runs and corner 2 is dropped.
        Assert.Equal([0, 3], layout.PartStarts);
        Assert.Equal(7, laidOut.Length);
        for (var part = 0; part < mesh.Parts.Length; part++)
        {
            var indices = layout.Indices.AsSpan(layout.PartStarts[part], mesh.Parts[part].Length).ToArray();
            Assert.Equal(mesh.Parts[part].Select(i => vertices[i].Position), indices.Select(i => laidOut[i].Position));
            Assert.Equal(indices.Distinct().Count(), indices.Max() - indices.Min() + 1);
        }
    }
}

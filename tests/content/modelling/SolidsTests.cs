/*
 * Checks that each basic solid, built together with its mirror image, has normals and triangle
 * winding that face outwards.
 */
using Orlwyn.Content.Modelling;

namespace Orlwyn.Tests.Content.Modelling;

public class SolidsTests
{
    private static readonly Dictionary<string, Action<MeshBuilder>> solids = new()
    {
        ["box"] = mesh => mesh.Box(Vector3.Zero, new Vector3(1, 2, 3)),
        ["rounded box"] = mesh => mesh.RoundedBox(Vector3.Zero, new Vector3(1, 2, 3), 0.2f, 2),
        ["ellipsoid"] = mesh => mesh.Ellipsoid(Vector3.Zero, new Vector3(1, 2, 3)),
        ["cylinder"] = mesh => mesh.Cylinder(new Vector3(-1), new Vector3(1), 0.3f),
    };

    public static TheoryData<string> Names => [.. solids.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void FacesAndNormalsPointOutwardsAlsoInAMirror(string name)
    {
        var mesh = MeshBuilder.Make(builder => builder.OnBothSides(() => solids[name](builder)));

        // The solids are centred on the origin, so a position doubles as an outward direction. A
        // solid placed elsewhere would make both checks meaningless.
        Assert.All(mesh.Vertices, vertex => Assert.True(Vector3.Dot(vertex.Normal, vertex.Position) > 0.1f));
        // The cross product of two edges gives the side a triangle faces. The small negative limit
        // lets through triangles of almost no area, whose product is near zero.
        Assert.All(mesh.Parts[0].Select(index => mesh.Vertices[index].Position).Chunk(3), corners =>
            Assert.True(
                Vector3.Dot(Vector3.Cross(corners[1] - corners[0], corners[2] - corners[0]), corners[0]) > -1e-5f));
    }
}

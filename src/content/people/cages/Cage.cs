namespace Orlwyn.Content.People.Cages;

/// <summary>Gives the texture coordinates of a corner, knowing the middle of its face.</summary>
internal delegate Vector2 Mapping(Vector3 corner, Vector3 faceMiddle);

/// <summary>What a face is made of.</summary>
internal sealed record Finish(Stuff Stuff, Mapping Map, float Brightness = 1);

internal sealed record Facet(Knot[] Corners, Finish Finish);

/// <summary>
/// A coarse skinned surface whose faces share their corners, so that it can be smoothed and bends without a seam.
/// Only the right half is modelled, and then mirrored. Rings are listed from the top down or from the trunk outwards,
/// and each runs from the front by the right side to the back.
/// </summary>
internal sealed class Cage(params IEnumerable<Facet> facets)
{
    public List<Facet> Facets { get; } = [.. facets];

    public static Cage operator +(Cage a, Cage b) => new([.. a.Facets, .. b.Facets]);

    /// <summary>A ring of knots round a limb, starting at its front unless turned by some degrees.</summary>
    public static Knot[] Ring(
        Vector3 center, Vector3 along, Vector2 radii, int sides, Grip grip, float turn = 0, float brightness = 1)
    {
        var side = Vector3.Cross(Vector3.Forward, along).Normalized;
        var front = Vector3.Cross(along, side).Normalized;

        // Smoothing shrinks a ring, and the more so the fewer sides it has.
        radii *= 3 / (2 + Scalar.Cos(360f / sides));
        var ring = new Knot[sides];
        for (var i = 0; i < sides; i++)
        {
            var angle = turn + 360f * i / sides;
            var offset = side * Scalar.Sin(angle) * radii.X + front * Scalar.Cos(angle) * radii.Y;
            ring[i] = new Knot(center + offset, grip, brightness);
        }
        return ring;
    }

    public void Face(Finish finish, params Knot[] corners) => Facets.Add(new Facet(corners, finish));

    /// <summary>Joins open rows of equally many knots.</summary>
    public void Sheet(Finish finish, params Knot[][] rows)
    {
        for (var row = 1; row < rows.Length; row++)
        {
            var (above, below) = (rows[row - 1], rows[row]);
            for (var i = 1; i < above.Length; i++)
                Face(finish, above[i - 1], below[i - 1], below[i], above[i]);
        }
    }

    public void Tube(Finish finish, params Knot[][] rings) =>
        Sheet(finish, [.. rings.Select(ring => (Knot[])[.. ring, ring[0]])]);

    /// <summary>A tube with its last ring closed.</summary>
    public void Stump(Finish finish, params Knot[][] rings)
    {
        Tube(finish, rings);
        Face(finish, [.. Enumerable.Reverse(rings[^1])]);
    }

    /// <summary>With the left half added, which shares the knots that lie on the middle line.</summary>
    public Cage Mirrored()
    {
        var twins = Facets.SelectMany(facet => facet.Corners).Distinct()
            .ToDictionary(knot => knot, knot => MathF.Abs(knot.Position.X) < 1e-6f ? knot : knot.Mirrored());
        return this + new Cage(Facets.Select(facet =>
            facet with { Corners = [.. Enumerable.Reverse(facet.Corners).Select(corner => twins[corner])] }));
    }
}

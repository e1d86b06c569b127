/*
 * Adds closed shapes to a MeshBuilder by handing it vertices and clockwise triangles, so its
 * present colour, part and open scopes apply to them. Boxes are built face by face or, when
 * rounded, from a grid of vertices indexed by hand. Round shapes become stacks of equally sized
 * rings that Loft skins: an ellipsoid is a lathe of a unit sphere's profile, and a cylinder is a
 * tube with two points. Only tubes add end caps; a lathed profile has to close itself by shrinking
 * to the axis.
 */
namespace Orlwyn.Content.Modelling;

/// <summary>Closed shapes, seen from outside.</summary>
public static class Solids
{
    private static readonly Vector3[] faces =
        [Vector3.Right, -Vector3.Right, Vector3.Up, -Vector3.Up, Vector3.Forward, -Vector3.Forward];

    extension(MeshBuilder mesh)
    {
        /// <summary>12 triangles.</summary>
        public void Box(Vector3 center, Vector3 size)
        {
            foreach (var face in faces)
            {
                // Looking along -face is how a viewer outside sees this side, so right and up give
                // Quad its corners clockwise from there.
                var turn = Quaternion.Looking(-face);
                var (right, up) = (turn * Vector3.Right, turn * Vector3.Up);
                mesh.Quad(Corner(face - right + up), Corner(face + right + up), Corner(face + right - up),
                    Corner(face - right - up));
            }

            // Each component of direction is 1 or -1: for size (2, 4, 6), direction (1, 1, -1)
            // lands at (1, 2, -3) from the center.
            Vector3 Corner(Vector3 direction) => center + direction * size / 2;
        }

        /// <summary>
        /// A box with soft edges: 44 triangles with one step to an edge, 124 with two, 236 with three.
        /// </summary>
        public void RoundedBox(Vector3 center, Vector3 size, float radius, int steps = 1)
        {
            // A radius above half the shortest side would make the core negative and turn the box
            // inside out.
            radius = MathF.Min(radius, MathF.Min(size.X, MathF.Min(size.Y, size.Z)) / 2);
            var core = size / 2 - new Vector3(radius);
            var width = 4 * (steps + 1);
            var first = mesh.VertexCount;

            // A sphere cut into eighths and pulled apart, so that flat faces keep flat normals.
            for (var row = 0; row < 2 * (steps + 1); row++)
            {
                // The integer division repeats the 90 degree row, once for the upper corners and
                // once for the lower. With one step the rows fall 0, 90, 90 and 180 degrees. Steps
                // must be at least 1, being the divisor.
                var fall = 90f * (row - row / (steps + 1)) / steps;
                for (var column = 0; column < width; column++)
                {
                    // Columns repeat likewise where quarters meet, so two vertices share a normal
                    // but sit at different corners, with a flat side between them.
                    var quarter = column / (steps + 1);
                    var round = -90f * (column - quarter) / steps;
                    var normal = new Vector3(
                        Scalar.Sin(round) * Scalar.Sin(fall), Scalar.Cos(fall), Scalar.Cos(round) * Scalar.Sin(fall));
                    var corner = new Vector3(quarter < 2 ? -1 : 1, row <= steps ? 1 : -1, quarter is 0 or 3 ? 1 : -1);
                    mesh.AddVertex(center + corner * core + normal * radius, normal);
                    if (row > 0)
                        JoinToRowAbove(row, column);
                }
            }
            // In the first and last rows each quarter collapses to one point, so one vertex from
            // each, next apart, is enough to close the flat top and bottom.
            var (top, bottom, next) = (first, mesh.VertexCount - width, steps + 1);
            mesh.AddTriangle(top, top + 2 * next, top + next);
            mesh.AddTriangle(top, top + 3 * next, top + 2 * next);
            mesh.AddTriangle(bottom, bottom + next, bottom + 2 * next);
            mesh.AddTriangle(bottom, bottom + 2 * next, bottom + 3 * next);

            void JoinToRowAbove(int row, int column)
            {
                // The right-hand vertex may not be added yet, but its index is already settled;
                // the last column wraps to the row's first.
                var (left, right) = (first + row * width + column, first + row * width + (column + 1) % width);
                var isCorner = column % (steps + 1) < steps;
                // Within a corner, the edge on the first or last row has no length, so the
                // triangle resting on it is left out.
                if (!(isCorner && row == 1))
                    mesh.AddTriangle(left - width, right - width, right);
                if (!(isCorner && row == 2 * steps + 1))
                    mesh.AddTriangle(left - width, right, left);
            }
        }

        public void Ellipsoid(Vector3 center, Vector3 radii, int sides = 10)
        {
            // Ten sides give six bands from pole to pole; two is the least that leaves a ring
            // between the poles.
            var rows = Math.Max(2, sides * 2 / 3);
            using (mesh.At(center, scale: radii))
            {
                mesh.Lathe(sides, [.. Enumerable.Range(0, rows + 1).Select(row =>
                    (Scalar.Sin(180f * row / rows), Scalar.Cos(180f * row / rows)))]);
            }
        }

        /// <summary>
        /// A profile turned about y. Listed from the top down it faces outwards; a repeated point makes a crease.
        /// </summary>
        public void Lathe(int sides, params (float Radius, float Y)[] profile) => mesh.Loft(
            [.. profile.Select(point => Ring(Vector3.Up * point.Y, Quaternion.Euler(90, 0, 0), point.Radius, sides))],
            joinEnds: true);

        /// <summary>With flat ends. A different <paramref name="endRadius"/> makes it a cone.</summary>
        public void Cylinder(Vector3 from, Vector3 to, float radius, int sides = 8, float? endRadius = null) =>
            mesh.Tube([from, to], t => t == 0 ? radius : endRadius ?? radius, sides);

        public void Tube(IReadOnlyList<Vector3> path, float radius, int sides = 6) =>
            mesh.Tube(path, _ => radius, sides);

        /// <summary>A round hose along a path, with flat ends and a radius for each share of the way.</summary>
        public void Tube(IReadOnlyList<Vector3> path, Func<float, float> radiusAt, int sides = 6)
        {
            var rings = new Vector3[path.Count][];
            // The path needs two points or more, here and for the share of the way below.
            var turn = Quaternion.Looking(path[1] - path[0]);
            for (var i = 0; i < path.Count; i++)
            {
                // Inner points take the direction between their neighbours, so a ring at a bend
                // leans midway; the ends use their only segment.
                var along = path[Math.Min(i + 1, path.Count - 1)] - path[Math.Max(i - 1, 0)];
                // Turning the previous frame just enough to face the new direction keeps rings
                // from twisting against each other.
                turn = Quaternion.Between(turn * Vector3.Forward, along) * turn;
                rings[i] = Ring(path[i], turn, radiusAt(i / (path.Count - 1f)), sides);
            }
            mesh.Loft(rings, joinEnds: true);
            // Reversed, because the first cap faces back along the path. Polygon adds its own
            // vertices, which keeps the rims sharp.
            mesh.Polygon([.. Enumerable.Reverse(rings[0])]);
            mesh.Polygon(rings[^1]);
        }
    }

    /// <summary>
    /// The first point is not repeated at the end, since Loft closes the ring itself.
    /// </summary>
    private static Vector3[] Ring(Vector3 center, Quaternion turn, float radius, int sides) =>
    [
        .. Enumerable.Range(0, sides).Select(side =>
            center + turn * new Vector3(Scalar.Cos(360f * side / sides), Scalar.Sin(360f * side / sides), 0) * radius),
    ];
}

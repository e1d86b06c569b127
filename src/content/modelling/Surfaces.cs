namespace Orlwyn.Content.Modelling;

/// <summary>Flat and curved sheets. Each has one side: the one from which its corners go clockwise.</summary>
public static class Surfaces
{
    extension(MeshBuilder mesh)
    {
        /// <summary>Top left, top right, bottom right, bottom left, showing the whole of a texture upright.</summary>
        public void Quad(Vector3 a, Vector3 b, Vector3 c, Vector3 d)
        {
            var normal = Vector3.Cross(c - a, d - b).Normalized;
            var first = mesh.AddVertex(a, normal, new Vector2(0, 0));
            mesh.AddVertex(b, normal, new Vector2(1, 0));
            mesh.AddVertex(c, normal, new Vector2(1, 1));
            mesh.AddVertex(d, normal, new Vector2(0, 1));
            mesh.Fan(first, 4);
        }

        /// <summary>A rectangle that is read from the side that <paramref name="facing"/> points to.</summary>
        public void Panel(Vector3 center, Vector2 size, Vector3 facing, Vector3? up = null)
        {
            var turn = Quaternion.Looking(-facing, up);
            var (right, top) = (turn * Vector3.Right * size.X / 2, turn * Vector3.Up * size.Y / 2);
            mesh.Quad(center - right + top, center + right + top, center + right - top, center - right - top);
        }

        /// <summary>A flat shape in which the first corner can see all the others.</summary>
        public void Polygon(IReadOnlyList<Vector3> corners)
        {
            var normal = Vector3.Zero;
            for (var i = 2; i < corners.Count; i++)
                normal += Vector3.Cross(corners[i - 1] - corners[0], corners[i] - corners[0]);
            var first = mesh.VertexCount;
            foreach (var corner in corners)
                mesh.AddVertex(corner, normal * 1e4f);
            mesh.Fan(first, corners.Count);
        }

        /// <summary>
        /// A smooth sheet of cells over u and v from 0 to 1, which are also its texture coordinates.
        /// From the front, u runs to the right and v downwards.
        /// </summary>
        public void Sheet(int columns, int rows, Func<float, float, Vector3> pointAt, bool joinEnds = false)
        {
            var across = Enumerable.Range(0, joinEnds ? columns : columns + 1);
            mesh.Loft(
                [.. Enumerable.Range(0, rows + 1).Select(row =>
                    across.Select(column => pointAt((float)column / columns, (float)row / rows)).ToArray())],
                joinEnds);
        }

        /// <summary>
        /// A smooth skin over rows of equally many points. From the front, each row runs to the right and the next
        /// row lies below it. With <paramref name="joinEnds"/> each row is a ring.
        /// </summary>
        public void Loft(IReadOnlyList<Vector3[]> rows, bool joinEnds = false)
        {
            var points = rows[0].Length;
            var width = joinEnds ? points + 1 : points;
            var first = mesh.VertexCount;
            for (var row = 0; row < rows.Count; row++)
            {
                for (var column = 0; column < width; column++)
                {
                    var uv = new Vector2(column / (width - 1f), row / (rows.Count - 1f));
                    mesh.AddVertex(rows[row][column % points], NormalAt(rows, row, column, joinEnds), uv);
                    if (row == 0 || column == 0)
                        continue;
                    var corner = first + row * width + column;
                    mesh.AddTriangle(corner - width - 1, corner - width, corner);
                    mesh.AddTriangle(corner - width - 1, corner, corner - 1);
                }
            }
        }

        private void Fan(int first, int count)
        {
            for (var i = 2; i < count; i++)
                mesh.AddTriangle(first, first + i - 1, first + i);
        }
    }

    private static Vector3 NormalAt(IReadOnlyList<Vector3[]> rows, int row, int column, bool isRing)
    {
        var here = Point(row, column);
        var down = (Point(row + 1, column) - here).Normalized + (here - Point(row - 1, column)).Normalized;

        // Where a row shrinks to a point it has no direction, and borrows its neighbour's.
        var across = Across(row);
        if (across == Vector3.Zero)
            across = Across(row == 0 ? 1 : row - 1);
        return Vector3.Cross(across, down).Normalized;

        Vector3 Across(int r) =>
            (Point(r, column + 1) - Point(r, column)).Normalized + (Point(r, column) - Point(r, column - 1)).Normalized;

        Vector3 Point(int r, int c)
        {
            var points = rows[Math.Clamp(r, 0, rows.Count - 1)];
            return points[isRing ? (c + points.Length) % points.Length : Math.Clamp(c, 0, points.Length - 1)];
        }
    }
}

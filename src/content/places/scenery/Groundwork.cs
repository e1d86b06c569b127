namespace Orlwyn.Content.Places;

/// <summary>The shapes that scenery is mostly made of. A spot is (x, z) on the ground.</summary>
internal static class Groundwork
{
    extension(Vector2 spot)
    {
        public Vector3 AtHeight(float y = 0) => new(spot.X, y, spot.Y);
    }

    extension(MeshBuilder mesh)
    {
        /// <summary>A panel that shows one area of its texture.</summary>
        public void Picture(Vector3 center, Vector2 size, Vector3 facing, Rect area)
        {
            var first = mesh.VertexCount;
            mesh.Panel(center, size, facing);
            mesh.Rework(vertex => vertex with { Uv = area.Min + vertex.Uv * area.Size }, first);
        }

        /// <summary>A rectangle on the ground, by its middle.</summary>
        public void Patch(float x, float z, float width, float length) =>
            mesh.Panel(new Vector3(x, 0, z), new Vector2(width, length), Vector3.Up, Vector3.Forward);

        /// <summary>A band on the ground through some spots.</summary>
        public void Line(float width, params IReadOnlyList<Vector2> spots) => mesh.Loft(
        [
            .. spots.Select((spot, i) =>
            {
                var along = (spots[Math.Min(i + 1, spots.Count - 1)] - spots[Math.Max(i - 1, 0)]).AtHeight();
                var aside = Vector3.Cross(along, Vector3.Up).Normalized * width / 2;
                return new[] { spot.AtHeight() - aside, spot.AtHeight() + aside };
            }),
        ]);

        /// <summary>Lays the texture flat over what is drawn, one tile to so many metres.</summary>
        public void Tiled(float metres, Action draw)
        {
            var first = mesh.VertexCount;
            draw();
            mesh.Rework(
                vertex => vertex with { Uv = new Vector2(vertex.Position.X, vertex.Position.Z) / metres }, first);
        }

        /// <summary>The soft shade under something that stands on the ground.</summary>
        public void Shadow(float x, float z, float width, float length, float darkness = 0.55f) =>
            mesh.Use(Finish.Stain, Palette.Night.WithAlpha(darkness)).Patch(x, z, width, length);

        /// <summary>A point of light that is seen from all round.</summary>
        public void Glow(Vector3 center, float size, Color color)
        {
            mesh.Use(Finish.Glow, color);
            mesh.Panel(center, new Vector2(size), Vector3.Right);
            mesh.Panel(center, new Vector2(size), Vector3.Forward);
        }

        /// <summary>
        /// Four walls standing on a point, darker at the foot, their texture repeated every tile's size.
        /// </summary>
        public void Walls(Vector3 foot, Vector3 size, Vector2 tile)
        {
            var first = mesh.VertexCount;
            for (var side = 0; side < 4; side++)
            {
                var facing = Quaternion.Euler(0, 90 * side, 0) * Vector3.Forward;
                var wall = new Vector2(side % 2 == 0 ? size.X : size.Z, size.Y);
                var center = foot + (facing + Vector3.Up) * size / 2;
                mesh.Picture(center, wall, facing, Rect.Between(Vector2.Zero, wall / tile));
            }
            mesh.Rework(vertex => vertex.Uv.Y > 0 ? vertex with { Color = vertex.Color * 0.8f } : vertex, first);
        }

        /// <summary>A flat-roofed building in the present finish.</summary>
        public void Block(Vector3 foot, Vector3 size)
        {
            mesh.Walls(foot, size, Facades.TileSize);
            mesh.Use(Finish.Matt, mesh.Color.Blend(Color.Grey(0.42f), 0.7f));
            using (mesh.At(foot + Vector3.Up * size.Y))
                mesh.Patch(0, 0, size.X, size.Z);
        }

        /// <summary>A building in the present finish, under a pitched roof whose ridge runs along z.</summary>
        public void House(Vector3 foot, Vector3 size, Color roof)
        {
            var (x, z, rise) = (size.X / 2, size.Z / 2, size.X * 0.36f);
            var wall = mesh.Color;
            mesh.Walls(foot, size, Facades.TileSize);
            for (var side = 0; side < 2; side++)
            {
                using var _ = mesh.At(foot + Vector3.Up * size.Y, new Vector3(0, 180 * side, 0));
                mesh.Use(Finish.Matt, wall * 0.92f).Polygon([new(0, rise, -z), new(x, 0, -z), new(-x, 0, -z)]);
                mesh.Paint(roof).Quad(
                    new(0, rise, -z - 0.4f), new(0, rise, z + 0.4f),
                    new(x + 0.5f, -0.3f, z + 0.4f), new(x + 0.5f, -0.3f, -z - 0.4f));
            }
        }
    }

    /// <summary>Spots on a circle between two headings.</summary>
    public static Vector2[] Arc(Vector2 center, float radius, float from, float to, int steps = 8) =>
    [
        .. Enumerable.Range(0, steps + 1).Select(step => float.Lerp(from, to, (float)step / steps))
            .Select(heading => center + new Vector2(Scalar.Sin(heading), Scalar.Cos(heading)) * radius),
    ];
}

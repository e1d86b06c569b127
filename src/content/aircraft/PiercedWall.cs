namespace Orlwyn.Content.Aircraft;

/// <summary>Pieces of the right-hand wall of a fuselage, with holes in them. Mirror them for the left.</summary>
public static class PiercedWall
{
    extension(MeshBuilder mesh)
    {
        /// <summary>The wall within an outline, seen from inside or outside. Holes must lie side by side.</summary>
        public void Wall(CrossSection section, Opening outline, IEnumerable<Opening> holes, bool facesOut = false)
        {
            var edge = outline.Edge();
            var cuts = holes.OrderBy(hole => hole.Z).Select(hole => (Hole: hole, Edge: hole.Edge())).ToList();
            var heights = cuts.SelectMany(cut => cut.Edge).Concat(edge)
                .Select(point => MathF.Round(Math.Clamp(point.Y, outline.Bottom, outline.Top), 4))
                .Distinct().Order().ToList();

            // Each height is a row of corners: the rear edge, both edges of each hole, the front edge.
            var width = 2 * cuts.Count + 2;
            for (var row = 0; row < heights.Count; row++)
            {
                var (height, first) = (heights[row], mesh.VertexCount);
                var normal = section.NormalAt(height) * (facesOut ? 1 : -1);
                foreach (var z in CornersAt(height))
                    mesh.AddVertex(section.PointAt(new Vector2(z, height)), normal);
                for (var cell = 0; row > 0 && cell < width - 1; cell++)
                {
                    if (cell % 2 == 0 || !Spans(cuts[cell / 2].Hole, (height + heights[row - 1]) / 2))
                        Join(first + cell, first + cell - width);
                }
            }

            IEnumerable<float> CornersAt(float height) =>
            [
                outline.Z - HalfWidthAt(edge, height),
                .. cuts.SelectMany(cut =>
                    new[] { cut.Hole.Z - HalfWidthAt(cut.Edge, height), cut.Hole.Z + HalfWidthAt(cut.Edge, height) }),
                outline.Z + HalfWidthAt(edge, height),
            ];

            void Join(int upper, int lower)
            {
                var (one, other) = facesOut ? (upper + 1, lower) : (lower, upper + 1);
                mesh.AddTriangle(upper, one, lower + 1);
                mesh.AddTriangle(upper, lower + 1, other);
            }
        }

        /// <summary>
        /// A band round an opening, through rings that are each larger than it by a margin and lie a depth beyond the
        /// wall. Running outwards or closing in, it is seen from the cabin and from within the opening.
        /// </summary>
        public void Rim(CrossSection section, Opening opening, params (float Margin, float Depth)[] rings)
        {
            var rows = rings.Select(ring =>
                Array.ConvertAll(opening.Grown(ring.Margin).Outline(), section.Grown(ring.Depth).PointAt));
            mesh.Loft([.. rows], joinEnds: true);
        }
    }

    private static bool Spans(Opening hole, float height) => height > hole.Bottom && height < hole.Top;

    private static float HalfWidthAt(List<Vector2> edge, float height)
    {
        var above = edge.FindIndex(1, point => point.Y >= height);
        if (above < 0)
            return edge[^1].X;
        var (lower, upper) = (edge[above - 1], edge[above]);
        return Scalar.Lerp(lower.X, upper.X, Scalar.Progress(lower.Y, upper.Y, height));
    }
}

/*
 * Tests boxes against six clip planes, each a sum or difference of the matrix's columns.
 */
namespace Orlwyn.Platform.Graphics;

/// <summary>The part of the world that a camera takes in.</summary>
public readonly struct Frustum(Matrix4x4 viewProjection)
{
    private readonly Matrix4x4 columns = Matrix4x4.Transpose(viewProjection);

    public bool Meets(in Bounds bounds)
    {
        var (center, extents) = (new Vector4(bounds.Center, 1), new Vector4(bounds.Extents, 0));
        var (x, y, z, w) = (columns.X, columns.Y, columns.Z, columns.W);
        return Inside(w + x) && Inside(w - x) && Inside(w + y) && Inside(w - y) && Inside(w + z) && Inside(w - z);

        // The absolute values pick the corner farthest along the plane's normal, so only a box
        // wholly behind it fails.
        bool Inside(Vector4 plane) => Vector4.Dot(plane, center) + Vector4.Dot(Vector4.Abs(plane), extents) >= 0;
    }
}

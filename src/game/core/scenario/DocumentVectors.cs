/*
 * Converts positions, sizes and rotations from the documents' doubles to the scene's float types,
 * all through Narrow.
 */
namespace Orlwyn.Game.Core.Scenario;

/// <summary>The documents' triples of numbers as the scene holds them.</summary>
public static class DocumentVectors
{
    extension(CoordinatePositionType position)
    {
        public Vector3 Vector => Narrow(position.X, position.Y, position.Z);
    }

    extension(SizeType size)
    {
        public Vector3 Vector => Narrow(size.X, size.Y, size.Z);
    }

    extension(RotationType? angles)
    {
        // A rotation left out of the document arrives as null and means no turn.
        public Quaternion Turn =>
            angles is null ? Quaternion.Identity : Quaternion.Euler(Narrow(angles.X, angles.Y, angles.Z));
    }

    private static Vector3 Narrow(double x, double y, double z) => new((float)x, (float)y, (float)z);
}

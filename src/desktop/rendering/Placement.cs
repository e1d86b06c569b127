namespace Orlwyn.Desktop.Rendering;

/// <summary>A world matrix as the shaders take it: three rows, with the eye at the origin.</summary>
internal readonly record struct Placement(Vector4 X, Vector4 Y, Vector4 Z)
{
    public static Placement Of(in Matrix4x4 world, Vector3 eye) => new(
        new Vector4(world.M11, world.M21, world.M31, world.M41 - eye.X),
        new Vector4(world.M12, world.M22, world.M32, world.M42 - eye.Y),
        new Vector4(world.M13, world.M23, world.M33, world.M43 - eye.Z));
}

internal static class ShaderColors
{
    extension(Color color)
    {
        public Vector3 Rgb => new(color.R, color.G, color.B);
        public Vector4 Rgba => new(color.R, color.G, color.B, color.A);
    }
}

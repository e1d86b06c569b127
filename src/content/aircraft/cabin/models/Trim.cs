using Orlwyn.Content.Aircraft.Cabin.Finishes;

namespace Orlwyn.Content.Aircraft.Cabin.Models;

/// <summary>Small shapes that turn up all over a cabin.</summary>
internal static class Trim
{
    private const float SignWidth = 0.36f;

    /// <summary>Seen from along the aisle, a window shows only its reveal, and so that is lit like the sky.</summary>
    private static readonly Color Daylight = new(0.53f, 0.62f, 0.76f);

    extension(MeshBuilder mesh)
    {
        /// <summary>
        /// A plate with rounded corners and a shaded edge, standing proud of a surface. 34 triangles.
        /// </summary>
        public void Plaque(Vector3 center, Vector2 size, float proud, Vector3 facing)
        {
            var radius = MathF.Min(0.03f, MathF.Min(size.X, size.Y) / 3);
            var (color, turn) = (mesh.Color, Quaternion.Looking(-facing));
            var face = Outline(MathF.Min(proud / 2, radius / 2), proud);
            mesh.Polygon(face);
            mesh.Paint(color * 0.72f).Loft([Outline(0, 0), face], joinEnds: true);
            mesh.Paint(color);

            Vector3[] Outline(float inset, float height) =>
            [
                .. Enumerable.Range(0, 12).Select(step =>
                {
                    var (corner, angle) = (step / 3, 45f * (step - step / 3));
                    var middle =
                        new Vector2(corner < 2 ? 1 : -1, corner is 0 or 3 ? 1 : -1) * (size / 2 - new Vector2(radius));
                    var point = middle + new Vector2(Scalar.Sin(angle), Scalar.Cos(angle)) * (radius - inset);
                    return center + turn * new Vector3(point, -height);
                }),
            ];
        }

        /// <summary>A lit exit sign in its housing, to be read from both sides.</summary>
        public void ExitSign(Vector3 center, Vector3 facing, float width = SignWidth)
        {
            using var frame = mesh.Facing(center, facing);
            mesh.Use(Finish.Plastic, Decor.Grey)
                .RoundedBox(default, new Vector3(width + 0.03f, width / Placards.Exit.Aspect + 0.03f, 0.05f), 0.012f);
            foreach (var side in new[] { Vector3.Forward, -Vector3.Forward })
                mesh.Stick(Placards.Exit, side * 0.028f, width, side, finish: Finish.Sign);
        }

        /// <summary>Opens a scope at a point, in which +z is a given direction.</summary>
        public MeshBuilder.Scope Facing(Vector3 position, Vector3 direction) =>
            mesh.At(position, Quaternion.Looking(direction).EulerAngles);

        /// <summary>
        /// Opens a scope at a height on the right-hand wall, in which +z points into the cabin, or out of it.
        /// </summary>
        public MeshBuilder.Scope OnWall(CrossSection section, float z, float height, bool facesOut = false) =>
            mesh.Facing(section.PointAt(new Vector2(z, height)), section.NormalAt(height) * (facesOut ? 1 : -1));

        /// <summary>
        /// Opens a scope in which the right-hand wall lies on a given side. It turns, so that print stays readable.
        /// </summary>
        public MeshBuilder.Scope TurnedTo(Side side, float z) =>
            mesh.At(Vector3.Forward * z, new Vector3(0, side == Side.Left ? 180 : 0, 0));

        /// <summary>
        /// The frame of a window, from the hole that <see cref="HoleFor"/> gives out to the hull's skin.
        /// </summary>
        public void Reveal(AircraftDescription aircraft, Opening window)
        {
            mesh.Use(Finish.Plastic, Decor.Bright * 1.12f)
                .Rim(aircraft.Lining, window, (0.064f, 0.002f), (0.052f, -0.009f), (0.016f, 0.04f));
            mesh.Paint(Decor.Steel).Rim(aircraft.Lining, window, (0.016f, 0.04f), (0, 0.042f));
            mesh.Use(Finish.Lamp, Daylight)
                .Rim(aircraft.Lining, window, (0, 0.042f), (0, aircraft.WallThickness + 0.004f));
            mesh.Use(Finish.OuterGlass, Color.Hex(0x0E1A2A).WithAlpha(0.88f))
                .Polygon([.. Enumerable.Reverse(window.Outline()).Select(aircraft.Hull.Grown(0.006f).PointAt)]);
        }
    }

    public static Opening HoleFor(Opening window) => window.Grown(0.055f);
}

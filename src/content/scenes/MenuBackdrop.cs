/*
 * Builds the menu's background: a painted sky on two upright sheets, with the aircraft in front of
 * them. Build sets up the camera and light, then hangs everything under one object that carries
 * the MenuBackSceneManager it returns. The rear sheet gets its colours from its vertices, through
 * DrawAir; the front one shows the picture from PaintBank in four strips laid by DrawBanks.
 */
using Orlwyn.Content.Aircraft.Exterior;
using Orlwyn.Content.Pictures;
using Orlwyn.Game.Shell.Menu;

namespace Orlwyn.Content.Scenes;

/// <summary>
/// The A320 behind the menu, above banks of cloud. The banks share one scrolling picture at different sizes, so the
/// near ones overtake the far ones.
/// </summary>
internal static class MenuBackdrop
{
    private const float SkyDistance = 1000;
    private const float SkyHalfWidth = 1500;
    private const int BankWidth = 2048;
    private const int BankHeight = 400;

    private static readonly Color Horizon = Color.Hex(0xFFE3C2);
    private static readonly Color CloudShade = Color.Hex(0xC2D2EE);
    private static readonly Texture bank = new(BankWidth, BankHeight, canvas => PaintBank(new Pen(canvas)));

    public static MenuBackSceneManager Build()
    {
        new SceneObject("Camera").Add(new Camera { FieldOfView = 30, NearClip = 10 });
        // The sky hangs at 1000 and 1050, far short of where the haze now begins, so its painted
        // colours are not tinted.
        Atmosphere.Current.FogStart = 5 * SkyDistance;
        Atmosphere.Current.SunDirection = new Vector3(0.1f, 0.65f, -0.75f).Normalized;
        Atmosphere.Current.Outdoors = Atmosphere.Current.Outdoors with { Below = CloudShade * 0.8f };

        var scene = new SceneObject("Scene");
        scene.AddChild("Air", new Vector3(0, 0, SkyDistance + 50))
            .Show(MeshBuilder.Make(DrawAir), new Material { Shading = Shading.Unlit });
        scene.AddChild("Sky", new Vector3(0, 0, SkyDistance)).Show(
            MeshBuilder.Make(DrawBanks),
            new Material { Shading = Shading.Unlit, Blending = Blending.Transparent, Texture = bank });

        var plane = scene.AddChild("PlaneComplete", new Vector3(11.5f, 1, 84), new Vector3(-5, 140, -23));
        // Lowers the aircraft by its floor height, so that the parent's position and tilt apply at
        // the level of the cabin floor and not at the ground.
        var underGear = plane.AddChild("Origin", new Vector3(0, -Fleet.A320.FloorHeight, 0));
        Outside.BuildAlone(Fleet.A320, "A320", underGear, isGearDown: false);
        return scene.Add(new MenuBackSceneManager { period = 0.2f, size = 4, skyMove = 0.03f });
    }

    private static void DrawAir(MeshBuilder mesh)
    {
        (float Y, Color Color)[] stops =
        [
            (320, Color.Hex(0x174A98)), (130, Color.Hex(0x4A94DC)), (10, Color.Hex(0xB4D6F0)),
            (-50, Horizon), (-70, CloudShade), (-320, CloudShade),
        ];
        // Pairs each stop with the next one, so six stops give five strips, the first from 320
        // down to 130. The stops must stay in order from top to bottom. Neighbours share a colour
        // where they meet, which leaves no seam.
        foreach (var (upper, lower) in stops.Zip(stops[1..]))
        {
            var first = mesh.VertexCount;
            Strip(mesh, upper.Y, lower.Y);
            mesh.Rework(vertex => vertex with { Color = upper.Color.Blend(lower.Color, vertex.Uv.Y) }, first);
        }
    }

    private static void DrawBanks(MeshBuilder mesh)
    {
        (float Top, float Length, Color Tint)[] farToNear =
        [
            (-38, 330, Color.Hex(0xFFEBDA)), (-52, 520, Color.Hex(0xFBF1EE)), (-70, 850, Color.Hex(0xF6F6FC)),
            (-100, 1400, Color.White),
        ];
        // The strips lie in one plane and are blended, so the far ones have to be drawn first for
        // the near ones to cover them.
        foreach (var (top, length, tint) in farToNear)
        {
            var first = mesh.VertexCount;
            // Keeps the picture's proportions: a bank 330 long is about 64 high. Length is also
            // the distance after which the picture repeats, so the same shift of Uv moves the
            // nearest bank, at 1400, over four times as far as the farthest.
            Strip(mesh.Paint(tint), top, top - length * BankHeight / BankWidth);
            // Starts each bank at a different place in the picture, from about -0.39 to -1.03, so
            // that their crests do not line up.
            var stagger = top / 97;
            // The picture repeats downwards too, so its top and bottom rows are left out.
            mesh.Rework(
                vertex => vertex with { Uv = new(vertex.Position.X / length + stagger, 0.02f + 0.96f * vertex.Uv.Y) },
                first);
        }
    }

    private static void Strip(MeshBuilder mesh, float top, float bottom) => mesh.Quad(
        new(-SkyHalfWidth, top, 0), new(SkyHalfWidth, top, 0),
        new(SkyHalfWidth, bottom, 0), new(-SkyHalfWidth, bottom, 0));

    private static void PaintBank(Pen pen)
    {
        var random = new Random(4);
        // Fills everything below 190 first, so that no gap shows between the puffs.
        pen.Box(0, 190, BankWidth, BankHeight, 0, CloudShade);
        for (var row = 0; row < 3; row++)
        {
            var crown = Color.White.Blend(CloudShade, 0.25f * row);
            for (var x = 0f; x < BankWidth; x += random.Next(36, 80))
            {
                var phase = 360 * x / BankWidth;
                // Whole numbers of waves, 3 and 7, fit across the picture, so the swell ends at
                // the height where it began and the picture can repeat sideways.
                var swell = Scalar.Sin(3 * phase + row * 130) + 0.6f * Scalar.Sin(7 * phase + row * 50);
                var (y, radius) = (160 + 62 * row - 30 * swell, random.Next(42, 80));
                // Draws each puff a full width to the left and right as well. One at 2040 with a
                // radius of 60 is cut off at the right edge, and its copy at -8 supplies the rest
                // on the left.
                foreach (var repeat in (int[])[-BankWidth, 0, BankWidth])
                    pen.Fill(Paths.Circle(x + repeat, y, radius), crown, CloudShade);
            }
        }
    }
}

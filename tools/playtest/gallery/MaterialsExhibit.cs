/*
 * Sets out six sample materials on the same pair of shapes, on a deck in the sea and with a
 * burning torch in front, for a single picture. Build runs inside the staging and makes all the
 * objects; the three seconds after it give the particle emitter time to fill the air. The textures
 * and samples are static and made once, before Build uses them.
 */
using Orlwyn.Content.Modelling;

namespace Orlwyn.Playtest.Gallery;

/// <summary>Each kind of surface that the renderer knows, side by side.</summary>
public sealed class MaterialsExhibit : Exhibit
{
    /// <summary>
    /// Squares alternate in an 8 by 8 grid: at (0.2, 0.4) the sum is 1 + 3, which is even, so
    /// yellow. The clear squares become holes in the cutout sample.
    /// </summary>
    private static readonly Texture checks = Texture.FromPixels(64, 64, (u, v) =>
        ((int)(u * 8) + (int)(v * 8)) % 2 == 0 ? Palette.SafetyYellow : Color.Clear);

    /// <summary>
    /// Opacity falls with the distance from the middle of the picture, which gives each particle a
    /// soft edge.
    /// </summary>
    private static readonly Texture puff = Texture.FromPixels(32, 32, (u, v) =>
        Color.White.WithAlpha(Scalar.SmoothStep(0.5f, 0, Vector2.Distance(new(u, v), new(0.5f)))));

    private static readonly Material[] samples =
    [
        new() { Color = Palette.Blue },
        new() { Color = Palette.WarningRed, Gloss = 1 },
        new() { Shading = Shading.Indoor, Overlay = checks },
        new() { Shading = Shading.Unlit, Color = Palette.ExitGreen },
        new() { Texture = checks, Blending = Blending.Cutout, IsDoubleSided = true },
        new() { Color = Palette.Sky.WithAlpha(0.5f), Blending = Blending.Transparent, Gloss = 1 },
    ];

    public override void Show(Studio studio)
    {
        studio.Stage(Build);
        studio.Run(3);
        studio.Shoot("materials", new Vector3(0, 2.4f, -5), new Vector3(0, 0.7f, 0));
    }

    private static void Build()
    {
        var shapes = MeshBuilder.Make(mesh =>
        {
            mesh.RoundedBox(new Vector3(0, 0.3f, 0), new Vector3(0.9f, 0.6f, 0.9f), 0.1f, 2);
            mesh.Ellipsoid(new Vector3(0, 1.05f, 0), new Vector3(0.45f), 24);
        });
        // Subtracting 2.5 centres six samples, from X = -3.25 to 3.25. With another number of
        // samples it must become half of that number less one. The step of 1.3 leaves a gap of 0.4
        // between the boxes.
        foreach (var (index, material) in samples.Index())
            new SceneObject("Sample") { Position = new Vector3((index - 2.5f) * 1.3f, 0, 0) }.Show(shapes, material);

        // The deck's top lies at 0, where the boxes stand, and its underside at -0.5; the sea at
        // -0.3 meets its sides.
        var deck = MeshBuilder.Make(mesh => mesh.Box(new Vector3(0, -0.25f, 0), new Vector3(9, 0.5f, 3)));
        var sea = MeshBuilder.Make(mesh => mesh.Panel(new Vector3(0, -0.3f, 0), new Vector2(16000), Vector3.Up));
        new SceneObject("Deck").Show(deck, new Material { Color = Palette.Slate });
        new SceneObject("Sea").Show(sea, new Material { Shading = Shading.Water, Color = Color.Hex(0x2A5A6A) });

        var torch = new SceneObject("Torch") { Position = new Vector3(0, 0.2f, -1.1f) };
        var sparks =
            new ParticleLook { Picture = new(puff, Rect.Unit), Glow = 0.7f, Size = (0.2f, 0.5f), Speed = (0.6f, 1) };
        torch.Add(new Light { Color = Color.Hex(0xFF8030), Range = 2.5f });
        torch.Add(new ParticleEmitter { Look = sparks, Rate = 40, StartColor = Color.Hex(0xFF8030) });
    }
}

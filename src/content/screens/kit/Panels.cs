using Orlwyn.Content.Pictures;

namespace Orlwyn.Content.Screens.Kit;

/// <summary>What a screen stands on: its canvas, backdrop, cards and pictures.</summary>
public static class Panels
{
    public const float CardRadius = 22;
    public const float TitleBarHeight = 104;

    /// <summary>The distance that everything keeps from the window's edge.</summary>
    public const float Margin = 32;

    private static readonly Sprite NightSky = new((canvas, size) => PaintNightSky(new Pen(canvas), size));

    public static SceneObject NewCanvas(string name = "Canvas", int order = 0) =>
        new SceneObject(name).With(new Canvas { Order = order });

    extension(SceneObject parent)
    {
        /// <summary>Deep blue over the whole parent, crossed by a faint flight path. It catches the pointer.</summary>
        public SceneObject Backdrop(string name = "Backdrop") =>
            parent.Area(name).With(new Image { Sprite = NightSky });

        /// <summary>
        /// Dims all that lies behind it and keeps the pointer from it, as a dialogue needs. Dark enough that what it
        /// covers reads as far behind, and the edges of buttons and banners that stick out past a card do not catch
        /// the eye.
        /// </summary>
        public SceneObject Veil(string name = "Veil", float alpha = 0.86f) =>
            parent.Area(name).With(new Image { Color = Palette.Night.WithAlpha(alpha) });

        /// <summary>A white card on a soft shadow.</summary>
        public SceneObject Card(string name, float width, float height) =>
            parent.Surface(name, Palette.White, CardRadius, lift: 14).Sized(width, height);

        /// <summary>A flat rounded panel; by default a pale blue one, for setting off a part of a card.</summary>
        public SceneObject Panel(string name, float width, float height, Color? color = null, float radius = 14) =>
            parent.Surface(name, color ?? Palette.Mist, radius).Sized(width, height);

        /// <summary>A plate that fills its parent and sets the ink for what is put on it.</summary>
        public SceneObject Surface(string name, Color fill, float radius, float lift = 0, Color? border = null) =>
            parent.Area(name)
                .With(new Image { Sprite = Shapes.Plate(fill, radius, lift, border) })
                .With(Ink.Against(fill));

        /// <summary>A sprite, as large as fits. The pointer passes through it.</summary>
        public SceneObject Picture(string name, Sprite? sprite) =>
            parent.Area(name).With(new Image { Sprite = sprite, CatchesPointer = false });

        /// <summary>One of <see cref="Icons"/>, in the surface's ink.</summary>
        public SceneObject Icon(Sprite icon, float size = 32, string name = "Icon") =>
            parent.Picture(name, icon).Sized(size, size).Colored(Ink.On(parent));

        /// <summary>A hairline across the parent.</summary>
        public SceneObject Divider(float inset = 0) =>
            parent.Picture("Divider", null).Sized(0, 2).Across(inset).Colored(Ink.On(parent).WithAlpha(0.12f));

        /// <summary>The heading at the top of a screen or a card, with a "BackButton" if there is a way back.</summary>
        public SceneObject TitleBar(string chinese, string english, Action? back = null)
        {
            var bar = parent.Area("TitleBar").Sized(0, TitleBarHeight).At(Anchor.Top).Across(Margin);
            var x = back is null ? 0 : 84;
            if (back is not null)
                bar.IconButton("BackButton", Icons.Back, back).At(Anchor.Left);
            bar.Panel("Accent", 6, 56, Palette.SafetyYellow, Shapes.Pill).At(Anchor.Left, x);
            bar.Label("Title", chinese, english, Labels.Heading, Anchor.Left, bold: true).At(Anchor.Left, x + 22);
            return bar;
        }
    }

    private static void PaintNightSky(Pen pen, Vector2 size)
    {
        pen.Fill(Paths.Box(0, 0, size.X, size.Y), Palette.DeepBlue.Blend(Palette.Blue, 0.3f), Palette.Night);
        var faint = Palette.Sky.WithAlpha(0.06f);
        using (pen.At(size.X, 0))
        {
            for (var radius = 220; radius < 900; radius += 200)
                pen.Stroke(Paths.Circle(-130, 90, radius), faint, 1.5f);
            pen.Stroke("M-1100 800 Q-520 560 -205 170", faint, 5);
            using (pen.At(-140, -50, scale: 9, turn: 39))
                pen.Fill(Icons.PlaneShape, faint);
        }
    }
}

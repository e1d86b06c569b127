using Orlwyn.Content.Pictures;
using Orlwyn.Content.Screens.Kit;

namespace Orlwyn.Content.Screens.Play;

/// <summary>What a fatal fault lays over the view: the blood, and the panel of the safety tip.</summary>
public static class FaultScreen
{
    public const float Width = 900, Height = 340;

    private const float PictureSize = 260, Margin = (Height - PictureSize) / 2;
    private const float TextLeft = PictureSize + 2 * Margin, EnglishHeight = 76;
    private const float Rim = 8, Border = 4, Glow = 28;

    /// <summary>
    /// The panel comes on a black screen, against which a dark card is lost: it glows in blue, wears a safety-yellow
    /// rim and frames the picture in the same yellow, like a page of a seat-pocket card. All of it is one image, which
    /// the rules fade.
    /// </summary>
    private static readonly Sprite Plate = new((canvas, size) => PaintPlate(new Pen(canvas), size)) { Bleed = Glow };

    /// <summary>Returns the panel. All of it is clear until a fault fades it in.</summary>
    public static SceneObject AddTo(SceneObject canvas)
    {
        canvas.Picture("BloodPanel", BloodOverlay.Sprite).Colored(Color.Clear);

        // What comes last lies on top, and the fade must cover the blood.
        var fade = canvas.Require("FadePanel");
        fade.SetParent(null, keepWorldPose: false);
        fade.SetParent(canvas, keepWorldPose: false);

        var panel = canvas.Picture("MessageTextPanel", Plate).Sized(Width, Height);
        panel.Picture("Image", null).Sized(PictureSize, PictureSize).At(Anchor.Left, Margin);
        panel.Caption("GameOverText", size: 44, bold: true)
            .Inset(left: TextLeft, right: Margin, top: Margin, bottom: Margin + EnglishHeight)
            .Require<Text>().Wraps = false;
        panel.Caption("EnglishTip", size: 25, align: Anchor.Top).Sized(Width - TextLeft - Margin, EnglishHeight)
            .At(Anchor.BottomRight, -Margin, Margin);
        return panel;
    }

    /// <summary>The same for a scripted level, which goes on after a touch.</summary>
    public static void AddWithPromptTo(SceneObject canvas) => AddTo(canvas).At(Anchor.Center, 0, Margin)
        .Label("TouchToContinue", "点击继续", "Click to continue", 26).At(Anchor.Bottom, 0, -100);

    private static void PaintPlate(Pen pen, Vector2 size)
    {
        pen.Blur(Paths.Box(0, 0, size.X, size.Y, Panels.CardRadius), Palette.Blue.WithAlpha(0.55f), Glow / 2);
        var body = Paths.Box(0, 0, size.X, size.Y, Panels.CardRadius);
        pen.Fill(body, Palette.DeepBlue.Blend(Palette.Blue, 0.35f), Palette.DeepBlue);
        const float Half = Border / 2;
        pen.Stroke(Paths.Box(Half, Half, size.X - Border, size.Y - Border, Panels.CardRadius - Half),
            Palette.SafetyYellow, Border);

        // The picture's frame, and a rule between the tip and its English line.
        var top = (size.Y - PictureSize) / 2;
        pen.Stroke(Paths.Box(Margin - Rim, top - Rim, PictureSize + 2 * Rim, PictureSize + 2 * Rim, 30),
            Palette.SafetyYellow, Border);
        var ruleY = size.Y - Margin - EnglishHeight - 6;
        pen.Box(TextLeft + 60, ruleY, size.X - TextLeft - Margin - 120, 2, 1, Palette.Sky.WithAlpha(0.35f));
    }
}

using Orlwyn.Content.Pictures;
using Orlwyn.Content.Screens.Kit;

namespace Orlwyn.Content.Screens.Play;

/// <summary>What a fatal fault lays over the view: the blood, and the panel of the safety tip.</summary>
public static class FaultScreen
{
    public const float Width = 900, Height = 340;

    private const float PictureSize = 260, Margin = (Height - PictureSize) / 2;
    private const float TextLeft = PictureSize + 2 * Margin, EnglishHeight = 76;

    /// <summary>Returns the panel. All of it is clear until a fault fades it in.</summary>
    public static SceneObject AddTo(SceneObject canvas)
    {
        canvas.Picture("BloodPanel", BloodOverlay.Sprite).Colored(Color.Clear);

        // What comes last lies on top, and the fade must cover the blood.
        var fade = canvas.Require("FadePanel");
        fade.SetParent(null, keepWorldPose: false);
        fade.SetParent(canvas, keepWorldPose: false);

        var panel = canvas
            .Picture("MessageTextPanel", Shapes.Plate(Palette.DeepBlue, Panels.CardRadius, 0, Palette.SafetyYellow))
            .Sized(Width, Height);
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
}

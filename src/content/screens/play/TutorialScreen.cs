/*
 * Lays the boarding lesson over the view: a title plate that slides in from above, and four hints
 * placed by the controls they explain. AddTo puts them all on one layer under the fade, and takes
 * the hints' heights from the sizes in PlayerScreen, so they move with the stick and the buttons.
 * The title's movement belongs to the state machine in sliding, which AddTitle attaches; nothing
 * here sets its switch.
 */
using Orlwyn.Content.Pictures;
using Orlwyn.Content.Screens.Kit;
using Orlwyn.Game.Player.Controls.Pausing;
using Orlwyn.Game.Player.Controls.Widgets;

namespace Orlwyn.Content.Screens.Play;

/// <summary>The title of the boarding lesson, and its four hints, each beside the control that it is about.</summary>
public static class TutorialScreen
{
    private const float TitleWidth = 560, TitleHeight = 86;
    private const float HintWidth = 230, HintHeight = 206, HintPadding = 20;
    private const float SlideSeconds = 0.35f;

    /// <summary>The title's y on show, and out of sight above the window.</summary>
    private const float TitleIn = -20, TitleOut = TitleHeight + Panels.Margin;

    /// <summary>
    /// Finds its target by the name "Plate", which AddTitle must keep. At 0 seconds the plate is at
    /// TitleOut, at 0.35 at TitleIn, with a soft start and stop between.
    /// </summary>
    private static readonly StateMachine sliding = PropMachines.Switch("IsIn", new PropClip(SlideSeconds)
        .Drive("Plate", (plate, seconds) =>
            plate.At(Anchor.Top, 0, Scalar.Lerp(TitleOut, TitleIn, Scalar.SmoothStep(0, SlideSeconds, seconds)))));

    public static void AddTo(SceneObject canvas)
    {
        var layer = canvas.Area("Lesson").With(new Canvas { Order = PausePanel.OrderUnderFade })
            .With(new OVRIgnoreRaycast());
        AddTitle(layer);

        // The stick's top is at Margin + StickSize, so this leaves half a margin above it.
        // OverButtons leaves the same over the action buttons.
        const float OverStick = PlayerScreen.StickSize + 1.5f * Panels.Margin;
        const float OverButtons = PlayerScreen.ButtonsBottom + ActionButtons.Size + Panels.Margin / 2;
        AddHint(layer, "Move", Hints.Move, "按住 W 或上推摇杆", "Hold W, or push the stick up", swayAngle: 90)
            .At(Anchor.BottomLeft, Panels.Margin, OverStick);
        // Shares its place with "Move", so the two would overlap if shown together.
        AddHint(layer, "Step", Hints.Step, "按 D 或右推摇杆", "Press D, or push the stick right", swayAngle: 0)
            .At(Anchor.BottomLeft, Panels.Margin, OverStick);
        AddHint(layer, "Swipe", Hints.Look, "拖动鼠标或按 → 键", "Drag the mouse, or hold →", swayAngle: 0)
            .At(Anchor.Right, -Panels.Margin);
        AddHint(layer, "Touch", Hints.Touch, "点击下面的按钮", "Click the button below", swayAngle: 270)
            .At(Anchor.BottomRight, -Panels.Margin, OverButtons);
    }

    private static void AddTitle(SceneObject layer)
    {
        var panel = layer.Area("TutorialTitlePanel");
        // Starts out of sight, where the slide begins.
        var plate = panel.Surface("Plate", Palette.White, 18, lift: 8).Sized(TitleWidth, TitleHeight)
            .At(Anchor.Top, 0, TitleOut);
        plate.Panel("Accent", 6, 54, Palette.SafetyYellow, Shapes.Pill).At(Anchor.Left, 18);
        plate.Caption("TutorialTitleText", size: 30, bold: true).Inset(36, 8, 36, 34);
        plate.Caption("TutorialTitleEnglish", size: 19).Inset(36, 50, 36, 10).Colored(Palette.Blue);
        panel.Animate(sliding);
    }

    /// <summary>
    /// The sway angle counts from the right, anticlockwise: 0 is right, 90 up and 270 down. The
    /// caller places the hint.
    /// </summary>
    private static SceneObject AddHint(
        SceneObject layer, string name, Sprite picture, string chinese, string english, float swayAngle)
    {
        var hint = layer.Panel(name, HintWidth, HintHeight, Palette.Night.WithAlpha(0.72f), radius: 18);
        hint.Picture("Picture", picture).Sized(140, 140).At(Anchor.Top, 0, -6)
            .With(new ImageGuiAnim { directionAngle = swayAngle, distance = 9, period = 1.2f });
        var words = hint.Label("Text", chinese, english, 21, bold: true).At(Anchor.Bottom, 0, 10);
        // In a small window the English keeps to a least size in pixels, and so takes more units than at 16:9.
        var needed = words.Require<Element>().Size.X + 2 * HintPadding;
        // Text up to 190 wide keeps the hint at 230, as 190 + 2 * 20 = 230. Text of 250 widens it
        // to 290.
        return hint.Sized(MathF.Max(HintWidth, needed), HintHeight);
    }
}

using Orlwyn.Content.Pictures;
using Orlwyn.Content.Screens.Kit;
using Orlwyn.Game.Player.Controls;
using Orlwyn.Game.Player.Controls.Pausing;
using Orlwyn.Game.Player.Controls.Widgets;

namespace Orlwyn.Content.Screens.Play;

/// <summary>Everything that lies over the view of a cabin, wired to the controls on the player's body.</summary>
public static class PlayerScreen
{
    /// <summary>The action buttons stand this high, clear of the subtitles.</summary>
    public const float ButtonsBottom = 114;

    public const float StickSize = 190;

    private const int StickRange = 56;
    private const float StickDeadZone = 0.3f;

    /// <summary>
    /// Adds the look area, the move stick, the action buttons, the pause panel and the voice "2DSoundEvent", and puts
    /// the controls on the player's body.
    /// </summary>
    /// <param name="hasSlides">Whether the aircraft has slides, which the jump's button then shows.</param>
    public static void AddTo(SceneObject canvas, SceneObject body, OnScreenControls controls, bool hasSlides)
    {
        var layer = canvas.Area("OnScreenControls").With(new Canvas { Order = PausePanel.OrderUnderFade });
        layer.Area("LookArea").With(new Image { Color = Color.Clear }).With(new LookArea());
        AddMoveStick(layer);
        AddActionButtons(layer, controls);
        PauseScreen.AddTo(canvas);
        new SceneObject("2DSoundEvent").Add<SoundSource>();
        GivePictures(controls, hasSlides);
        body.Add(controls);
    }

    // The handle is as large as its base, with the knob in the middle, so that a press anywhere on the base takes it.
    private static void AddMoveStick(SceneObject canvas)
    {
        var area = canvas.Picture("MoveStickArea", Stick.Base).Sized(StickSize, StickSize)
            .At(Anchor.BottomLeft, Panels.Margin, Panels.Margin)
            .With(new MobileUIEnabler());
        area.Area("MoveStick").Sized(StickSize, StickSize)
            .With(new Image { Sprite = Stick.Knob })
            .With(new MyJoystick { MovementRange = StickRange, deadZone = StickDeadZone })
            .With(new MobileUIEnabler());
    }

    private static void AddActionButtons(SceneObject canvas, OnScreenControls controls)
    {
        const float Size = ActionButtons.Size;
        var row = canvas.Area("BehaviorPanel").Area("PanelWithBehaviorButtons")
            .Sized(0, Size).At(Anchor.BottomRight, -Panels.Margin, ButtonsBottom)
            .AsRow(ActionButtons.Gap).With(new Mask());
        foreach (var slot in Enumerable.Range(0, OnScreenControls.MaxBehaviors))
        {
            var button = row.Surface(ActionButtons.NameOf(slot), Palette.DeepBlue, 18, border: Palette.SafetyYellow)
                .Sized(Size, Size).OnClick(() => controls.BehaviorButtonClicked(slot));
            button.Picture("Image", null).Sized(96, 96).At(Anchor.Top, 0, -8);
            button.Caption("Text", size: 21, bold: true).Sized(Size - 12, 28).At(Anchor.Bottom, 0, 19);
            button.Caption("English", size: 14).Sized(Size - 12, 24).At(Anchor.Bottom, 0, 1).Colored(Palette.Sky)
                .Require<Text>().SmallestPixels = Labels.SmallestEnglishPixels;
        }
    }

    private static void GivePictures(UserControls controls, bool hasSlides)
    {
        controls.fastenSeatBeltsTexture = Pictograms.FastenSeatBelt;
        controls.unfastenSeatBeltsTexture = Pictograms.UnfastenSeatBelt;
        controls.braceTexture = Pictograms.Brace;
        controls.sitDownTexture = Pictograms.SitDown;
        controls.standUpTexture = Pictograms.StandUp;
        controls.bendDownTexture = Pictograms.BendDown;
        controls.riseTexture = Pictograms.Rise;
        controls.lifeVestTexture = Pictograms.LifeVest;
        controls.oxygenMaskTexture = Pictograms.OxygenMask;
        controls.luggageTexture = Pictograms.Luggage;
        controls.noLuggageTexture = Pictograms.NoLuggage;
        controls.exitTexture = Pictograms.OpenExit;
        controls.jumpTexture = hasSlides ? Pictograms.Jump : Pictograms.JumpDown;
        controls.seatOnRaftTexture = Pictograms.SitOnRaft;
    }
}

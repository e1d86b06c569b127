namespace Orlwyn.Game.Player.Controls.Widgets;

/// <summary>Shows a part of the move stick only while the player can use it and can see the cabin.</summary>
public sealed class MobileUIEnabler : Component
{
    private const float HalfFaded = 0.5f;

    /// <summary>Hides the element whatever else holds.</summary>
    public bool forceDisable;

    private UserControls userControls = null!;
    private Image? fadePanel;

    public bool isEnabled { get; private set; } = true;

    protected override void OnStart() => userControls = Scene.Require("MaleUser").Require<UserControls>();

    protected override void Step()
    {
        fadePanel ??= Scene.Find("FadePanel")?.Get<Image>();
        var darkness = fadePanel?.Color.A ?? 0;
        var canSee = isEnabled ? darkness <= HalfFaded : darkness < HalfFaded;
        var isWanted = userControls.interactionEnabled && canSee && !forceDisable;
        if (isWanted == isEnabled)
            return;
        Require<Image>().Enabled = isEnabled = isWanted;
        Get<MyJoystick>()?.Enabled = isWanted;
    }
}

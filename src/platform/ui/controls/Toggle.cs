namespace Orlwyn.Platform.Ui;

/// <summary>A control that is on or off, and shows which by the sprite of an image.</summary>
public sealed class Toggle : Control
{
    /// <summary>The state has changed, by a click or by code.</summary>
    public event Action<bool>? Changed;

    public Image? Mark { get; set; }
    public Sprite? OnSprite { get; set; }
    public Sprite? OffSprite { get; set; }
    public ToggleGroup? Group { get; set; }

    public bool IsOn
    {
        get;
        set
        {
            if (value == field)
                return;
            field = value;
            if (value)
                Group?.Choose(this);
            Changed?.Invoke(value);
        }
    }

    // One of several is switched off only by choosing another.
    protected override void Click() => IsOn = Group is not null || !IsOn;

    protected override void LateStep() => Mark?.Sprite = IsOn ? OnSprite : OffSprite;
}

namespace Orlwyn.Platform.Ui;

/// <summary>Something to operate. All its graphics darken under the pointer, and pale when it is locked.</summary>
public abstract class Control : Component, IPointerListener
{
    private static readonly Color HoveredTint = new(0.9f, 0.92f, 0.95f);
    private static readonly Color PressedTint = new(0.74f, 0.77f, 0.83f);
    private static readonly Color LockedTint = new(0.85f, 0.85f, 0.85f, 0.4f);

    public bool Interactable { get; set; } = true;

    /// <summary>Off where being locked means something else, such as being the chosen entry of a list.</summary>
    public bool PalesWhenLocked { get; set; } = true;

    /// <summary>Live and interactable, and so is every group around it.</summary>
    public bool IsUsable
    {
        get
        {
            for (var member = SceneObject; member is not null; member = member.Parent)
            {
                if (member.Get<ElementGroup>() is { IsLive: true, Interactable: false })
                    return false;
            }
            return IsLive && Interactable;
        }
    }

    internal Color Tint =>
        !Interactable && PalesWhenLocked ? LockedTint
        : Pointer.Hovered != SceneObject || !IsUsable ? Color.White
        : Pointer.Pressed == SceneObject ? PressedTint
        : HoveredTint;

    void IPointerListener.OnPointerDown(Vector2 position)
    {
        if (IsUsable)
            Press(position);
    }

    void IPointerListener.OnClick()
    {
        if (IsUsable)
            Click();
    }

    protected virtual void Press(Vector2 position) { }

    protected virtual void Click() { }
}

namespace Orlwyn.Platform.Ui;

/// <summary>Moves tall content up and down behind a masked viewport, by dragging or by the wheel.</summary>
public sealed class ScrollView : Component, IDragListener, IWheelListener
{
    private const float UnitsPerNotch = 60;

    /// <summary>Hangs by its top edge from the top of its parent, the viewport.</summary>
    public Element Content { get; set; } = null!;

    /// <summary>Spans as much of its parent's height as is in view; hidden while everything is.</summary>
    public Element? Thumb { get; set; }

    /// <summary>How many units of the content lie above the viewport.</summary>
    [NotCopied]
    public float Offset
    {
        get => Content.Position.Y;
        set => Content.Position = Content.Position with { Y = Math.Clamp(value, 0, Overflow) };
    }

    private float Overflow => MathF.Max(0, Content.FullSize.Y - Placement.Of(Content.SceneObject.Parent).Size.Y);

    void IDragListener.OnDrag(Vector2 position, Vector2 movement) => Offset += movement.Y / Canvas.Scale;

    void IWheelListener.OnWheel(float notches) => Offset -= notches * UnitsPerNotch;

    protected override void LateStep()
    {
        var (height, overflow) = (Content.FullSize.Y, Overflow);
        if (Offset > overflow)
            Offset = overflow;
        Thumb?.SceneObject.Active = overflow > 0;
        if (Thumb is null || overflow == 0)
            return;
        Thumb.AnchorMax = Thumb.AnchorMax with { Y = 1 - Offset / height };
        Thumb.AnchorMin = Thumb.AnchorMin with { Y = (overflow - Offset) / height };
    }
}

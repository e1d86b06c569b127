namespace Orlwyn.Platform.Ui;

public enum LayoutDirection
{
    /// <summary>Left to right.</summary>
    Row,

    /// <summary>Top to bottom.</summary>
    Column,
}

/// <summary>Lines up the shown children by their own sizes. Across the line each keeps its own anchors.</summary>
public sealed class Layout : Component
{
    public LayoutDirection Direction { get; set; }

    public float Spacing { get; set; }

    /// <summary>Room kept before the first child and after the last.</summary>
    public float Padding { get; set; }

    /// <summary>Where the line sits in spare room: 0 at the start, 0.5 in the middle, 1 at the end.</summary>
    public float Alignment { get; set; } = 0.5f;

    /// <summary>The object's own element takes the length of the line.</summary>
    public bool FitsChildren { get; set; }

    private int Axis => Direction == LayoutDirection.Row ? 0 : 1;

    internal void Arrange()
    {
        var length = MeasureLine();
        if (FitsChildren && Get<Element>() is { } own)
            own.Size = own.Size.WithElement(Axis, length);

        var (anchor, sign) = Direction == LayoutDirection.Row ? (Alignment, 1) : (1 - Alignment, -1);
        var along = Padding - length * Alignment;
        for (var i = 0; i < SceneObject.Children.Count; i++)
        {
            if (ShownChild(i) is not { } child)
                continue;
            var size = child.Size[Axis];
            var middle = sign * (along + size / 2);
            child.AnchorMin = child.AnchorMin.WithElement(Axis, anchor);
            child.AnchorMax = child.AnchorMax.WithElement(Axis, anchor);
            child.Position = child.Position.WithElement(Axis, middle + (child.Pivot[Axis] - 0.5f) * size);
            along += size + Spacing;
        }
    }

    private float MeasureLine()
    {
        var length = 0f;
        for (var i = 0; i < SceneObject.Children.Count; i++)
        {
            if (ShownChild(i) is { } child)
                length += child.Size[Axis] + Spacing;
        }
        return MathF.Max(0, length - Spacing) + 2 * Padding;
    }

    private Element? ShownChild(int index) =>
        SceneObject.Children[index] is { Active: true } child ? child.Get<Element>() : null;
}

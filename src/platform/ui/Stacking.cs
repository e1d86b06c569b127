namespace Orlwyn.Platform.Ui;

/// <summary>A graphic with all that it inherits from the elements above it.</summary>
internal readonly record struct StackedGraphic(
    Graphic Graphic, Placement Placement, Color Tint, Rect? Clip, bool CatchesPointer);

/// <summary>Lays out every shown graphic, back to front: the one order that the eye and the pointer meet.</summary>
internal static class Stacking
{
    private static readonly List<StackedGraphic> stack = [];

    /// <summary>The list is reused by the next call.</summary>
    public static List<StackedGraphic> Collect()
    {
        stack.Clear();
        SortCanvases(Canvas.Live);
        foreach (var canvas in Canvas.Live)
            Visit(canvas.SceneObject, Placement.Of(canvas.SceneObject.Parent), Color.White, null, catchesPointer: true);
        return stack;
    }

    // An insertion sort, because equals must keep their order.
    private static void SortCanvases(List<Canvas> canvases)
    {
        for (var i = 1; i < canvases.Count; i++)
        {
            for (var j = i; j > 0 && canvases[j].Order < canvases[j - 1].Order; j--)
                (canvases[j], canvases[j - 1]) = (canvases[j - 1], canvases[j]);
        }
    }

    private static void Visit(SceneObject member, in Placement parent, Color tint, Rect? clip, bool catchesPointer)
    {
        var placement = Placement.Of(member, parent);
        if (member.Get<ElementGroup>() is { IsLive: true } group)
            (tint, catchesPointer) = (tint.WithAlpha(tint.A * group.Alpha), catchesPointer && group.CatchesPointer);
        if (member.Get<Control>() is { IsLive: true } control)
            tint *= control.Tint;
        if (member.Get<Graphic>() is { IsLive: true } graphic)
            stack.Add(new(graphic, placement, tint * graphic.Color, clip, catchesPointer && graphic.CatchesPointer));
        if (member.Get<Mask>() is { IsLive: true })
            clip = clip?.Intersection(placement.Area) ?? placement.Area;

        for (var i = 0; i < member.Children.Count; i++)
        {
            if (member.Children[i] is { Active: true } child && child.Get<Canvas>() is null)
                Visit(child, placement, tint, clip, catchesPointer);
        }
    }
}

namespace Orlwyn.Platform.Ui;

/// <summary>The interface as a whole: what is to be seen, what lies under a point, and what is selected.</summary>
public static class Interface
{
    private const float FaintestAlpha = 1 / 255f;

    /// <summary>The control pressed last. A press elsewhere clears it, and so does its removal.</summary>
    public static Control? Selected
    {
        get => field.Exists() ? field : null;
        set;
    }

    /// <summary>Appends the frame's quads, back to front.</summary>
    public static void Draw(List<ScreenQuad> quads)
    {
        var window = Rect.Between(Vector2.Zero, Screen.Size);
        foreach (var (graphic, placement, tint, clip, _) in Stacking.Collect())
        {
            if (tint.A < FaintestAlpha || graphic.Rasterise(placement.Size) is not { } raster)
                continue;
            var quad = placement.Cover(raster.Part, raster.Texture, tint, clip);
            if (quad.Turn != 0 || quad.Area.Intersection(clip ?? window) is { Width: > 0, Height: > 0 })
                quads.Add(quad);
        }
    }

    /// <summary>The upright rectangle around an element, in window pixels.</summary>
    public static Rect AreaOf(SceneObject element) => Placement.Of(element).Area;

    /// <summary>The topmost object whose graphic catches the pointer at a window pixel, or null.</summary>
    public static SceneObject? HitAt(Vector2 point)
    {
        var stack = Stacking.Collect();
        for (var i = stack.Count - 1; i >= 0; i--)
        {
            var (graphic, placement, _, clip, catchesPointer) = stack[i];
            if (catchesPointer && clip?.Contains(point) != false && placement.Contains(point)
                && graphic.SceneObject.GetInAncestors<IHitFilter>()?.Catches(point) != false)
                return graphic.SceneObject;
        }
        return null;
    }

    /// <summary>The object that a press at a window pixel would act on; null when none would respond.</summary>
    public static SceneObject? ReceiverAt(Vector2 point) =>
        Pointer.Nearest<IPointerListener>(HitAt(point)) is { } receiver && receiver.Get<Control>()?.IsUsable != false
            ? receiver
            : null;

    internal static void Reset()
    {
        Selected = null;
        Pointer.Reset();
    }
}

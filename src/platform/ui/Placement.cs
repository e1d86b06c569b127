namespace Orlwyn.Platform.Ui;

/// <summary>Where an element has come to lie.</summary>
/// <param name="Size">In units.</param>
/// <param name="ToScreen">Takes units from the element's lower left corner to window pixels.</param>
internal readonly record struct Placement(Vector2 Size, Matrix3x2 ToScreen)
{
    /// <summary>The upright rectangle around the element, in window pixels.</summary>
    public Rect Area
    {
        get
        {
            var reach = Vector2.Abs(Across * Size.X) + Vector2.Abs(Upward * Size.Y);
            var center = PointAt(new Vector2(0.5f));
            return Rect.Between(center - reach / 2, center + reach / 2);
        }
    }

    private Vector2 Across => new(ToScreen.M11, ToScreen.M12);
    private Vector2 Upward => new(ToScreen.M21, ToScreen.M22);

    public static Placement Of(SceneObject? member) => member is null
        ? new Placement(Canvas.Size, Matrix3x2.CreateScale(Canvas.Scale))
        : Of(member, Of(member.Parent));

    public static Placement Of(SceneObject member, in Placement parent)
    {
        member.Get<Layout>()?.Arrange();
        return member.Get<Element>()?.PlaceIn(parent) ?? parent;
    }

    /// <summary>The window pixel at a fraction of the element's width and height.</summary>
    public Vector2 PointAt(Vector2 fraction) => Vector2.Transform(fraction * Size, ToScreen);

    /// <summary>Not a number when the element is scaled to nothing.</summary>
    public Vector2 ToLocal(Vector2 screenPoint)
    {
        Matrix3x2.Invert(ToScreen, out var toLocal);
        return Vector2.Transform(screenPoint, toLocal);
    }

    public bool Contains(Vector2 screenPoint) => new Rect(0, 0, Size.X, Size.Y).Contains(ToLocal(screenPoint));

    /// <summary>The quad that covers a part of the element, given in units.</summary>
    public ScreenQuad Cover(in Rect part, Texture? texture, Color tint, Rect? clip)
    {
        var size = part.Size * new Vector2(Across.Length(), Upward.Length());
        var min = Vector2.Transform(part.Center, ToScreen) - size / 2;
        var turn = MathF.Atan2(Across.Y, Across.X) * Scalar.DegreesPerRadian;

        // A picture shown at the size at which it was painted is sharp only when it sits on whole pixels.
        if (turn == 0 && texture is not null && Vector2.Distance(size, new(texture.Width, texture.Height)) < 1)
            (min, size) = (Vector2.Round(min), new Vector2(texture.Width, texture.Height));
        return new ScreenQuad(Rect.Between(min, min + size), texture, tint, clip, turn);
    }
}

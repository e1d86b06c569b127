namespace Orlwyn.Platform.Ui;

/// <summary>
/// An object's rectangle within its parent's, in canvas units with y up. The object's local scale and its turn about
/// z apply about the pivot. An object without an element fills its parent.
/// </summary>
public sealed class Element : Component
{
    private static readonly Vector2 Middle = new(0.5f);

    /// <summary>The lower left corner of the part of the parent that the element follows, from 0 to 1.</summary>
    public Vector2 AnchorMin { get; set; } = Middle;

    public Vector2 AnchorMax { get; set; } = Middle;

    /// <summary>The element's own point of reference, from 0 to 1.</summary>
    public Vector2 Pivot { get; set; } = Middle;

    /// <summary>From the anchors to the pivot.</summary>
    public Vector2 Position { get; set; }

    /// <summary>What is added to the span of the anchors; where they coincide, simply the size.</summary>
    public Vector2 Size { get; set; }

    /// <summary>The size that results from the anchors and <see cref="Size"/>.</summary>
    public Vector2 FullSize => Placement.Of(SceneObject).Size;

    /// <summary>Where the pivot is, in window pixels. Setting it moves the element there.</summary>
    [NotCopied]
    public Vector2 ScreenPosition
    {
        get => Placement.Of(SceneObject).PointAt(Pivot);
        set
        {
            var parent = Placement.Of(SceneObject.Parent);
            Position += parent.ToLocal(value) - parent.ToLocal(ScreenPosition);
        }
    }

    internal Placement PlaceIn(in Placement parent)
    {
        var span = (AnchorMax - AnchorMin) * parent.Size;
        var size = Vector2.Max(Vector2.Zero, span + Size);
        var pivot = AnchorMin * parent.Size + span * Pivot + Position;
        var turn = SceneObject.LocalRotation;
        var toParent = Matrix3x2.CreateTranslation(-Pivot * size)
            * Matrix3x2.CreateScale(SceneObject.LocalScale.X, SceneObject.LocalScale.Y)
            * Matrix3x2.CreateRotation(2 * MathF.Atan2(turn.Z, turn.W))
            * Matrix3x2.CreateTranslation(pivot);
        return new Placement(size, toParent * parent.ToScreen);
    }
}

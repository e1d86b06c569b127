namespace Orlwyn.Platform.Ui;

/// <summary>A control that picks a number by a place along a horizontal track.</summary>
public sealed class Slider : Control, IDragListener
{
    /// <summary>The value has changed, by the pointer or by code.</summary>
    public event Action<float>? Changed;

    public float Min { get; set; }
    public float Max { get; set; } = 1;
    public bool WholeNumbers { get; set; }

    /// <summary>Reaches from the start of the track to the value.</summary>
    public Element? Fill { get; set; }

    /// <summary>Sits at the value. Its parent is the track.</summary>
    public Element? Handle { get; set; }

    public float Value
    {
        get;
        set
        {
            value = Math.Clamp(WholeNumbers ? MathF.Round(value) : value, Min, Max);
            if (value == field)
                return;
            field = value;
            Changed?.Invoke(value);
        }
    }

    private SceneObject Track => Handle?.SceneObject.Parent ?? SceneObject;

    /// <summary>The window pixel at which a press picks a value.</summary>
    public Vector2 PointOf(float value) => Placement.Of(Track).PointAt(new(Scalar.Progress(Min, Max, value), 0.5f));

    void IDragListener.OnDrag(Vector2 position, Vector2 movement)
    {
        if (IsUsable)
            Press(position);
    }

    protected override void Press(Vector2 position) =>
        Value = Scalar.Lerp(Min, Max, Scalar.Progress(PointOf(Min).X, PointOf(Max).X, position.X));

    protected override void LateStep()
    {
        var share = Scalar.Progress(Min, Max, Value);
        Fill?.AnchorMax = Fill.AnchorMax with { X = share };
        Handle?.AnchorMin = Handle.AnchorMin with { X = share };
        Handle?.AnchorMax = Handle.AnchorMax with { X = share };
    }
}

namespace Orlwyn.Platform.Ui;

/// <summary>
/// A component that hears the pointer. A press goes to the nearest object with one, from the graphic that was hit
/// upwards. Positions are window pixels, y up.
/// </summary>
public interface IPointerListener
{
    void OnPointerDown(Vector2 position) { }

    /// <summary>The press has ended, wherever the pointer is by now.</summary>
    void OnPointerUp(Vector2 position) { }

    /// <summary>The press has ended on the object on which it began, and was not taken over by a drag.</summary>
    void OnClick() { }
}

/// <summary>A listener that also follows the held pointer, and takes over presses on its children that move.</summary>
public interface IDragListener : IPointerListener
{
    void OnDrag(Vector2 position, Vector2 movement);
}

public interface IWheelListener
{
    /// <summary>Notches are positive away from the player.</summary>
    void OnWheel(float notches);
}

/// <summary>Decides where the graphics on its object and below it catch the pointer.</summary>
public interface IHitFilter
{
    bool Catches(Vector2 position);
}

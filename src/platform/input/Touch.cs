namespace Orlwyn.Platform.Inputs;

public enum TouchPhase
{
    Began,
    Moved,
    Stationary,
    Ended,
}

/// <summary>The finger on the screen, in window pixels with y up.</summary>
public readonly record struct Touch(TouchPhase Phase, Vector2 Position, Vector2 Movement);

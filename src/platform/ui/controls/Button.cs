namespace Orlwyn.Platform.Ui;

/// <summary>A control that acts when a press on it is released on it.</summary>
public sealed class Button : Control
{
    public event Action? Clicked;

    protected override void Click() => Clicked?.Invoke();
}

namespace Orlwyn.Platform.Ui;

/// <summary>Holds a named axis at 1 for as long as the pointer presses its object.</summary>
public sealed class VirtualButton(string axis) : Component, IPointerListener
{
    public void OnPointerDown(Vector2 position) => Axes.SetVirtual(axis, 1);

    public void OnPointerUp(Vector2 position) => Axes.SetVirtual(axis, 0);

    protected override void OnDisable() => Axes.SetVirtual(axis, 0);
}

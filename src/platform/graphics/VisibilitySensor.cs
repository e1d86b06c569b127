namespace Orlwyn.Platform.Graphics;

public interface IVisibilityListener
{
    void OnBecameVisible();
}

/// <summary>
/// Tells the listeners on its object when a box round it comes into a camera's view, window or no window.
/// </summary>
public sealed class VisibilitySensor : Component
{
    private static readonly Roster<VisibilitySensor> live = new();

    public Bounds LocalBounds { get; set; }

    public bool IsVisible { get; private set; }

    internal static void UpdateAll()
    {
        foreach (var sensor in live)
        {
            var wasVisible = sensor.IsVisible;
            sensor.IsVisible = Camera.AnySees(sensor.LocalBounds.Transformed(sensor.SceneObject.WorldMatrix));
            if (sensor.IsVisible && !wasVisible)
                sensor.SceneObject.Notify(
                    0, static (IVisibilityListener listener, int _) => listener.OnBecameVisible());
        }
    }

    protected override void OnEnable() => live.Add(this);

    protected override void OnDisable()
    {
        live.Remove(this);
        IsVisible = false;
    }
}

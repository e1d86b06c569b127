namespace Orlwyn.Platform.Navigation;

/// <summary>Someone standing or something lying where agents walk. They step round it where there is room.</summary>
public sealed class NavigationObstacle : Component
{
    public float Radius { get; set; } = 0.2f;

    /// <summary>How far it reaches above its object. Agents on another storey pass it by.</summary>
    public float Height { get; set; } = 1.7f;

    protected override void OnEnable() => Crowd.Obstacles.Add(this);

    protected override void OnDisable() => Crowd.Obstacles.Remove(this);
}

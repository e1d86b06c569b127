namespace Orlwyn.Platform.Graphics;

/// <summary>One form of a model, and how far from the eye it is used (metres, at detail bias 1).</summary>
public sealed class DetailLevel : ISceneData
{
    public float Reach { get; set; } = float.PositiveInfinity;
    public List<MeshRenderer> Renderers { get; set; } = [];
}

/// <summary>
/// Shows one of a model's forms by distance, and none beyond the last. Disabled, it keeps the form that it had.
/// It leaves the renderers' own switches alone.
/// </summary>
public sealed class DetailGroup : Component
{
    private int shownLevel;

    /// <summary>The finest first.</summary>
    public DetailLevel[] Levels { get; set; } = [];

    /// <summary>The local point that distance is measured to.</summary>
    public Vector3 Center { get; set; }

    /// <summary>The form that is shown at any distance; null to choose by distance.</summary>
    public int? ForcedLevel { get; set; }

    internal static Roster<DetailGroup> All { get; } = new();

    internal void ChooseFor(Vector3 eye, float reachFactor)
    {
        if (ForcedLevel is { } forced)
        {
            shownLevel = forced;
        }
        else if (IsLive)
        {
            var distance = Vector3.Distance(eye, SceneObject.ToWorldPoint(Center)) / reachFactor;
            for (shownLevel = 0; shownLevel < Levels.Length && distance > Levels[shownLevel].Reach;)
                shownLevel++;
        }

        // Hiding comes first because a renderer may serve in several levels.
        foreach (var level in Levels)
            level.Renderers.ForEach(static renderer => renderer.IsOutOfDetail = true);
        if (shownLevel < Levels.Length)
            Levels[shownLevel].Renderers.ForEach(static renderer => renderer.IsOutOfDetail = false);
    }

    protected override void OnCreate() => All.Add(this);

    protected override void OnDestroy() => All.Remove(this);
}

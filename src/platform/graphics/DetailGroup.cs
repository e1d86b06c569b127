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
    /// <summary>The finest first.</summary>
    public DetailLevel[] Levels { get; set; } = [];

    /// <summary>The local point that distance is measured to.</summary>
    public Vector3 Center { get; set; }

    /// <summary>The form that is shown at any distance; null to choose by distance.</summary>
    public int? ForcedLevel { get; set; }

    /// <summary>One of many alike, such as the people of a cabin, whose finer forms go to the nearest few.</summary>
    public bool IsInCrowd { get; set; }

    internal static Roster<DetailGroup> All { get; } = new();

    internal int ShownLevel { get; set; }

    /// <summary>From the eye at the last choice, in metres at detail bias 1.</summary>
    internal float Distance { get; private set; }

    /// <summary>The form shown before the last choice.</summary>
    internal int LastShown { get; private set; }

    /// <summary>Shows each group's form for a view.</summary>
    internal static void ChooseAll(Vector3 eye, in Frustum frustum, float reachFactor, ReadOnlySpan<int> crowdBudgets)
    {
        foreach (var group in All)
            group.Choose(eye, reachFactor);
        CrowdThinning.Thin(All, frustum, crowdBudgets);
        foreach (var group in All)
            group.Show();
    }

    private void Choose(Vector3 eye, float reachFactor)
    {
        LastShown = ShownLevel;
        if (ForcedLevel is { } forced)
        {
            ShownLevel = forced;
        }
        else if (IsLive)
        {
            Distance = Vector3.Distance(eye, SceneObject.ToWorldPoint(Center)) / reachFactor;
            for (ShownLevel = 0; ShownLevel < Levels.Length && Distance > Levels[ShownLevel].Reach;)
                ShownLevel++;
        }
    }

    private void Show()
    {
        // Hiding comes first because a renderer may serve in several levels.
        foreach (var level in Levels)
            level.Renderers.ForEach(static renderer => renderer.IsOutOfDetail = true);
        if (ShownLevel < Levels.Length)
            Levels[ShownLevel].Renderers.ForEach(static renderer => renderer.IsOutOfDetail = false);
    }

    protected override void OnCreate() => All.Add(this);

    protected override void OnDestroy() => All.Remove(this);
}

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
    /// <summary>Metres round its centre that one of a crowd may be seen within.</summary>
    private const float CrowdedRadius = 0.9f;

    private static readonly List<DetailGroup> finestOfCrowd = [];

    private int shownLevel;
    private float distance;

    /// <summary>The finest first.</summary>
    public DetailLevel[] Levels { get; set; } = [];

    /// <summary>The local point that distance is measured to.</summary>
    public Vector3 Center { get; set; }

    /// <summary>The form that is shown at any distance; null to choose by distance.</summary>
    public int? ForcedLevel { get; set; }

    /// <summary>
    /// One of many alike, such as the people of a cabin: only the nearest few of a crowd are shown in their finest
    /// form, since a crowd pressing round the eye would otherwise cost more than the rest of the picture.
    /// </summary>
    public bool IsInCrowd { get; set; }

    internal static Roster<DetailGroup> All { get; } = new();

    /// <summary>
    /// Shows each group's form for a view. The finest forms of a crowd go to the nearest of it in view.
    /// </summary>
    internal static void ChooseAll(Vector3 eye, in Frustum frustum, float reachFactor, int finestInCrowd)
    {
        finestOfCrowd.Clear();
        foreach (var group in All)
        {
            group.Choose(eye, reachFactor);
            if (group is { IsLive: true, IsInCrowd: true, ForcedLevel: null, shownLevel: 0, Levels.Length: > 1 })
                finestOfCrowd.Add(group);
        }
        if (finestOfCrowd.Count > finestInCrowd)
        {
            foreach (var group in finestOfCrowd)
            {
                var center = group.SceneObject.ToWorldPoint(group.Center);
                if (!frustum.Meets(new Bounds(center, center).Grown(CrowdedRadius)))
                    group.distance += float.MaxValue / 2;
            }
            finestOfCrowd.Sort(static (a, b) => a.distance.CompareTo(b.distance));
            for (var i = finestInCrowd; i < finestOfCrowd.Count; i++)
                finestOfCrowd[i].shownLevel = 1;
        }
        foreach (var group in All)
            group.Show();
    }

    private void Choose(Vector3 eye, float reachFactor)
    {
        if (ForcedLevel is { } forced)
        {
            shownLevel = forced;
        }
        else if (IsLive)
        {
            distance = Vector3.Distance(eye, SceneObject.ToWorldPoint(Center)) / reachFactor;
            for (shownLevel = 0; shownLevel < Levels.Length && distance > Levels[shownLevel].Reach;)
                shownLevel++;
        }
    }

    private void Show()
    {
        // Hiding comes first because a renderer may serve in several levels.
        foreach (var level in Levels)
            level.Renderers.ForEach(static renderer => renderer.IsOutOfDetail = true);
        if (shownLevel < Levels.Length)
            Levels[shownLevel].Renderers.ForEach(static renderer => renderer.IsOutOfDetail = false);
    }

    protected override void OnCreate() => All.Add(this);

    protected override void OnDestroy() => All.Remove(this);
}

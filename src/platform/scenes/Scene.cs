namespace Orlwyn.Platform.Scenes;

/// <summary>Searches of everything that is loaded. They see only active objects, and find the oldest first.</summary>
public static class Scene
{
    private static readonly SearchIndex<Type, Component> kinds = new();

    /// <summary>The objects that have no parent, hidden ones too.</summary>
    public static Roster<SceneObject> Roots { get; } = new();

    internal static SearchIndex<string, SceneObject> Names { get; } = new();
    internal static SearchIndex<string, SceneObject> Tags { get; } = new();

    /// <summary>The object of that name, or at a path such as "Canvas/Panel" that may begin at any depth.</summary>
    public static SceneObject? Find(string? path)
    {
        if (path is null)
            return null;
        var slash = path.IndexOf('/');
        foreach (var candidate in Names[slash < 0 ? path : path[..slash]])
        {
            if ((slash < 0 ? candidate : candidate.Find(path.AsSpan(slash + 1))) is { IsActive: true } found)
                return found;
        }
        return null;
    }

    /// <summary>Like <see cref="Find(string)"/>, for an object that must be there.</summary>
    public static SceneObject Require(string path) =>
        Find(path) ?? throw new InvalidOperationException($"The scene has no active \"{path}\".");

    public static SceneObject? FindTagged(string tag)
    {
        foreach (var candidate in Tags[tag])
        {
            if (candidate.IsActive)
                return candidate;
        }
        return null;
    }

    public static List<SceneObject> FindAllTagged(string tag)
    {
        var found = new List<SceneObject>();
        foreach (var candidate in Tags[tag])
        {
            if (candidate.IsActive)
                found.Add(candidate);
        }
        return found;
    }

    /// <summary>A component of a class or of one derived from it, enabled or not.</summary>
    public static T? Find<T>() where T : Component
    {
        foreach (var candidate in kinds[typeof(T)])
        {
            if (candidate.SceneObject.IsActive)
                return (T)candidate;
        }
        return null;
    }

    public static T Require<T>() where T : Component =>
        Find<T>() ?? throw new InvalidOperationException($"The scene has no active {typeof(T).Name}.");

    public static List<T> FindAll<T>() where T : Component
    {
        var found = new List<T>();
        foreach (var candidate in kinds[typeof(T)])
        {
            if (candidate.SceneObject.IsActive)
                found.Add((T)candidate);
        }
        return found;
    }

    /// <summary>Builds something as a scene is built: its creation hooks wait until all of it stands.</summary>
    public static T Assemble<T>(Func<T> build)
    {
        T built = default!;
        Lifecycle.Assemble(() => built = build());
        return built;
    }

    internal static void Register(Component component)
    {
        for (var kind = component.GetType(); kind != typeof(SceneElement); kind = kind.BaseType!)
            kinds.Add(kind, component);
    }

    internal static void Unregister(Component component)
    {
        for (var kind = component.GetType(); kind != typeof(SceneElement); kind = kind.BaseType!)
            kinds.Remove(kind, component);
    }

    internal static void Clear(bool keepPersistent)
    {
        foreach (var root in Roots)
        {
            if (!(keepPersistent && root.IsPersistent))
                root.RemoveNow();
        }
    }
}

namespace Orlwyn.Platform.Scenes;

// This part: what the object carries.
public sealed partial class SceneObject
{
    private readonly List<Component> components = [];

    /// <summary>The layer has changed, or a component has become live or stopped being so.</summary>
    internal event Action? Refitted;

    public IReadOnlyList<Component> Components => components;

    public T Add<T>() where T : Component, new() => Add(new T());

    /// <summary>Attaches a component whose values are already set, and runs its creation hook.</summary>
    public T Add<T>(T component) where T : Component
    {
        if (component.SceneObject is not null)
            throw new InvalidOperationException($"{component} is already attached.");
        component.SceneObject = this;
        components.Add(component);
        Scene.Register(component);
        component.Refresh();
        return component;
    }

    /// <summary>The first component of a kind, or null.</summary>
    public T? Get<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T found)
                return found;
        }
        return null;
    }

    /// <summary>The first component of a kind, which must be there.</summary>
    public T Require<T>() where T : class =>
        Get<T>() ?? throw new InvalidOperationException($"\"{this}\" has no {typeof(T).Name}.");

    /// <summary>The first component of a kind on this object or below it, hidden or not.</summary>
    public T? GetInFamily<T>() where T : class
    {
        var found = Get<T>();
        for (var i = 0; found is null && i < children.Count; i++)
            found = children[i].GetInFamily<T>();
        return found;
    }

    /// <summary>Every component of a kind on this object and below it, hidden or not.</summary>
    public List<T> AllInFamily<T>() where T : class =>
        [.. Family().SelectMany(member => member.components).OfType<T>()];

    /// <summary>The first component of a kind on this object or above it.</summary>
    public T? GetInAncestors<T>() where T : class => Get<T>() ?? Parent?.GetInAncestors<T>();

    /// <summary>Tells every live component that is a <typeparamref name="TListener"/>; true if there was one.</summary>
    public bool Notify<TListener, TNews>(TNews news, Action<TListener, TNews> tell) where TListener : class
    {
        var heard = false;
        for (var i = 0; i < components.Count; i++)
        {
            var component = components[i];
            if (!component.IsLive || component is not TListener listener)
                continue;
            heard = true;
            try
            {
                tell(listener, news);
            }
            catch (Exception exception)
            {
                Problems.Report(component, exception);
            }
        }
        return heard;
    }

    /// <summary>
    /// Copies this object and all below it, at the same world pose, and then runs the copy's creation hooks.
    /// See <see cref="ObjectCopier"/> for what a copied component keeps.
    /// </summary>
    public SceneObject Copy(SceneObject? parent = null) => Copy(Position, Rotation, parent);

    public SceneObject Copy(Vector3 position, Quaternion rotation, SceneObject? parent = null) => Scene.Assemble(() =>
    {
        var copy = new ObjectCopier().Copy(this, parent);
        (copy.Position, copy.Rotation) = (position, rotation);
        return copy;
    });

    internal void MarkRefitted() => Refitted?.Invoke();

    /// <summary>
    /// Whether a live component is a <typeparamref name="T"/>. Only a change that raises <see cref="Refitted"/>
    /// alters the answer.
    /// </summary>
    internal bool HasLive<T>()
    {
        foreach (var component in components)
        {
            if (component is { IsLive: true } and T)
                return true;
        }
        return false;
    }

    internal void Detach(Component component)
    {
        components.Remove(component);
        Scene.Unregister(component);
    }

    private void RefreshComponents()
    {
        for (var i = 0; i < components.Count; i++)
            components[i].Refresh();
    }
}

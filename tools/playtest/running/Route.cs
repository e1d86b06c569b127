namespace Orlwyn.Playtest.Running;

/// <summary>A way through the game that the pilot can play. It succeeds by returning with no problem logged.</summary>
public abstract class Route
{
    public static List<Route> All { get; } = [.. Catalog.OneOfEach<Route>()];

    public abstract string Name { get; }

    /// <summary>Stores the settings that the route begins with, and loads its first scene.</summary>
    public virtual void Prepare() => SceneLoader.Load(GameContent.FirstScene);

    public abstract void Play(Pilot pilot);
}

/// <summary>The game did not let the pilot go on as the route expects.</summary>
public sealed class RouteFailure(string message) : Exception(message);

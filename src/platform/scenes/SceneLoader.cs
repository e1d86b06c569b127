using System.Diagnostics;

namespace Orlwyn.Platform.Scenes;

/// <summary>Loads scenes by name. A scene comes in at the beginning of a frame, never in the middle of one.</summary>
public static class SceneLoader
{
    private static readonly Dictionary<string, SceneDefinition> definitions = [];
    private static readonly List<SceneLoad> pending = [];

    /// <summary>Told of each scene that has come in, with the real time that it held up the frame loop.</summary>
    public static event Action<string, TimeSpan>? Loaded;

    /// <summary>Told of each scene whose slow work held up the frame loop, which it does only on a manual clock.</summary>
    public static event Action<string>? PreparedInStep;

    /// <summary>The last scene that replaced another.</summary>
    public static string CurrentName { get; private set; } = "";

    /// <summary>
    /// Off on a manual clock, where the frame in which a scene is ready must not depend on the machine.
    /// </summary>
    public static bool UsesWorkerThread { get; set; }

    public static void Define(SceneDefinition definition) => definitions[definition.Name] = definition;

    public static bool Knows(string name) => definitions.ContainsKey(name);

    /// <summary>Replaces everything but the persistent objects.</summary>
    public static SceneLoad Load(string name) => Enqueue(new SceneLoad(Named(name), false, Task.CompletedTask));

    /// <summary>Adds a scene's objects to those that are there.</summary>
    public static SceneLoad LoadOnTop(string name) => Enqueue(new SceneLoad(Named(name), true, Task.CompletedTask));

    /// <summary>Like <see cref="Load"/>, with the slow work done while the present scene plays on.</summary>
    public static SceneLoad LoadInBackground(string name)
    {
        var definition = Named(name);
        var preparation = Task.Run(() => Attempt(definition, definition.Prepare));
        if (!UsesWorkerThread)
        {
            preparation.Wait();
            PreparedInStep?.Invoke(name);
        }
        return Enqueue(new SceneLoad(definition, false, preparation));
    }

    internal static void ActivateReady()
    {
        var index = pending.FindIndex(static load => load.IsReady && load.AllowActivation);
        if (index >= 0)
            Activate(pending[index]);
    }

    private static void Activate(SceneLoad load)
    {
        pending.Remove(load);
        var began = Stopwatch.GetTimestamp();
        if (!load.IsAdditive)
            LeaveFor(load.Definition.Name);
        Lifecycle.Assemble(() => Attempt(load.Definition, load.Definition.Build));
        Lifecycle.StartNewcomers();
        load.IsDone = true;
        Loaded?.Invoke(load.Definition.Name, Stopwatch.GetElapsedTime(began));
    }

    internal static void Reset()
    {
        pending.Clear();
        definitions.Clear();
        CurrentName = "";
    }

    private static void LeaveFor(string name)
    {
        pending.Clear();
        Scene.Clear(keepPersistent: true);
        Interface.Reset();
        Atmosphere.Current = new Atmosphere();
        Time.MarkSceneLoad();
        CurrentName = name;
    }

    private static SceneDefinition Named(string name) =>
        definitions.GetValueOrDefault(name) ?? throw new InvalidOperationException($"There is no scene \"{name}\".");

    private static SceneLoad Enqueue(SceneLoad load)
    {
        pending.Add(load);
        return load;
    }

    private static void Attempt(SceneDefinition definition, Action? work)
    {
        try
        {
            work?.Invoke();
        }
        catch (Exception exception)
        {
            Problems.Report($"Scene \"{definition.Name}\"", exception);
        }
    }
}

using System.Reflection;

namespace Orlwyn.Platform.Scenes;

/// <summary>Decides when each hook of each component runs.</summary>
internal static class Lifecycle
{
    private static readonly Queue<Component> awaitingCreation = new();
    private static readonly Queue<Component> awaitingStart = new();
    private static readonly Queue<SceneElement> awaitingRemoval = new();
    private static readonly Roster<Component> stepping = new();
    private static readonly Roster<Component> lateStepping = new();
    private static readonly Dictionary<Type, (bool Step, bool LateStep)> stepsOfType = [];
    private static int assemblies;

    /// <summary>Runs a builder, and only then the creation hooks of all that it attached, in that order.</summary>
    public static void Assemble(Action build)
    {
        assemblies++;
        try
        {
            build();
        }
        finally
        {
            if (--assemblies == 0)
                CreateHeld();
        }
    }

    public static bool HoldsCreation(Component component)
    {
        if (assemblies > 0)
            awaitingCreation.Enqueue(component);
        return assemblies > 0;
    }

    public static void AwaitStart(Component component) => awaitingStart.Enqueue(component);

    public static void RemoveAtEndOfFrame(SceneElement element) => awaitingRemoval.Enqueue(element);

    public static void JoinSteps(Component component)
    {
        var type = component.GetType();
        if (!stepsOfType.TryGetValue(type, out var has))
            stepsOfType[type] = has = (Overrides(type, "Step"), Overrides(type, "LateStep"));
        if (has.Step)
            stepping.Add(component);
        if (has.LateStep)
            lateStepping.Add(component);
    }

    public static void LeaveSteps(Component component)
    {
        stepping.Remove(component);
        lateStepping.Remove(component);
    }

    public static void StartNewcomers()
    {
        while (awaitingStart.TryDequeue(out var component))
            component.Start();
    }

    public static void Step()
    {
        StartNewcomers();
        foreach (var component in stepping)
            component.CallStep();

        // What a start hook asks of an animation must have begun by the time of the first step.
        StartNewcomers();
    }

    public static void LateStep()
    {
        StartNewcomers();
        foreach (var component in lateStepping)
            component.CallLateStep();
    }

    public static void RemoveDestroyed()
    {
        while (awaitingRemoval.TryDequeue(out var element))
            element.RemoveNow();
    }

    private static void CreateHeld()
    {
        // A hook may assemble something of its own, whose hooks must not wait behind the rest of these.
        var held = awaitingCreation.ToArray();
        awaitingCreation.Clear();
        foreach (var component in held)
            component.Refresh();
    }

    private static bool Overrides(Type type, string hook) =>
        type.GetMethod(hook, BindingFlags.Instance | BindingFlags.NonPublic, [])?.DeclaringType != typeof(Component);
}

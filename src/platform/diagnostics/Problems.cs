namespace Orlwyn.Platform.Diagnostics;

/// <summary>
/// Defects that the game plays on through: an exception in a hook, a missing resource, an unknown animation state.
/// They are counted, and any of them fails a test.
/// </summary>
public static class Problems
{
    private static readonly List<string> messages = [];
    private static readonly Lock gate = new();

    public static int Count { get; private set; }

    /// <summary>Each different problem once, in order of first appearance.</summary>
    public static IReadOnlyList<string> Messages
    {
        get
        {
            lock (gate)
                return [.. messages];
        }
    }

    public static void Report(string message)
    {
        lock (gate)
        {
            Count++;
            if (messages.Contains(message))
                return;
            messages.Add(message);
        }
        Log.Write($"Problem: {message}");
    }

    public static void Report(object source, Exception exception) => Report($"{source}: {exception}");

    public static void Clear()
    {
        lock (gate)
        {
            Count = 0;
            messages.Clear();
        }
    }
}

using System.Collections.Concurrent;

namespace Orlwyn.Game.Shell.Telemetry;

/// <summary>Runs, in the frame loop, the actions that other threads hand to it.</summary>
public sealed class DoOnMainThread : Component
{
    public static ConcurrentQueue<Action> ExecuteOnMainThread { get; } = new();

    protected override void Step()
    {
        while (ExecuteOnMainThread.TryDequeue(out var action))
            action();
    }
}

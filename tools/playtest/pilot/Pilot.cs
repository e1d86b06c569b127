using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;

namespace Orlwyn.Playtest.Piloting;

/// <summary>
/// Plays as a person does. It may look at the scene to decide, but it acts only through the input layer, and every
/// one of its calls lets the game run for as long as the act takes. Its skills are extensions in this folder.
/// </summary>
public sealed class Pilot(RouteRun run)
{
    /// <summary>Raised after every frame, for whatever keeps watch during a route.</summary>
    public event Action? FramePassed;

    public RunOptions Options => run.Options;

    public RunReport Report => run.Report;

    /// <summary>For the pilot's own choices, which must not disturb the game's generator.</summary>
    public Random Whim { get; } = new(run.Options.Seed);

    public void WaitFrame()
    {
        run.AdvanceFrame();
        FramePassed?.Invoke();
    }

    /// <summary>Real seconds, which pass during a pause too.</summary>
    public void Wait(float seconds) => WaitAtMost(seconds, () => false);

    /// <summary>Waits for something that may not happen, and tells whether it did.</summary>
    public bool WaitAtMost(float seconds, Func<bool> condition)
    {
        for (var frames = seconds * run.Options.FramesPerSecond; !condition(); frames--)
        {
            if (frames <= 0)
                return false;
            WaitFrame();
        }
        return true;
    }

    /// <summary>Waits for something that must happen.</summary>
    public void WaitUntil(Func<bool> condition, float withinSeconds,
        [CallerArgumentExpression(nameof(condition))] string what = "") =>
        Expect(WaitAtMost(withinSeconds, condition), $"{what} within {withinSeconds} s");

    public void WaitForScene(string name, float withinSeconds = 15) =>
        WaitUntil(() => SceneLoader.CurrentName == name, withinSeconds, $"the scene \"{name}\"");

    public void Expect([DoesNotReturnIf(false)] bool holds, [CallerArgumentExpression(nameof(holds))] string what = "")
    {
        if (!holds)
            throw new RouteFailure($"expected {what}");
    }

    /// <summary>Closes the game and opens it again.</summary>
    public void Restart()
    {
        run.Sandbox.Restart();
        WaitFrame();
    }

    /// <summary>Names this moment of the route; a picture of it is taken when pictures were asked for.</summary>
    public void Shoot(string moment) => run.Shoot(moment);
}

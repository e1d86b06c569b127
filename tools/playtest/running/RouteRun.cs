using System.Diagnostics;
using Orlwyn.Desktop.Windowing;

namespace Orlwyn.Playtest.Running;

/// <summary>One play of one route: it owns the clock, the window if there is one, and the measurements.</summary>
public sealed class RouteRun
{
    private readonly GameWindow? window;
    private readonly Loudspeaker? loudspeaker;
    private readonly Recording? recording;
    private readonly Meter meter;
    private bool sceneCameIn;
    private bool preparedAScene;
    private bool hasDrawn;
    private int shotCount;

    private RouteRun(
        Route route, RunOptions options, GameWindow? window, Loudspeaker? loudspeaker, Recording? recording)
    {
        (Options, this.window, this.loudspeaker, this.recording) = (options, window, loudspeaker, recording);
        Report = new RunReport { Route = route.Name, Seed = options.Seed };
        meter = new Meter(options.FramesPerSecond);
        SceneLoader.Loaded += OnLoaded;
        SceneLoader.PreparedInStep += OnPrepared;
    }

    public RunOptions Options { get; }

    public RunReport Report { get; }

    internal Sandbox Sandbox { get; private set; } = null!;

    /// <summary>Plays a route, prints its report, and tells whether all went well.</summary>
    public static bool Play(Route route, RunOptions options)
    {
        using var window = options.DrawsEveryFrame || options.ShotsFolder is not null ? new GameWindow() : null;
        using var loudspeaker = options.DrawsEveryFrame && options.RecordingPath is null ? new Loudspeaker() : null;
        using var recording = options.RecordingPath is { } path ? new Recording(path) : null;
        var run = new RouteRun(route, options, window, loudspeaker, recording);
        bool arrived;
        using (run.Sandbox = new Sandbox(options.Seed))
        {
            Screen.Resize(options.Size.Width, options.Size.Height);
            window?.Resize(options.Size.Width, options.Size.Height);
            Quality.Level = options.Quality;
            StoredSettings.SetText("MobileQuality", options.Quality.ToString());
            StoredSettings.SetText("Language", options.IsItalian ? "Italiano" : "English");
            Configuration.Set("Presentation", options.IsMild ? "Mild" : "");
            arrived = run.Follow(route);
        }
        // The loader outlives the run, and must not keep it and its measurements.
        SceneLoader.Loaded -= run.OnLoaded;
        SceneLoader.PreparedInStep -= run.OnPrepared;
        run.meter.WriteInto(run.Report);
        (run.Report.Problems, run.Report.Ok) = (Problems.Count, arrived && Problems.Count == 0);
        Console.WriteLine(run.Report.ToJson());
        return run.Report.Ok;
    }

    public void AdvanceFrame()
    {
        (sceneCameIn, preparedAScene) = (false, false);
        var (began, allocated) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
        FrameLoop.Advance(1f / Options.FramesPerSecond);
        var step = Stopwatch.GetElapsedTime(began);
        recording?.Add(1f / Options.FramesPerSecond);
        // As in the game, each frame is shown after the next step.
        if (Options.DrawsEveryFrame)
        {
            window!.TakeEvents(withInput: false);
            if (hasDrawn)
                window.Present();
            window.Renderer.Draw();
            hasDrawn = true;
        }

        var whole = Stopwatch.GetElapsedTime(began);
        if (sceneCameIn)
            meter.AddLoad(whole);
        // The game prepares a scene on a worker while the last one plays on, so this frame stands for none of its own.
        else if (!preparedAScene)
            meter.AddFrame(
                step, Options.DrawsEveryFrame ? whole : null, GC.GetAllocatedBytesForCurrentThread() - allocated);
        Listen(began);
    }

    public void Shoot(string moment)
    {
        if (Options.ShotsFolder is not { } folder)
            return;
        window!.Renderer.Draw();
        using var picture = window.Renderer.Capture();
        picture.SaveAs(folder, $"{++shotCount:000}-{moment}");
    }

    private void OnLoaded(string scene, TimeSpan time) => sceneCameIn = true;

    private void OnPrepared(string scene) => preparedAScene = true;

    /// <summary>
    /// With a sound card, a frame lasts at least as long on the wall clock as on the game's, so that what comes out of
    /// it is what a player hears.
    /// </summary>
    private void Listen(long frameBegan)
    {
        if (loudspeaker is not { IsOpen: true })
            return;
        loudspeaker.TopUp();
        var spare = TimeSpan.FromSeconds(1.0 / Options.FramesPerSecond) - Stopwatch.GetElapsedTime(frameBegan);
        if (spare > TimeSpan.Zero)
            Thread.Sleep(spare);
    }

    private bool Follow(Route route)
    {
        try
        {
            route.Prepare();
            AdvanceFrame();
            route.Play(new Pilot(this));
            return true;
        }
        catch (Exception exception)
        {
            var reason = exception is RouteFailure ? exception.Message : exception.ToString();
            Console.WriteLine($"Failed {Time.SinceSceneLoad:0.0} s into \"{SceneLoader.CurrentName}\": {reason}");
            Shoot("failure");
            return false;
        }
    }
}

/*
 * Starts the desktop game, runs its frame loop until the device wants to quit, then shuts down and
 * saves the settings. It returns 0 after a normal run, 1 when no window can be had and 2 for wrong
 * arguments.
 */
using Orlwyn.Content;
using Orlwyn.Desktop;
using Orlwyn.Desktop.Windowing;
using Orlwyn.Game.Shell;

if (args is not ([] or ["--editor"]))
{
    Console.Error.WriteLine("usage: play [--editor]");
    return 2;
}

try
{
    using var window = new GameWindow();
    using var loudspeaker = new Loudspeaker();
    Configuration.Load();
    StoredSettings.Open();
    GameContent.Register();
    SceneLoader.UsesWorkerThread = true;
    // Subscribed before the first Load, so that scene's time is logged too.
    SceneLoader.Loaded += (scene, time) => Log.Write($"Loaded {scene} in {time.TotalMilliseconds:0} ms.");
    SceneLoader.Load(args is ["--editor"] ? SceneNames.DesktopEditor : GameContent.FirstScene);

    // Each frame is shown after the next step, which is worked out while the driver finishes drawing it.
    var (pacer, hasDrawn) = (new FramePacer(), false);
    while (!Device.WantsToQuit)
    {
        var seconds = pacer.NextFrame();
        window.TakeEvents();
        FrameLoop.Advance(seconds);
        // The first pass has no drawn frame to show yet.
        if (hasDrawn)
            window.Present();
        loudspeaker.TopUp();
        window.Renderer.Draw();
        hasDrawn = true;
    }

    FrameLoop.Shutdown();
    StoredSettings.Save();
    return 0;
}
catch (NoWindowException exception)
{
    Console.Error.WriteLine(exception.Message);
    return 1;
}

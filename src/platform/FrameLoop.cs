namespace Orlwyn.Platform;

/// <summary>Runs the world one frame at a time. Whoever calls it owns the clock, and draws afterwards.</summary>
public static class FrameLoop
{
    /// <summary>
    /// A slow frame is played as several steps of at most this, so that a crowd moves and queues as on a fast machine:
    /// each hand-over between motions and behaviours waits for the next step, and longer steps lose more time.
    /// </summary>
    private const float LongestStep = 1 / 30f;

    public static void Advance(float realSeconds)
    {
        var steps = Math.Max(1, (int)MathF.Ceiling(MathF.Min(realSeconds, Time.LongestFrame) / LongestStep - 0.01f));
        for (var step = 0; step < steps; step++)
            Step(realSeconds, step, steps);
        VisibilitySensor.UpdateAll();
    }

    private static void Step(float realSeconds, int step, int steps)
    {
        Time.Advance(realSeconds, step, steps);
        // A scene that comes in holds up its frame long enough: one that it asks for waits for the next frame.
        if (step == 0)
            SceneLoader.ActivateReady();
        Input.BeginFrame();
        Pointer.Dispatch();
        SoundSource.AdvanceAll();

        Lifecycle.Step();
        TimedSequence.ResumeDue();
        Lifecycle.StartNewcomers();

        AnimationController.UpdateAll();
        Crowd.Advance();
        PhysicsWorld.Advance();

        Lifecycle.LateStep();
        Lifecycle.RemoveDestroyed();
    }

    /// <summary>Removes every object, the persistent ones too, so that each gets its last hooks.</summary>
    public static void Shutdown()
    {
        Scene.Clear(keepPersistent: false);
        Lifecycle.RemoveDestroyed();
        Lifecycle.StartNewcomers();
    }

    /// <summary>Back to an empty world at time zero, with no scenes or resources defined.</summary>
    public static void Reset()
    {
        Shutdown();
        SceneLoader.Reset();
        Resources.Reset();
        Time.Reset();
        Input.Reset();
        Interface.Reset();
        Screen.Reset();
        Device.Reset();
        StoredSettings.Reset();
        Configuration.Reset();
        Quality.Reset();
        Mixer.Reset();
        Atmosphere.Current = new Atmosphere();
        Problems.Clear();
    }
}

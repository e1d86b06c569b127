namespace Orlwyn.Platform;

/// <summary>Runs the world one frame at a time. Whoever calls it owns the clock, and draws afterwards.</summary>
public static class FrameLoop
{
    public static void Advance(float realSeconds)
    {
        Time.Advance(realSeconds);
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

        VisibilitySensor.UpdateAll();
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

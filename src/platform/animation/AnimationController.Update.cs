namespace Orlwyn.Platform.Animation;

// This part: the animation update of a frame.
public sealed partial class AnimationController
{
    private static readonly Roster<AnimationController> live = new();
    private static readonly Queue<AnimationController> awaitingFirstPose = new();

    private Puppet? puppet;
    private LimbPlacement? limbs;
    private MeshRenderer? watchedRenderer;

    // Whether a component of the object takes the root motion. Between creation and removal the controller hears of
    // every change to the object's components, and asks again only after one.
    private bool isWatchingComponents;
    private bool? isRootMotionHeard;

    private bool IsCulled => Culling == AnimationCulling.FreezeWhenUnseen
        && (watchedRenderer ??= SceneObject.GetInFamily<MeshRenderer>()) is { IsVisible: false };

    /// <summary>
    /// Runs this controller alone for a while, on or off: to begin a scene in the middle of a motion.
    /// </summary>
    public void Advance(float seconds)
    {
        var travel = Playback.Advance(seconds);
        ShowPose();
        MoveRoot(travel);
        if (limbs is null)
            return;
        SceneObject.Notify(
            limbs, static (ILimbPlacementListener listener, LimbPlacement all) => listener.OnPlaceLimbs(all));
        limbs.Apply();
    }

    internal static void UpdateAll()
    {
        // Even one that is switched off at once shows its first pose.
        while (awaitingFirstPose.TryDequeue(out var newcomer))
        {
            if (!newcomer.IsGone && newcomer.puppet is null)
                newcomer.Guarded(static controller => controller.ShowPose());
        }
        foreach (var controller in live)
        {
            if (!controller.IsCulled)
                controller.Guarded(static controller => controller.Advance(Time.Delta));
        }
    }

    protected override void OnCreate()
    {
        awaitingFirstPose.Enqueue(this);
        SceneObject.Refitted += ForgetListeners;
        isWatchingComponents = true;
    }

    protected override void OnDestroy()
    {
        SceneObject.Refitted -= ForgetListeners;
        (isWatchingComponents, isRootMotionHeard) = (false, null);
    }

    protected override void OnEnable() => live.Add(this);

    protected override void OnDisable() => live.Remove(this);

    private void ShowPose()
    {
        if (puppet is null)
        {
            puppet = new Puppet(SceneObject, Machine.Joints, Playback);
            limbs = Machine.Limbs is { } paths ? new LimbPlacement(SceneObject, paths) : null;
        }
        puppet.MarkDue();
        if (Machine.HasValueTracks)
            puppet.WriteValues();
    }

    private void MoveRoot(Travel travel)
    {
        var isHeard = isRootMotionHeard ?? SceneObject.HasLive<IRootMotionListener>();
        if (isWatchingComponents)
            isRootMotionHeard = isHeard;
        if (!isHeard && (!AppliesRootMotion || travel == default))
            return;
        var rotation = SceneObject.Rotation;
        var motion = new RootMotion(rotation * travel.Offset, rotation * Quaternion.Euler(0, travel.Yaw, 0));
        var isTaken = isHeard && SceneObject.Notify(
            motion, static (IRootMotionListener listener, RootMotion news) => listener.OnRootMotion(news));
        if (!isTaken && AppliesRootMotion && travel != default)
            motion.ApplyTo(SceneObject);
    }

    private void ForgetListeners() => isRootMotionHeard = null;

    private void Guarded(Action<AnimationController> work)
    {
        try
        {
            work(this);
        }
        catch (Exception exception)
        {
            Problems.Report(this, exception);
        }
    }
}

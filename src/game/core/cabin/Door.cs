namespace Orlwyn.Game.Core.Cabin;

/// <summary>
/// An exit, on the object that bears its name. A floor-level door opens itself; a hatch is lifted out.
/// </summary>
public sealed class Door : Component, ITriggerListener
{
    private const float SwingSeconds = 3;
    private const float ForcedSeconds = 0.5f;

    /// <summary>The leaf, which carries the animation controller.</summary>
    public SceneObject? doorModel;

    /// <summary>Where a hand grips the door.</summary>
    public SceneObject? handTarget;

    public bool isFloorLevel;
    public bool isOnWings;

    /// <summary>The door is only there to be found by name, and is never offered to the player.</summary>
    public bool isPlaceholderOnly;

    [NotCopied] public Queue<DoorStatusEventType> statusEventQueue = [];

    /// <summary>The scenario allows the door to be opened.</summary>
    public bool openable;

    public bool opening;
    public bool open;

    /// <summary>Nobody is passing through.</summary>
    public bool free = true;

    public bool isNearFire;
    public bool isNearDebris;
    public bool isUnderWater;

    /// <summary>It is off while the door is still.</summary>
    public AnimationController? doorAnimator;

    public SoundSource? doorAudioSource;
    private FloorLevelDoorWaterEffectManager? myWaterEffectManager;

    public void StartOpeningFloorLevel() => Run(OpenFloorLevel());

    public void StartClosingFloorLevel() => Run(ClosedFloorLevel());

    public void StartForcingOpenFloorLevel() => Run(ForceOpenFloorLevel());

    /// <summary>Opens the door at once and in silence.</summary>
    public IEnumerable<Wait> ForceOpenFloorLevel()
    {
        BeginSwing(opens: true);
        doorAnimator?.CrossFade("Opened", 0);
        yield return Wait.Seconds(ForcedSeconds);
        FinishOpening();
    }

    public void OnEnter(Collider other)
    {
        if (other.Name != "WaterActivator")
            return;
        (openable, isUnderWater) = (false, true);
        myWaterEffectManager?.Play();
    }

    /// <summary>Whether the slide or the jump place on an object leads off a wing.</summary>
    internal static bool IsWingPlace(SceneObject place) =>
        place.Name.Contains("Overwing") || place.Get<Door>() is { isOnWings: true };

    protected override void OnStart()
    {
        doorAnimator = doorModel?.Get<AnimationController>();
        doorAnimator?.Enabled = false;
        doorAudioSource = Get<SoundSource>();
        var leaks = isFloorLevel ? SceneObject.Find("FloorLevelExitWaterEffects") : null;
        myWaterEffectManager = leaks?.Get<FloorLevelDoorWaterEffectManager>();
    }

    private IEnumerable<Wait> OpenFloorLevel()
    {
        BeginSwing(opens: true);
        doorAudioSource?.Play("Sounds/Plane/FloorLevelDoorOpening");
        yield return Wait.Seconds(SwingSeconds);
        FinishOpening();
    }

    private IEnumerable<Wait> ClosedFloorLevel()
    {
        BeginSwing(opens: false);
        yield return Wait.Seconds(SwingSeconds);
        doorAnimator?.Enabled = false;
    }

    private void BeginSwing(bool opens)
    {
        if (doorAnimator is null)
            return;
        doorAnimator.Enabled = true;
        doorAnimator.SetBool("Opened", opens);
        if (opens)
            opening = true;
        else
            open = false;
    }

    private void FinishOpening()
    {
        if (doorAnimator is not null)
            (doorAnimator.Enabled, opening, open) = (false, false, true);
    }
}

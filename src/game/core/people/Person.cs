using Orlwyn.Game.Player.Avatar;
using Orlwyn.Game.Player.Controls;

namespace Orlwyn.Game.Core.People;

/// <summary>
/// A human in the cabin, who runs one main behaviour at a time. This part: that behaviour, and the state that
/// behaviours read and write.
/// </summary>
public partial class Person : Component
{
    public const string NeckPath = "Bip001 Pelvis/Bip001 Spine/Bip001 Spine1/Bip001 Spine2/Bip001 Neck";
    public const string HeadPath = NeckPath + "/Bip001 Head";
    public const string CameraPlaceHolderPath = NeckPath + "/CameraPlaceHolder";

    private static readonly PersonBehaviorType idle = new() { Name = "Idle", Target = "" };

    /// <summary>The requests of the person's track that are not due yet.</summary>
    [NotCopied] public Queue<PersonBehaviorEventType> behaviorEventQueue = [];

    [NotCopied] public KorbantBehavior? mainBehavior;

    /// <summary>The request of the innermost behaviour that runs.</summary>
    [NotCopied] public PersonBehaviorType currentLeafBehavior = idle;

    public AnimationController personAnimator = null!;

    public bool isSeated = true;
    public bool hasSeatBeltFastened;
    public bool isBracing;
    public bool hasLifeVest;
    public bool hasInflatedLiveVest;
    public bool isBentDown;

    public bool warnedToFasten;
    public bool warnedToWearOxygenMask;
    public bool warnedToBrace;

    /// <summary>The exit that the person is leaving by; empty while still inside.</summary>
    public string chosenExit = "";

    /// <summary>The player's body.</summary>
    public SceneObject? userTransform => field ??= Scene.FindTagged(Tags.Player);

    public SceneObject myTransform => SceneObject;

    /// <summary>Metres over the floor to the player's body; 0 in a scene without one.</summary>
    public float DistanceToUser =>
        userTransform is { } user ? Utils.FloorDistance(user.Position, SceneObject.Position) : 0;

    /// <summary>Ends whatever the person does and starts the request. After an unknown one the person idles.</summary>
    public virtual void SetTrackBehavior(PersonBehaviorType personBehavior) => StartMainBehavior(personBehavior);

    /// <summary>Bends down or straightens up; the animation follows.</summary>
    public void SetBentDown(bool bends) => personAnimator.SetBool("BentDown", isBentDown = bends);

    /// <summary>What <see cref="SetTrackBehavior"/> does unless it is overridden.</summary>
    protected void StartMainBehavior(PersonBehaviorType request)
    {
        mainBehavior?.SafelyDestroy();
        mainBehavior = BehaviorManager.behaviorManagerInstance.AddKorbantBehavior(
            SceneObject, request.Name, request.Target, request.BooleanCondition, request.HealthCondition);
        currentLeafBehavior = request;
    }

    protected override void OnCreate()
    {
        personAnimator = Require<AnimationController>();
        var user = (Component?)Scene.Find<UserPassenger>() ?? Scene.Find<UserControls>();
        userHeadTransform = user?.SceneObject.Find(CameraPlaceHolderPath);
        myMaskPlaceholder = Utility.RecursiveSearch(SceneObject, "MaskPlaceholder");
        defaultParent = Scene.Find("Characters");
    }

    protected override void Step()
    {
        if (!mainBehavior.Exists())
            StartMainBehavior(idle);
        else if (mainBehavior.completed)
            mainBehavior.SafelyDestroy();

        RefreshAislesWhenDue();
        if (!isSeated)
            oxygenMask = null;
        if (IsInGeneratedMission)
            SufferMission();
    }
}

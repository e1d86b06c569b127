namespace Orlwyn.Game.Core.Cabin;

/// <summary>
/// An exit's slide, or on water its raft. It deploys once a door has asked for it and the scenario allows it, and
/// then keeps its foot on the ground. This part: deploying.
/// </summary>
public sealed partial class Slide : Component
{
    /// <summary>The thickness of the inflated tubes, in metres.</summary>
    public const float slideHeight = 0.5f;

    private const float PreSlideSeconds = 1.5f;
    private const float CheckSeconds = 0.2f;
    private const float LeastTiltRadians = 0.0001f;
    private const float FastestDropRadians = 0.005f;
    private const string Deploying = "slide deploying";

    /// <summary>The inflatable body, which carries the animation controller and a collider.</summary>
    public SceneObject? slideGameObject;

    /// <summary>
    /// Metres from the middle of a double slide to the lane that the last rider took; 0 on a single one.
    /// </summary>
    public float laneOffset;

    [NotCopied] public Queue<SlideStatusEventType> statusEventQueue = [];

    /// <summary>The scenario allows the slide to deploy.</summary>
    public bool deployable;

    public bool deployingRequested;
    public bool isDeploying;
    public bool deployed;

    /// <summary>Nobody is jumping onto it.</summary>
    public bool free = true;

    public bool isOnWings;

    private AnimationController? slideAnimator;
    private SceneObject? terrain;
    private float slideWidth;
    private float slideY;
    private float prevAlphaX;

    protected override void OnStart()
    {
        isOnWings = Door.IsWingPlace(SceneObject);
        slideAnimator = slideGameObject?.Get<AnimationController>();
        FindSeats();
    }

    protected override void Step()
    {
        if (slideAnimator is null)
            return;
        if (deployed)
            FollowGround(slideAnimator.SceneObject);
        else if (deployingRequested && deployable && !isDeploying)
            Run(DeploySlide(slideAnimator));
    }

    private IEnumerable<Wait> DeploySlide(AnimationController animator)
    {
        var (manager, body) = (SimulationManager.simulationManagerInstance, animator.SceneObject);
        isDeploying = true;
        if (manager.evacuationIsOnWater)
            SceneObject.Find("RaftBarriers")?.Active = true;
        else
            body.Get<Collider>()?.Enabled = true;
        manager.EnqueueRuntimeEvent(body, "waiting to deploy slide", "", started: false);
        manager.EnqueueRuntimeEvent(body, Deploying, "", started: true);

        if (isOnWings && FindPreSlide() is { } preSlide)
        {
            preSlide.Get<MeshRenderer>()?.Enabled = true;
            Inflate(preSlide.Require<AnimationController>());
            yield return Wait.Seconds(PreSlideSeconds);
        }
        Inflate(animator);
        while (!animator.IsIn("SlideFullyDeployed"))
            yield return Wait.Seconds(CheckSeconds);

        deployed = true;
        body.Find("SlideCollider")?.Active = true;
        (slideWidth, slideY) = (body.GetInFamily<MeshRenderer>()?.Bounds.Size.X ?? 0, body.Position.Y);
        manager.EnqueueRuntimeEvent(body, Deploying, "", started: false);
    }

    /// <summary>The ramp that leads across the wing to the slide proper.</summary>
    private SceneObject? FindPreSlide() =>
        SceneObject.Find(Name.EndsWith('L') || Name.Contains("Left") ? "SlidePreLeft" : "SlidePreRight");

    private void Inflate(AnimationController part)
    {
        part.SetTrigger("StartDeploy");
        Get<SoundSource>()?.Play("Sounds/Plane/SlideDeployment");
    }

    /// <summary>The slide sinks towards the ground slowly, but is pushed up by it at once.</summary>
    private void FollowGround(SceneObject body)
    {
        terrain ??= Scene.Find(GroundMotion.TerrainName);
        if (terrain is null)
            return;

        // A ground that is out of the slide's reach gives no angle at all.
        var change = MathF.Asin((slideY - slideHeight - terrain.Position.Y) / slideWidth) - prevAlphaX;
        if (float.IsNaN(change) || MathF.Abs(change) <= LeastTiltRadians)
            return;
        change = MathF.Min(change, FastestDropRadians);
        body.Rotate(change * Scalar.DegreesPerRadian, 0, 0);
        prevAlphaX += change;
    }
}

namespace Orlwyn.Game.Behaviours.Outside;

/// <summary>Jumps onto the slide of the target exit, rides it down and gets up at its foot.</summary>
public sealed class JumpAndSlideBehavior() : JumpingBehavior("Jump", turnSeconds: 1)
{
    // Shares of the jump, and of the ride.
    private const float ClearOfSill = 0.5f;
    private const float OnSlide = 0.8f;
    private const float GettingUp = 0.85f;

    // The player's view rides on the head, which a jump straight after the rider ahead would carry down the slide on
    // their back. The player gives them a moment to get on their way.
    private const float ClearMetres = 2.5f, MostWaitSeconds = 2;

    private Slide slide = null!;
    private SlidePath? path;
    private float slidingTime, waitedTime;

    protected override Vector3 Direction => -slide.slideGameObject!.Up;

    protected override bool MayJump => base.MayJump && (!IsPlayer || IsWayDownClear());

    protected override bool IsPlaceFree
    {
        get => slide.free;
        set => slide.free = value;
    }

    protected override void Begin()
    {
        base.Begin();
        slide = BooleanCondition.GetSlide(Target) ?? throw new InvalidOperationException($"\"{target}\" has no slide.");
        LineUpAt(slide.slideGameObject!);
    }

    protected override void TakeOff()
    {
        base.TakeOff();
        if (IsPlayer)
            Voice?.Play("Sounds/PalvenaSounds/Shared/JumpSlide", loop: true);
    }

    protected override bool Leap(float progress)
    {
        if (progress > ClearOfSill)
            FreePlace();
        Body.Position -= Vector3.Up * progress * progress * Time.Delta;
        return progress > OnSlide;
    }

    protected override void Descend()
    {
        // Riders take the lanes in turn.
        path ??= new SlidePath(slide.slideGameObject!, Body.Position, slide.laneOffset = -slide.laneOffset);
        slidingTime += path.SharePerSecond * Time.Delta;
        Body.Position = path.PointAt(slidingTime);
        Animator.SetFloat("Direction", path.Slope);
        if (slidingTime > GettingUp)
        {
            Animator.SetTrigger("RaiseAfterSliding");
            SoundLanding();
        }
        if (slidingTime > 1)
            Complete();
    }

    protected override void End()
    {
        base.End();
        if (!HasTakenOff)
            return;
        Animator.SetFloat("Direction", 0);
        if (completed)
            return;

        // Nothing else would ever bring a rider to their feet, or end the rush of the ride.
        Animator.Play("Locomotion.Idle");
        Animator.ResetTrigger("RaiseAfterSliding");
        Voice?.Loop = false;
    }

    private bool IsWayDownClear()
    {
        if ((waitedTime += Time.Delta) > MostWaitSeconds)
            return true;
        var (here, way) = (Body.Position, Direction.Flat.Normalized);
        return !Level.passengers.Any(each =>
            each != Person && Vector3.Dot(each.SceneObject.Position - here, way) is > 0 and < ClearMetres);
    }
}

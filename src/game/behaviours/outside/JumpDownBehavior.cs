/*
 * Fills in the steps that the phases of JumpingBehavior call. Others queue and jump once the place
 * is free; the player has no place in line, claims the lock in Begin and glides to the spot while
 * turning. That lock is shared through JumpPlace, so the player claims it anew each frame until
 * past the edge.
 */
namespace Orlwyn.Game.Behaviours.Outside;

/// <summary>Jumps from a sill or a wing that has no slide. The player goes first, whoever is waiting.</summary>
public sealed class JumpDownBehavior() : JumpingBehavior("JumpDown", turnSeconds: 0.5f)
{
    // Shares of the jump.
    private const float PastEdge = 0.4f;
    private const float Landed = 0.6f;
    private const float Recovered = 0.8f;

    private JumpPlace jumpPlace = null!;
    private bool hasJumped;

    protected override Vector3 Direction => jumpPlace.jumpPlaceGameObject.Forward;

    protected override bool IsPlaceFree
    {
        get => jumpPlace.free;
        set => jumpPlace.free = value;
    }

    protected override bool MayJump => IsPlaceFree || IsPlayer;

    protected override void Begin()
    {
        base.Begin();
        // Overwing targets lose their last character: "Overwing2" would look up
        // "OverwingJumpPlace". Other targets hold the JumpPlace themselves.
        var holder = Target.Contains("Overwing") ? Scene.Require($"{Target[..^1]}JumpPlace") : TargetObject;
        jumpPlace = holder.Require<JumpPlace>();
        if (IsPlayer)
            TakePlace();
        else
            LineUpAt(jumpPlace.SceneObject);
    }

    protected override void Turn(float share)
    {
        base.Turn(share);
        if (!IsPlayer)
            return;
        Body.Position = Body.Position.Blend(jumpPlace.SceneObject.Position with { Y = Body.Position.Y }, share);
        TakePlace();
    }

    protected override bool Leap(float progress)
    {
        if (!hasJumped && progress > PastEdge)
        {
            hasJumped = true;
            // Begin made the body passable; it turns solid only at 0.4 of the jump, beyond the
            // edge.
            Person.SetSolid(true);
            FreePlace();
        }
        else if (!hasJumped)
        {
            // Somebody who took off just before the player gives the place back meanwhile.
            TakePlace();
        }
        return progress > Landed;
    }

    protected override void Descend()
    {
        SoundLanding();
        ReturnControls();
        // Leaving the state counts as recovered too, or a jump cut short by another animation
        // might never complete.
        if (Animator.NormalizedTime > Recovered || !Animator.IsIn("JumpDown"))
            Complete();
    }

    protected override void End()
    {
        base.End();
        if (HasTakenOff || IsPlayer)
            Person.SetSolid(true);
    }
}

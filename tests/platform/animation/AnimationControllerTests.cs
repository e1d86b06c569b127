/*
 * Drives an AnimationController through a small state machine on a body with one arm: Idle loops,
 * Step is a one-second action, and Walk blends two gaits by Speed. The tests set parameters or
 * call Play, let game time pass with RunFrames, RunSeconds or RunUntil, and then compare states,
 * positions and directions. Travel in a clip moves the body itself unless a component on it
 * listens for root motion. The door and limb tests build objects of their own, and the small
 * components at the end act as listeners and late steps.
 */
namespace Orlwyn.Tests.Platform.Animation;

public sealed class AnimationControllerTests : WorldTest
{
    private readonly SceneObject body;
    private readonly SceneObject arm;
    private readonly AnimationController animator;

    public AnimationControllerTests()
    {
        body = new SceneObject("Body");
        arm = body.AddChild("Arm");
        // Over its one second Step carries the body 0.5 to the right and lifts the arm by 1, so a
        // pose tells how far the clip has played.
        var step =
            new PropClip(1) { TravelAt = t => new Travel(Vector3.Right * t / 2, 0) }.Move("Arm", t => Vector3.Up * t);
        // Transitions may name a state by its last part: "Idle" here means the state added as
        // "Rest.Idle". Walk has no way out, so a test that enters it stays there.
        animator = body.Animate(new StateMachineBuilder()
            .Floats("Speed", "Steer").Triggers("Step")
            .State("Rest.Idle", new PropClip(2) { Loops = true })
            .State("Step", step)
            .State(new AnimationState("Walk", "Speed", (0, Gait(0, 1.2f)), (4, Gait(4, 0.6f))) { SteerBy = "Steer" })
            .Go("Idle", "Step", 0.2f, When.On("Step"))
            .After("Step", "Idle", 0.2f)
            .Go("Idle", "Walk", 0.1f, When.Above("Speed", 0))
            .Build());
    }

    [Fact]
    public void AnActionStartsInTheFrameOfItsTriggerKeepsItsSourceCurrentAndPlaysOnce()
    {
        animator.SetTrigger("Step");
        RunFrames();
        Assert.True(animator.IsInTransition && animator.IsIn("Idle") && animator.IsIn("Rest.Idle"));

        // The trigger is set again in each frame of the transition. Were one still pending when
        // Step returns to Idle, Step would play twice and the body would end at 1 instead of 0.5.
        RunUntil(() => { animator.SetTrigger("Step"); return animator.IsIn("Step"); }, 0.3f);
        RunSeconds(3);
        Assert.True(animator.IsIn("Idle"));
        AssertNear(new Vector3(0.5f, 0, 0), body.Position);
    }

    [Fact]
    public void PlayingWhatPlaysCarriesOnAndASwitchedOffControllerFreezes()
    {
        // Thirty frames at 60 a second are half of the one-second clip. If Play restarted a state
        // that is already playing, the time would stay near 0.
        for (var i = 0; i < 30; i++)
        {
            animator.Play("Step");
            RunFrames();
        }
        animator.Enabled = false;
        RunSeconds(1);
        Assert.Equal(0.5f, animator.NormalizedTime, 0.001f);
        // The arm's world position adds the body's travel of 0.25 to its own lift of 0.5.
        AssertNear(new Vector3(0.25f, 0.5f, 0), arm.Position);
    }

    [Fact]
    public void ABlendWalksAtItsParameterAndAListenerTakesOverTheRootMotion()
    {
        animator.SetFloat("Speed", 1.5f);
        // The first second lets the 0.1 s transition into Walk finish, so that only the steady
        // gait is measured: 1.5 units a second for 2 s makes 3.
        RunSeconds(1);
        var start = body.Position;
        RunSeconds(2);
        AssertNear(start + Vector3.Forward * 3, body.Position, 0.01f);

        start = body.Position;
        // From here the listener receives the root motion and uses only its rotation, so the body
        // stops walking. A Steer of 90 turns it by 90 degrees in one second, from forward to
        // right.
        body.Add<TurnsOnly>();
        animator.SetFloat("Steer", 90);
        RunSeconds(1);
        AssertNear(start, body.Position);
        AssertNear(Vector3.Right, body.Forward);
    }

    [Fact]
    public void LateStepsOverrideThePoseAndScaleIsLeftAlone()
    {
        arm.LocalScale = Vector3.Zero;
        // LateStep runs after the pose has been written in the frame, so its position wins while
        // the component is enabled.
        var lateHand = arm.Add<LateHand>();
        animator.Play("Step");
        RunSeconds(0.25f);
        AssertNear(Vector3.Forward, arm.LocalPosition);

        // Step has played for half a second at the next check, so without the late step the arm
        // shows the clip's own lift of 0.5.
        lateHand.Enabled = false;
        RunSeconds(0.25f);
        AssertNear(Vector3.Up / 2, arm.LocalPosition);
        Assert.Equal(Vector3.Zero, arm.LocalScale);
    }

    [Fact]
    public void AParameterSetAfterQuietSecondsStillOpensItsWay()
    {
        // Nothing changes during this second, yet the parameter set after it must open the
        // transition in the very next frame.
        RunSeconds(1);
        animator.SetFloat("Speed", 1);
        RunFrames();
        Assert.True(animator.IsInTransition);
        RunSeconds(0.5f);
        Assert.True(animator.IsIn("Walk"));
    }

    [Fact]
    public void DampingClosesTheGapGradually()
    {
        RunFrames();
        // Each call closes part of the remaining gap. Six calls of 1/60 s add up to the damping
        // time of 0.1 s, which leaves 1/e of the gap: 1 - 0.37 = 0.63.
        for (var i = 0; i < 6; i++)
            animator.SetFloat("Steer", 1, dampSeconds: 0.1f);
        Assert.Equal(0.63f, animator.GetFloat("Steer"), 0.01f);
    }

    [Fact]
    public void UnknownNamesAreProblems()
    {
        animator.Play("Dance");
        ClaimProblem("no state \"Dance\"");
        // Speed exists, but as a float, so asking for it as a Bool is reported just like an
        // unknown name.
        animator.SetBool("Speed", true);
        ClaimProblem("no Bool parameter \"Speed\"");
    }

    [Fact]
    public void ASwitchPlaysThereAndBackOnACopyAndTouchesOnlyWhatItAnimates()
    {
        var template = new SceneObject("Door");
        template.AddChild("Leaf", Vector3.Up).Add<MeshRenderer>();
        template.Animate(PropMachines.Switch("Opened", new PropClip(1)
            .Turn("Leaf", (0, Vector3.Zero), (1, new Vector3(0, 90, 0)))
            .Shape("Leaf", 0, (0, 100), (1, 20))));
        // Only the copy is driven, so its controller must find the copy's own Leaf and not the
        // template's.
        var door = template.Copy().Require<AnimationController>();
        var leaf = door.SceneObject.Require("Leaf");

        door.SetBool("Opened", true);
        RunUntil(() => door.IsIn("Opened"), 1.1f);
        AssertNear(Vector3.Right, leaf.Forward);
        Assert.Equal(20, leaf.Require<MeshRenderer>().GetBlendWeight(0));

        // The clip turns and reshapes the leaf but never moves it, so a position set from outside
        // has to survive the way back.
        leaf.LocalPosition = Vector3.Right;
        door.SetBool("Opened", false);
        RunSeconds(1.1f);
        AssertNear(Vector3.Forward, leaf.Forward);
        AssertNear(Vector3.Right, leaf.LocalPosition);
    }

    [Fact]
    public void LimbPlacementTurnsTheHeadAndBringsTheHandToItsGoal()
    {
        var person = new SceneObject("Person");
        var head = person.AddChild("Neck", Vector3.Up).AddChild("Head");
        // The arm hangs from a shoulder at height 1 and is 0.6 long. The goal lies about 0.46 from
        // that shoulder, so the hand can reach it by bending the elbow.
        var hand = person.AddChild("Arm", Vector3.Up).AddChild("Forearm", Vector3.Up * -0.3f)
            .AddChild("Hand", Vector3.Up * -0.3f);
        person.Add<Reacher>();
        person.Animate(new StateMachineBuilder { Limbs = new("Neck/Head", "Arm/Forearm/Hand") }
            .State("Idle", new PropClip(1)).Build());
        RunFrames();
        AssertNear(Reacher.Goal, hand.Position);
        AssertNear((Reacher.Goal - head.Position).Normalized, head.Forward);
    }

    /// <summary>
    /// Travel grows evenly with time, so each gait has a constant speed although the two loops
    /// differ in length.
    /// </summary>
    private static PropClip Gait(float speed, float length) =>
        new(length) { Loops = true, TravelAt = t => new Travel(Vector3.Forward * speed * t) };

    private sealed class TurnsOnly : Component, IRootMotionListener
    {
        public void OnRootMotion(RootMotion motion) => SceneObject.Rotation = motion.Rotation;
    }

    private sealed class LateHand : Component
    {
        protected override void LateStep() => SceneObject.LocalPosition = Vector3.Forward;
    }

    private sealed class Reacher : Component, ILimbPlacementListener
    {
        public static readonly Vector3 Goal = new(0.2f, 1.1f, 0.4f);

        public void OnPlaceLimbs(LimbPlacement limbs)
        {
            limbs.LookAt(Goal, 1);
            limbs.PlaceRightHand(Goal);
        }
    }
}

/*
 * Plays each action of the lesson as a sequence of waits. Perform picks the sequence by the
 * action's name; it starts a motion, waits for the animator and, where the body changes place,
 * glides it there. Once the motion is over the sequence sets currentPhase, and with stepsToSeat
 * and hasLuggage this decides what the lesson offers next. Stowing the bag locks the controls
 * meanwhile, while the others clear showGUI.
 */
using Orlwyn.Game.Behaviours;
using Orlwyn.Game.Shell;

namespace Orlwyn.Game.Player.Tutorial;

// This part: the lesson's five actions.
public sealed partial class BoardingTutorialUserControlsA320
{
    private const float PollSeconds = 0.1f;

    /// <summary>The share of the reach into the bin at which the bag leaves the hand.</summary>
    private const float BagLetGo = 0.5f;

    /// <summary>By the number of side steps still to make.</summary>
    private static readonly string[] seatsOfRow = ["F19", "E19", "D19"];

    private SceneObject luggagePlaceholderOnAisle = null!, luggageOnHand = null!, luggageOnShelf = null!;
    private bool hasLuggage = true;

    /// <summary>For the scene, which gives the actions their sounds.</summary>
    public event Action<string>? ActionBegun;

    /// <summary>
    /// Also the index into seatsOfRow, so it must stay from 0 to 2. It starts at 2, and a step to
    /// the left is offered only at 1 or 0.
    /// </summary>
    public int stepsToSeat { get; private set; } = seatsOfRow.Length - 1;

    protected override void Perform(PersonBehaviorType action)
    {
        Run(action.Name switch
        {
            "PutLuggage" => RotateAndPutLuggage(),
            "SideStep" => SideStep(action.Target!),
            "SitDown" => SitDown(),
            "StandUp" => StandUp(),
            "FastenSeatBelt" => FastenSeatBelt(),
            _ => [],
        });
        ActionBegun?.Invoke(action.Name);
    }

    private IEnumerable<Wait> RotateAndPutLuggage()
    {
        DisableInteraction(false);
        // Only Z comes from the placeholder, so the body slides along the aisle and keeps its
        // place across it.
        var underBin = myTransform.Position with { Z = luggagePlaceholderOnAisle.Position.Z };
        yield return Glide(new Stance(underBin, luggagePlaceholderOnAisle.Rotation), 1.5f);

        myAnimator.SetFloat("Direction", 0);
        myAnimator.SetBool("Stowing", true);
        myAnimator.SetTrigger("TakeLuggage");
        // The trigger needs time to take effect. Tested at once, the animator could still be in
        // its old state, and the waits below would end before the motion began.
        yield return Wait.Seconds(0.5f);
        yield return While(() => myAnimator.IsInTransition);
        yield return While(() => myAnimator.IsIn("TakeLuggage") && myAnimator.NormalizedTime <= BagLetGo);
        ShowLuggage(inHand: false);
        yield return While(() => myAnimator.IsIn("TakeLuggage"));
        hasLuggage = false;
        // As a kinematic trigger, the body can glide in among the seats without being pushed back.
        SetBodySolid(false);
        yield return Wait.Seconds(PollSeconds);

        myAnimator.SetBool("OnSeatBlock", true);
        myAnimator.SetTrigger("OnSeatBlockNoStep");
        yield return Glide(PlaceInRow(stepsToSeat), 1.8f);
        currentPhase = BoardingTutorialPhase.OnSeatBlock;
        EnableInteraction();
    }

    private IEnumerable<Wait> SideStep(string side)
    {
        // From D19 a step to the right turns 2 into 1, which is E19, and the next gives 0, F19,
        // where the phase becomes OnRightSeat.
        var (motion, stepsLeft) = ("SideStep" + side, stepsToSeat + (side == "Right" ? -1 : 1));
        showGUI = false;
        myAnimator.SetTrigger(motion);
        yield return Wait.Seconds(0.5f);
        yield return While(() => myAnimator.IsInTransition || myAnimator.IsIn(motion));
        yield return Glide(PlaceInRow(stepsLeft), 0.75f);
        stepsToSeat = stepsLeft;
        currentPhase = stepsToSeat == 0 ? BoardingTutorialPhase.OnRightSeat : BoardingTutorialPhase.OnSeatBlock;
        showGUI = true;
    }

    private IEnumerable<Wait> SitDown()
    {
        // Set as soon as the method is called, as it has no yield of its own and only hands on
        // SeeThrough's steps.
        myAnimator.SetBool("Seated", true);
        ShowMoveStick(false);
        return SeeThrough("SitDownOnSeatBlock", then: BoardingTutorialPhase.Seated);
    }

    private IEnumerable<Wait> StandUp()
    {
        myAnimator.SetBool("Seated", false);
        ShowMoveStick(true);
        return SeeThrough("StandUpOnSeatBlock", then: BoardingTutorialPhase.OnRightSeat);
    }

    private IEnumerable<Wait> FastenSeatBelt()
    {
        myAnimator.SetTrigger("FastenSeatBelt");
        yield return Wait.For(SeeThrough("FastenSeatBelt", then: BoardingTutorialPhase.End));
        Settings.TutorialPlayed = true;
    }

    /// <summary>Offers nothing until a motion has come and gone.</summary>
    private IEnumerable<Wait> SeeThrough(string motion, BoardingTutorialPhase then)
    {
        showGUI = false;
        // The motion must first be seen to begin, or the next wait could end before the animator
        // has entered it.
        yield return While(() => !myAnimator.IsIn(motion));
        yield return While(() => myAnimator.IsInTransition || myAnimator.IsIn(motion));
        (currentPhase, showGUI) = (then, true);
    }

    private void ShowLuggage(bool inHand) => (luggageOnHand.Active, luggageOnShelf.Active) = (inHand, !inHand);

    private static Stance PlaceInRow(int stepsFromWindow) => Stance.Of(Scene.Require(seatsOfRow[stepsFromWindow]));

    private Wait Glide(Stance to, float seconds)
    {
        // The start is read here, at the call; inside the iterator it would be read only at the
        // first step.
        return Wait.For(Steps(Stance.Of(myTransform)));

        IEnumerable<Wait> Steps(Stance from)
        {
            for (var elapsed = 0f; elapsed < seconds; elapsed += Time.Delta)
            {
                from.Blend(to, Scalar.SmoothStep(0, seconds, elapsed)).ApplyTo(myTransform);
                yield return Wait.NextFrame;
            }
        }
    }

    private static Wait While(Func<bool> holds) => Wait.Until(() => !holds());
}

/*
 * Leads the player through the boarding lesson by currentPhase. FollowLesson either moves the
 * phase on, by where the player stands and faces, or offers the actions that belong to it; from
 * the seat row on, the actions' own sequences set the phase when they finish. DrawNewGUI compares
 * the phase with the last one announced, and so changes the title and raises PhaseBegun once for
 * each change, whichever side made it.
 */
using Orlwyn.Game.Player.Avatar;
using Orlwyn.Game.Player.Controls.Widgets;
using static Orlwyn.Game.Player.Tutorial.BoardingTutorialPhase;

namespace Orlwyn.Game.Player.Tutorial;

// This part: what each phase offers, and what ends it.
public sealed partial class BoardingTutorialUserControlsA320
{
    // In metres.
    private const float GreetingReach = 1;
    private const float RowReach = 1;
    /// <summary>
    /// Smaller than RowReach, so that the phase does not flicker behind the row. At -1.1 the player
    /// is past it; walking back, -0.7 changes nothing, and -0.3 counts as near again.
    /// </summary>
    private const float RowReachFromBehind = 0.4f;

    private readonly List<PersonBehaviorType> avaiableBehaviors = [];
    private SceneObject seatPlaceholderOnAisle = null!;
    private TutorialGuide guide = null!;
    private BoardingTutorialPhase phaseTextSetted;

    /// <summary>For the scene, which marks each phase's goal.</summary>
    public event Action<BoardingTutorialPhase>? PhaseBegun;

    public BoardingTutorialPhase currentPhase { get; private set; }

    /// <summary>The lesson is learnt, and the menu is coming.</summary>
    public bool completed { get; private set; }

    private SceneObject hostessTransform => field ??= Scene.Require("Flight Assistant 1");

    /// <summary>Metres still to go to the player's row; negative beyond it.</summary>
    private float ToRow => myTransform.Position.Z - seatPlaceholderOnAisle.Position.Z;

    /// <summary>
    /// SitDown and StandUp can share a slot because no phase offers both.
    /// </summary>
    protected override int? SlotOf(PersonBehaviorType offer) => offer.Name switch
    {
        "SitDown" or "StandUp" => 1,
        "FastenSeatBelt" => 2,
        "PutLuggage" => 5,
        _ => null,
    };

    protected override ActionFace FaceOf(PersonBehaviorType action) =>
        action.Name == "PutLuggage" ? new("DEPOSITA", "放行李", "Stow your bag", luggageTexture) : base.FaceOf(action);

    protected override void DrawNewGUI()
    {
        UpdateNewTutorial();
        base.DrawNewGUI();
    }

    private void UpdateNewTutorial()
    {
        // Without a phase there is no hint, as while a motion plays or the controls are locked.
        guide.ShowHint(showGUI && interactionEnabled ? currentPhase : null);
        if (phaseTextSetted == currentPhase)
            return;
        phaseTextSetted = currentPhase;
        Run(ChangeTutorialTextAnim());
        PhaseBegun?.Invoke(currentPhase);
    }

    private IEnumerable<Wait> ChangeTutorialTextAnim()
    {
        guide.WithdrawTitle();
        yield return Wait.Seconds(0.8f);
        // Read after the wait, so if the phase has moved on meanwhile, the title is that of the
        // newer one.
        guide.ShowTitle(currentPhase);
    }

    /// <summary>
    /// A call that changes the phase offers nothing; the new phase's actions come with the next
    /// call. In the last phase the lesson ends when the view's yaw lies between 75 and 105 degrees,
    /// unless the player is already leaving.
    /// </summary>
    private void FollowLesson()
    {
        var next = PhaseReachedOnFoot();
        if (next != currentPhase)
            currentPhase = next;
        else if (currentPhase != End)
            OfferActions();
        else if (!IsLeaving && cameraParentTransform.EulerAngles.Y is > 75 and < 105)
            Finish();
    }

    /// <summary>From the seat row on, it is the actions that end the phases.</summary>
    private BoardingTutorialPhase PhaseReachedOnFoot() => currentPhase switch
    {
        Beginning => InTunnel,
        InTunnel when Utils.FloorDistance(hostessTransform.Position, myTransform.Position) < GreetingReach =>
            InFrontGalley,
        InFrontGalley when myTransform.EulerAngles.Y is > 160 and < 200 => OnAisleBeforeSeat,
        OnAisleBeforeSeat when ToRow < RowReach => OnAisleNearSeat,
        OnAisleNearSeat when ToRow > RowReach => OnAisleBeforeSeat,
        OnAisleNearSeat when ToRow < -RowReach => OnAisleAfterSeat,
        OnAisleAfterSeat when ToRow > -RowReachFromBehind => OnAisleNearSeat,
        _ => currentPhase,
    };

    private void OfferActions()
    {
        switch (currentPhase)
        {
            // Once the bag is stowed, this phase has nothing to offer.
            case OnAisleNearSeat when hasLuggage && ToRow != 0:
                Offer("PutLuggage");
                break;
            case OnSeatBlock:
                Offer("SideStep", "Right");
                // With 2 steps to go the player is at D19, and a step to the left would ask for a
                // fourth seat, which seatsOfRow lacks.
                if (stepsToSeat == 1)
                    Offer("SideStep", "Left");
                break;
            case OnRightSeat:
                Offer("SideStep", "Left");
                Offer("SitDown");
                break;
            case Seated:
                Offer("StandUp");
                Offer("FastenSeatBelt");
                break;
        }
    }

    private void Offer(string name, string? target = null) => avaiableBehaviors.Add(Requests.For(name, target));

    private void Finish()
    {
        completed = true;
        Run(FadeOutAndLoadMenu(completed));
    }
}

using Orlwyn.Game.Player.Controls.Widgets;
using Orlwyn.Game.Shell.Progress;

namespace Orlwyn.Game.Player.Controls;

// This part: from the offered actions to buttons and gestures, and from those to the chosen action.
public abstract partial class OnScreenControls
{
    public const int MaxBehaviors = 9;

    // How far the move stick must go for a step along a seat row.
    private const float SidewaysPush = 0.4f;
    private const float ForwardPush = 0.6f;

    /// <summary>What each button does in this frame. An action has the same slot whenever it is offered.</summary>
    public readonly PersonBehaviorType?[] myAvailableBehaviors = new PersonBehaviorType?[MaxBehaviors];

    /// <summary>The action buttons may be shown.</summary>
    public bool showGUI;

    private ActionButtons behaviorButtons = null!;

    public void BehaviorButtonClicked(int indexOfButton)
    {
        if (myAvailableBehaviors[indexOfButton] is not { } action)
            return;
        PrepareFor(action);
        Interface.Selected = null;
        ExecuteBehavior(action);
    }

    public void ExecuteBehavior(PersonBehaviorType behavior)
    {
        guiButtonPressed = true;
        var action = VariantOf(behavior);
        PalvenaLogger.loggerInstance.LogAction(myTransform.Position, action.Name, action.Target);
        Perform(action);
    }

    /// <summary>Null for an action that gets no button at present.</summary>
    protected abstract int? SlotOf(PersonBehaviorType offer);

    /// <summary>What the button of an action shows. These are the ones of every flight.</summary>
    protected virtual ActionFace FaceOf(PersonBehaviorType action) => action.Name switch
    {
        "SitDown" => new("SIEDITI", "坐下", "Sit down", sitDownTexture),
        "StandUp" => new("ALZATI", "站起来", "Stand up", standUpTexture),
        "FastenSeatBelt" => new("ALLACCIA", "系安全带", "Fasten belt", fastenSeatBeltsTexture),
        _ => throw new ArgumentException($"\"{action.Name}\" has no button.", nameof(action)),
    };

    protected abstract void Perform(PersonBehaviorType action);

    /// <summary>Whether the player makes the gesture that starts an offer without a button.</summary>
    protected virtual bool IsGestured(PersonBehaviorType offer) =>
        offer.Name == "SideStep" && AsksForStep(toRight: offer.Target?.Contains("Right") == true);

    /// <summary>Readies the body for an action that the player has chosen.</summary>
    protected virtual void PrepareFor(PersonBehaviorType action) { }

    /// <summary>What comes of trying an action here and now.</summary>
    protected virtual PersonBehaviorType VariantOf(PersonBehaviorType action) => action;

    /// <summary>
    /// The stick is pushed to that side, or forwards while the player looks to that side of the cabin.
    /// </summary>
    protected bool AsksForStep(bool toRight)
    {
        var (yaw, sideways) = (cameraTransform.EulerAngles.Y, Axes.Get(Axes.Horizontal));
        var looksThatWay = toRight ? yaw is >= 45 and <= 170 : yaw is >= 190 and <= 315;
        return (toRight ? sideways : -sideways) > SidewaysPush || looksThatWay && Axes.Get(Axes.Vertical) > ForwardPush;
    }

    /// <summary>Gives each offer its slot, a later one before an earlier, until one is started by a gesture.</summary>
    protected void SortOffers(List<PersonBehaviorType> offers)
    {
        Array.Clear(myAvailableBehaviors);
        foreach (var offer in offers)
        {
            if (IsGestured(offer))
            {
                PrepareFor(offer);
                ExecuteBehavior(offer);
                return;
            }

            if (SlotOf(offer) is { } slot)
                myAvailableBehaviors[slot] = offer;
        }
    }

    protected virtual void DrawNewGUI()
    {
        if (!interactionEnabled || !showGUI || userPassenger?.scenarioCompleted == true)
        {
            behaviorButtons.Collapse();
            return;
        }

        guiButtonPressed = false;
        behaviorButtons.Show(myAvailableBehaviors);
    }
}

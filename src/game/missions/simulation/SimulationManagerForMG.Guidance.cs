/*
 * Adjusts what surrounds the player to where he is and what he does: the detail drawn, the hatches
 * he may ask for, and spoken advice. The methods look at the state of the moment and are fit to be
 * called again and again. OfferHatches rebuilds its requests at each call, while the advice flags
 * remember what was already said.
 */
using Orlwyn.Game.Levels.Rules;
using Orlwyn.Game.Missions.Damage;
using Orlwyn.Game.Player.Avatar;
using static Orlwyn.Game.Levels.Errors.PalvenaErrorManager.NonFatalErrorCause;

namespace Orlwyn.Game.Missions.Simulation;

// This part: what follows the player about: detail, the offer of the hatches, and advice.
public sealed partial class SimulationManagerForMG
{
    private const float NearExitMetres = 3;

    /// <summary>The z at which the rows of the hatches begin, meet and end.</summary>
    private const float HatchRowsRear = 1.9f, BetweenHatchRows = 2.8f, HatchRowsFront = 3.7f;

    private static readonly VoiceLine sitAtFarEnd =
        new("Shared", "GP_SitAtEnd", "Andate in fondo! Sedetevi giù!", "走到最后面！坐下来！");

    /// <summary>
    /// Handed to Once by reference, so these fields are its memory between calls.
    /// </summary>
    private bool raftAdviceTriggered, uselessLifeVestAdviceTriggered, luggageAdviceTriggered;

    /// <summary>From an exit the player sees all who are outside, and far.</summary>
    private void FollowPlayerWithDetail()
    {
        var seesOutside = userPassenger.chosenExit != ""
            || airplane.DistanceFromClosestExit(userPassenger.SceneObject.Position) < NearExitMetres;
        (Quality.DetailBias, noAnimDistance) = seesOutside ? (10, 50) : (2, 10);
    }

    private void ClearScraps()
    {
        if (userPassenger.chosenExit == "")
            return;
        PlaneAnimator.instance.scrapL?.Destroy();
        PlaneAnimator.instance.scrapR?.Destroy();
    }

    private void Advise()
    {
        if (Once.EachTime(userPassenger.Does("TrySeatingOnRaft"), ref raftAdviceTriggered))
            Advice.Give(SitOnRaftBlocking, sitAtFarEnd);
        if (Once.EachTime(userPassenger.Does("TryTakingLifeVest"), ref uselessLifeVestAdviceTriggered))
            Advice.Give(LifeVestNoWater, VoiceLine.NoNeedForVest);
        if (userPassenger.hasLuggage && Once.Only(ref luggageAdviceTriggered))
            Advice.Give(TakenLuggage, VoiceLine.LeaveYourBag);
    }

    private void OfferHatches()
    {
        // Cleared before any early return, so that an offer does not outlive the position it was
        // made for.
        userPassenger.behaviorsToAdd.Clear();
        var (position, heading) = (userPassenger.SceneObject.Position, userPassenger.SceneObject.EulerAngles.Y);
        if (userPassenger.isSeated || userPassenger.chosenExit != ""
            || position.Z is <= HatchRowsRear or > HatchRowsFront)
            return;

        // Within a seat block only the near side is offered, and X = 0 counts as left. Elsewhere
        // both sides are offered, except that facing 90 degrees withdraws the left hatch and
        // facing 270 the right one.
        var (left, right) = userPassenger.IsOnSeatBlock()
            ? (position.X <= 0, position.X > 0)
            : (!HatchOffer.Faces(heading, 90), !HatchOffer.Faces(heading, 270));
        // A Z of exactly 2.8 still belongs to the rear row and gives the names ending in 2; a Z of
        // 3 gives those ending in 1.
        var isRearRow = position.Z <= BetweenHatchRows;
        if (left)
            OfferHatch(isRearRow ? "LeftOverwing2" : "LeftOverwing1");
        if (right)
            OfferHatch(isRearRow ? "RightOverwing2" : "RightOverwing1");
    }

    /// <summary>
    /// A hatch lost to fire or debris is still offered: its openable is false, so the request
    /// becomes the one to force it open.
    /// </summary>
    private void OfferHatch(string name) => userPassenger.behaviorsToAdd.Add(Requests.For(
        Scene.Require(name).Require<Door>().openable ? "ReachAndExitDoorOnWings" : "ReachAndForceOpenDoorOnWings",
        name));
}

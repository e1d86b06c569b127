using Orlwyn.Game.Levels.Rules;
using Orlwyn.Game.Shell;
using static Orlwyn.Game.Core.Cabin.Aisle;
using static Orlwyn.Game.Levels.Ditching.CrowdPhases.PV6OptimizationPhase;

namespace Orlwyn.Game.Levels.Ditching;

/// <summary>Draws only the passengers along the player's way, from the back of the cabin to the raft.</summary>
public sealed class CrowdPhases : Rule
{
    /// <summary>The second of the scenario from which the player may stand, and see over the seats.</summary>
    private const double GettingUp = 80;

    /// <summary>These are drawn throughout.</summary>
    private static readonly string[] scripted =
        ["Passenger 12", "Passenger 23", "Passenger redirect", "Passenger nearby"];

    private readonly Passenger[] extras =
        [.. Level.passengers.Where(each => each != User && !scripted.Contains(each.Name))];

    private readonly Bounds nearLeftOverwing = Scene.Require("LeftWingCloseToDoor").Require<BoxCollider>().Bounds;
    private readonly Bounds nearRightOverwing = Scene.Require("RightWingCloseToDoor").Require<BoxCollider>().Bounds;

    private PV6OptimizationPhase currentOptimizationPhase;

    public enum PV6OptimizationPhase { BeforeStarting, DuringFlight, AfterImpact, AfterCallToHead, AtDoors1, AfterExit }

    public void Advance(bool waterHasCome, bool crewHasCalled)
    {
        if (currentOptimizationPhase == AfterImpact && waterHasCome)
            Level.SetDetail(1.7f, animationMetres: 15);
        switch (currentOptimizationPhase)
        {
            case BeforeStarting:
                Draw(false, static each => each.initialSeat.row <= 20);
                Level.noAnimDistance = 3;
                break;
            case DuringFlight when Level.ElapsedSeconds > GettingUp:
                // The front rows too: the player may catch up with their queue, and must see who is in the way.
                Draw(true, static each => each.initialSeat.row <= 20);
                Level.SetDetail(1.5f, animationMetres: Settings.IsLowQuality ? 8 : 12, lowQualityBias: 1);
                break;
            case AfterImpact when !crewHasCalled:
                Draw(false, static each => each.HasChosenExit);
                return;
            case AfterImpact:
                Draw(true, IsOnWingByHatch);
                Level.noAnimDistance = 15;
                break;
            case AfterCallToHead when User.IsIn(AisleName.Doors1):
                Draw(true, static each => each.chosenExit is "1L" or "1R");
                break;
            case AtDoors1 when User.HasChosenExit:
                LeaveCabinBehind(User.chosenExit);
                break;
            default:
                return;
        }
        currentOptimizationPhase++;
    }

    private bool IsOnWingByHatch(Passenger passenger) =>
        (passenger.chosenExit.Contains("LeftOverwing") && nearLeftOverwing.Reaches(passenger))
        || (passenger.chosenExit.Contains("RightOverwing") && nearRightOverwing.Reaches(passenger));

    // The rows at the hatches can be seen into from outside; from a front door's slide, the wing on its side.
    private void LeaveCabinBehind(string exit)
    {
        Draw(false, static each => each.currentSeat is { row: not (0 or 10 or 11) });
        if (exit is "1L" or "1R")
        {
            Draw(exit == "1L", static each => each.chosenExit.Contains("LeftOverwing"));
            Draw(exit == "1R", static each => each.chosenExit.Contains("RightOverwing"));
        }
        foreach (var block in (string[])["Left", "Right"])
            Thinning.HideSeats(block, keeps: static name => name[^2..] is "10" or "11" or "12");
        Scene.Require("2DSoundEvent").Require<SoundSource>().Volume = 1;
    }

    private void Draw(bool isDrawn, Predicate<Passenger> which)
    {
        foreach (var passenger in extras)
        {
            if (which(passenger))
                Thinning.SetDrawn(passenger.SceneObject, isDrawn);
        }
    }
}

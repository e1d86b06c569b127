/*
 * Turns a fatal error into a way back into play, and stages the collision and the wreck.
 * BackInTime lets the base class act first, then rewinds, restores props or respawns the player
 * according to the cause. It relies on state kept by the level's rules: the clock's current cap,
 * the volume the player strayed into and the luggage trap. StageCollision depends on
 * ElapsedSeconds alone, so Play can repeat it and BackInTime can call it after a rewind.
 */
using Orlwyn.Game.Levels.Rules;
using static Orlwyn.Game.Core.Cabin.Aisle;
using static Orlwyn.Game.Levels.Errors.PalvenaErrorManager;
using static Orlwyn.Game.Levels.Errors.PalvenaErrorManager.FatalErrorCause;

namespace Orlwyn.Game.Levels;

// This part: the ways back from a death, and what is shown and hidden as the story goes on.
public sealed partial class SMFor777Incursion
{
    public override void BackInTime(FatalErrorCause gameOverCause)
    {
        base.BackInTime(gameOverCause);
        switch (gameOverCause)
        {
            case NoSeatBeltTaxi:
                // The rewind comes before the staging, which reads the clock. At second 21 neither
                // aircraft counts as crashed and the parts hidden at impact show again.
                RewindTo(21);
                StageCollision();
                break;
            case BurstOnSeats:
                // This is tested before the rewind because it depends on ElapsedSeconds being past
                // 69; an earlier clock could make it false and leave the player in the burning
                // seat.
                if (IsCaughtOnOwnSeat)
                    userPassenger.Reseat(airplane.GetSeatOnRight(userPassenger.initialSeat)!);
                RewindBy(1, AtRest);
                break;
            case KeepLuggage:
                RewindTo(75);
                // Turned from the bin towards doors 4, the way out.
                userPassenger.SceneObject.Rotation = Quaternion.Looking(-Vector3.Forward);
                break;
            case BurstOnAisle:
                RewindFromFire();
                break;
            case BurstBecauseOfLuggager:
                carriers.SetAgain();
                break;
            case HurtInUnsafeArea:
                RespawnOnGround();
                break;
        }
    }

    private void RewindFromFire()
    {
        if (userPassenger.IsIn(AisleName.From2To3L, AisleName.From2To3R))
        {
            // With the cap at afterTrap, 15:02:00, the checkpoint may be no later than 15:01:15;
            // under another cap no such limit is passed.
            RewindBy(7, AtRest, atLatest: clock.currentMaxTime == afterTrap ? latestCheckpoint : null);
        }
        else
        {
            RewindBy(1, AtRest);
            if (usableDoors.StrayedInto is { } volume)
                userPassenger.Respawn(volume.SceneObject);
        }
        Run(LeadOutOfFire(InCabin, direction: -1));
    }

    public override void ShutPlayersBin() =>
        Scene.Require("OverHeadBin_L 22").LocalEulerAngles = new Vector3(270, 90, 180);

    /// <summary>Puts both aircraft as the clock says, so that after a rewind they collide again.</summary>
    private void StageCollision()
    {
        otherAircraft.SetBool("Crashed", ElapsedSeconds > OtherAircraftComes);
        cabinSection.SetBool("Crashed", ElapsedSeconds > Impact);
        foreach (var part in objectToHideAtImpact)
            part.Active = ElapsedSeconds <= Impact;
    }

    private void Wreck()
    {
        ComeToRest("B777_Lights");
        SetDetail(2, animationMetres: 18, lowQualityBias: 1);
        Scene.Require("Wheels").Active = false;
        Scene.Require("NoseGear").Active = false;
    }

    private static void SimplifyFarSeats()
    {
        // Seats beyond 5 are hidden, those between -2 and 5 or behind -16 are forced to level 1,
        // and the rest keep their detail. A seat at -10 is untouched, one at 0 is simplified.
        foreach (var seats in Scene.Require("Seats").Children)
        {
            if (seats.Position.Z > 5)
                Thinning.Hide(seats);
            else if (seats.Position.Z is > -2 or < -16)
                seats.Require<DetailGroup>().ForcedLevel = 1;
        }
    }

    private void LeaveCabinBehind()
    {
        SetDetail(10, animationMetres: 70);
        Thinning.SilenceCabin(beyondMetres: 5);
        Thinning.HideCasualties();
        Thinning.HideSeats("Seats");
    }
}

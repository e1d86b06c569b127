using Orlwyn.Game.Levels.Rules;
using static Orlwyn.Game.Levels.Errors.PalvenaErrorManager.FatalErrorCause;
using static Orlwyn.Game.Levels.Errors.PalvenaErrorManager.NonFatalErrorCause;

namespace Orlwyn.Playtest.Routes.Levels;

/// <summary>What the routes of several levels do alike.</summary>
internal static class SharedActs
{
    extension(Pilot pilot)
    {
        /// <summary>Puts on a vest that is not needed, and stays in the seat until the fire comes.</summary>
        public void DawdleWithVest()
        {
            pilot.Press("TakeAndWearLifeVest");
            pilot.AwaitAdvice(LifeVestNoWater);
            pilot.AwaitAdvice(WastedTimeOnSeat);
            pilot.Suffer(BurstOnSeats);
        }

        public void KeepTheBag()
        {
            pilot.DoWatching("TakeLuggage", null, "TakeLuggage", "taking-the-bag", 0.55f, 0.8f);
            pilot.AwaitAdvice(TakenLuggage);
            pilot.Suffer(KeepLuggage);
        }

        /// <summary>Along the aisle to a hatch, and through it onto the wing.</summary>
        public void ClimbOut(string hatchName)
        {
            var hatch = Scene.Require(hatchName);
            pilot.WalkAlongCabin(hatch.Position.Z);
            pilot.Look(hatch.Forward.Heading, -10);
            pilot.Shoot("at-the-hatch");
            var climb = hatchName.StartsWith("Left") ? "OverwingExitLeft" : "OverwingExitRight";
            pilot.DoWatching(HatchOffer.Leave, hatchName, climb, "climbing-out", 0.1f, 0.3f, 0.6f);
            pilot.Shoot("on-the-wing");
        }

        public void JumpOffWing(string hatchName)
        {
            pilot.WalkTo(
                Scene.Require(hatchName).Require("JumpPlace").Position, until: () => pilot.IsOffered("JumpDown"));
            pilot.Shoot("at-the-edge");
            pilot.Do("JumpDown");
        }
    }
}

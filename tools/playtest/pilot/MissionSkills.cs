using Orlwyn.Game.Missions.GameOver;
using Orlwyn.Game.Shell;
using Orlwyn.Game.Shell.Progress;
using Orlwyn.Playtest.Watching;
using Cause = Orlwyn.Game.Missions.GameOver.GameOverManager.FatalErrorCause;

namespace Orlwyn.Playtest.Piloting;

/// <summary>The pilot in a generated mission, of which it knows nothing beforehand.</summary>
public static class MissionSkills
{
    /// <summary>Longer than any fire or flood takes to end a mission in which nothing more can be done.</summary>
    private const float LongestMissionSeconds = 180;

    private static Cause? Outcome => GameOverManager.gameOverManagerInstance?.Cause;

    extension(Pilot pilot)
    {
        /// <summary>
        /// Plays the mission that is coming in as well as it can, up to the buttons of the game-over screen,
        /// and writes the outcome into the report.
        /// </summary>
        public Cause PlayMission()
        {
            pilot.WaitForMission();
            _ = new EvacuationWatch(pilot);
            pilot.Shoot("mission-seat");
            var cause = pilot.ActUntilGameOver(pilot.Escape);
            pilot.WaitForGameOverButtons();
            pilot.Shoot($"mission-{cause}");

            var log = PalvenaLogger.loggerInstance;
            pilot.Report.Medal = log.isCompleted ? log.currentBadge : null;
            pilot.Report.PlaySeconds = (int)log.playSeconds;
            return cause;
        }

        /// <summary>Until a mission that has not ended has faded in.</summary>
        public void WaitForMission()
        {
            pilot.WaitUntil(
                () => SceneLoader.CurrentName == SceneNames.Mission && !PalvenaLogger.loggerInstance.IsClosed
                    && pilot.Controls.showGUI,
                15, "a mission to begin");
            pilot.Wait(1.2f);
        }

        /// <summary>Acts, and then waits, until the mission ends. Whatever is under way then is broken off.</summary>
        public Cause ActUntilGameOver(Action act)
        {
            pilot.FramePassed += StopAtGameOver;
            try
            {
                act();
                pilot.Wait(LongestMissionSeconds);
                throw new RouteFailure("the mission does not end");
            }
            catch (MissionOver)
            {
                pilot.FramePassed -= StopAtGameOver;
                pilot.LetGo();
                pilot.Report.Faults ??= [];
                if (Outcome != Cause.Success)
                    pilot.Report.Faults.Add($"{Outcome}");
                return Outcome!.Value;
            }
        }

        public void WaitForGameOverButtons() =>
            pilot.WaitUntil(() => PointerSkills.CanPress(Scene.Find("Retry")), 20, "the game-over buttons");

        /// <summary>Makes for the nearest exit that it trusts, and thinks again whenever it learns more.</summary>
        public void Escape()
        {
            var judgement = new ExitJudgement(pilot);
            pilot.GetUp();
            pilot.Shoot("mission-standing");
            for (var began = Time.Now; pilot.Passenger.chosenExit == ""; pilot.WaitFrame())
            {
                pilot.Expect(Time.Now - began < LongestMissionSeconds, "to get out at last");
                if (judgement.Choose() is not { } exit)
                    return;
                pilot.Try(exit, judgement);
            }
            pilot.Shoot("mission-outside");
            pilot.ReachSafety(Scene.Require(pilot.Passenger.chosenExit).Require<Door>());
        }

        /// <summary>The next thing that there is to do on the way out by an exit.</summary>
        private void Try(Door exit, ExitJudgement judgement)
        {
            if (pilot.Passenger.currentSeat is not null && !pilot.Passenger.IsOnSeatNearOverwingExit(exit.Name))
            {
                pilot.LeaveRow();
                return;
            }
            if (MustBend())
                pilot.Do("BendDown");
            if (pilot.Passenger.currentSeat is null)
                pilot.GoToExit(exit, until: MustThinkAgain);
            if (MustThinkAgain())
                return;

            if (!exit.isFloorLevel)
            {
                pilot.TakeHatch(exit);
            }
            else if (pilot.IsOffered("OpenFloorLevelDoor", exit.Name))
            {
                pilot.Do("OpenFloorLevelDoor", exit.Name);
            }
            else if (exit.open && exit.Require<Slide>().deployed)
            {
                pilot.InflateVest();
                pilot.PassDoor(exit);
            }

            bool MustBend() => judgement.SeesSmokeOverhead && pilot.IsOffered("BendDown");

            bool MustThinkAgain() => pilot.Passenger.chosenExit != "" || MustBend() || !judgement.Trusts(exit);
        }
    }

    private static void StopAtGameOver()
    {
        if (Outcome is not null)
            throw new MissionOver();
    }

    private sealed class MissionOver : Exception;
}

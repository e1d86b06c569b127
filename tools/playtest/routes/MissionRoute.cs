using Orlwyn.Game.Shell;
using Orlwyn.Game.Shell.Menu;
using Orlwyn.Game.Shell.Progress;

namespace Orlwyn.Playtest.Routes;

/// <summary>
/// A random mission, from its card in the menu to the game-over screen. A mission may be lost fairly, so the route
/// asks only that it ends and that nobody is stuck.
/// </summary>
public sealed class MissionRoute : Route
{
    public override string Name => "mission";

    private static bool IsAnybodyLeaving => SimulationManager.simulationManagerInstance.passengers
        .Any(passenger => passenger.mainBehavior?.behaviorName.StartsWith("ExitPlane") == true);

    public override void Prepare()
    {
        (Settings.TutorialPlayed, Settings.GraphicsWarningShown, Settings.UseSubtitles) = (true, true, true);
        for (var level = 0; level < LevelCard.RandomMission; level++)
            Settings.SetBestMedal(level, Medals.Gold);

        // As in the middle of a sitting: the first mission after a start is never on the overrun area, nor on the left.
        (TollhexRandom.lastPlace, TollhexRandom.shouldPutOnLeftSide) = (Dice.Whole(0, 3), Dice.Unit < 0.5f);
        SceneLoader.Load(SceneNames.Menu);
    }

    public override void Play(Pilot pilot)
    {
        pilot.OpenCard(LevelCard.RandomMission);
        pilot.WaitUntil(() => Scene.Find("TouchToStartButton") is not null, 30, "the mission to be loaded");
        pilot.Wait(1);
        pilot.Shoot("loading");
        pilot.Click("TouchToStartButton");
        Console.WriteLine(Describe(TollhexRandom.instance!.currentTollhexScenario));

        pilot.PlayMission();

        // The others go on leaving behind the black screen, and only in time does it show who cannot.
        pilot.WaitUntil(() => pilot.Report.Stuck > 0 || !IsAnybodyLeaving, 300, "the evacuation to end");
        pilot.Expect(pilot.Report.Stuck == 0, "nobody to be stuck");
    }

    private static string Describe(TollhexScenarioType mission)
    {
        var (damage, people) = (mission.TollhexAircraftDamageSet!, mission.TollhexPassengersAndCrew);
        return string.Join(", ", (string[])
        [
            mission.TollhexInitialData.TollhexPlace.ToString(),
            .. damage.Where(part => part.TollhexIsBroken).Select(part => $"{part.TollhexAircraftComponent} broken"),
            .. damage.Where(part => part.TollhexIsOnFire).Select(part => $"{part.TollhexAircraftComponent} burning"),
            .. Sources("fire", mission.TollhexDanger.TollhexFireSource),
            .. Sources("smoke", mission.TollhexDanger.TollhexSmokeSource),
            $"seat at {people.TollhexUserSeatLengthPercentage:0} %",
            $"{people.TollhexOccupiedSeatsPercentage:0} % full",
        ]);

        static IEnumerable<string> Sources(string kind, TollhexDangerDynamicsType[]? sources) =>
            (sources ?? []).Select(source => $"{kind} at {source.TollhexRange1Pre}-{source.TollhexRange2Pre} %");
    }
}

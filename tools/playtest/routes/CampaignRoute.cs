/*
 * Plays every card of the menu in order within one running game, then the missions, then level 1
 * once more to measure memory, and at last restarts to see what was saved. It reuses the other
 * routes by name and runs only their Play, so each has to start from the state the one before left
 * behind. After each of them the game must be back in the menu with the object count taken at the
 * start, which is why that count is stored before the first card.
 */
using Orlwyn.Game.Shell;
using Orlwyn.Game.Shell.GameService;
using Orlwyn.Game.Shell.Menu;
using Orlwyn.Game.Shell.Progress;

namespace Orlwyn.Playtest.Routes;

/// <summary>The whole game in one sitting, from an empty data folder, and what is left of it after a restart.</summary>
public sealed class CampaignRoute : Route
{
    /// <summary>
    /// Card 0 is the tutorial and cards 1 to 6 are the levels, so the loop over cards makes seven
    /// rounds.
    /// </summary>
    private const int LastLevel = 6, LevelBeforeSecondTest = 4;

    /// <summary>A level that is played again finds all its models made, and may keep no more than this.</summary>
    private const long LeakBytes = 512 << 10;

    private static readonly string[] axes = [Axes.Horizontal, Axes.Vertical, Axes.LookHorizontal, Axes.LookVertical];

    /// <summary>
    /// Set once the card menu is open, because every later check compares with it exactly: an
    /// object too few fails as well as one too many.
    /// </summary>
    private int objectsInMenu;

    public override string Name => "campaign";

    public override void Play(Pilot pilot)
    {
        pilot.Click("Accept");
        FirstStartRoute.TakeTheTest(pilot);
        pilot.Click("Understood");
        pilot.Click("Play");
        objectsInMenu = CountObjects();

        for (var card = 0; card <= LastLevel; card++)
            PlayCard(pilot, card);
        PlayMissions(pilot);
        CheckMemory(pilot);
        // Read only after CheckMemory, which plays level 1 again and so may better its time.
        var times = BestTimes();

        pilot.Restart();
        pilot.WaitForScene(SceneNames.Menu);
        CheckProgress(pilot, times);
        (pilot.Report.Medal, pilot.Report.PlaySeconds, pilot.Report.Faults) = (null, null, null);
        (pilot.Report.People, pilot.Report.Escaped, pilot.Report.Stuck) = (null, null, null);
        // All routes played here share this pilot's report, so figures left in it would describe a
        // single level and not the campaign.
        pilot.Report.EvacuationSeconds = null;
    }

    /// <summary>
    /// Fails when no route, or more than one, has the name.
    /// </summary>
    private static void PlayRoute(Pilot pilot, string name) => All.Single(route => route.Name == name).Play(pilot);

    // The menu's own parts come and go with its panels.
    private static int CountObjects() =>
        Scene.FindAll<Component>().Count(it => !it.SceneObject.IsWithin(MobileMenuManager.instance.SceneObject));

    /// <summary>
    /// The entry at index 0 belongs to level 1.
    /// </summary>
    private static int?[] BestTimes() => [.. Enumerable.Range(1, LastLevel).Select(Settings.BestTime)];

    private static void CheckProgress(Pilot pilot, int?[] times)
    {
        // A service made after the restart has to find the honours by itself, so nothing is asked
        // of an instance that saw them being earned.
        var service = new LocalGameService();
        service.Authenticate(_ => { });
        pilot.Expect(BestTimes().SequenceEqual(times) && Settings.SecondTestProposed, "the progress to be kept");
        for (var level = 1; level <= LastLevel; level++)
        {
            var honours = LevelHonours.Of(level)!;
            pilot.Expect(Settings.BestMedal(level) == Medals.Gold, $"the medal of level {level} to be kept");
            pilot.Expect(service.IsUnlocked(honours.GoldAchievement) && service.IsUnlocked(honours.TimeAchievement)
                && service.BestScores(honours.Leaderboard).Count > 0, $"the honours of level {level} to be kept");
        }
        pilot.Click("Achievements");
        pilot.Shoot("achievements-after-restart");
    }

    private void PlayCard(Pilot pilot, int card)
    {
        // Checked before the card is played, so that the playing is what unlocks the next one:
        // card 0 looks at Level_01, card 6 at Level_07.
        pilot.Expect(Scene.Find($"Level_0{card + 1}/Base/Locked") is not null, $"card {card + 1} to be locked still");
        PlayRoute(pilot, card == 0 ? "tutorial" : $"level{card}");
        // The second sitting comes between level 4 and the menu, so it has to be taken before the
        // check below, which waits for the menu.
        if (card == LevelBeforeSecondTest)
            FirstStartRoute.TakeTheTest(pilot);
        CheckNothingIsLeftOver(pilot);
    }

    private void PlayMissions(Pilot pilot)
    {
        PlayRoute(pilot, "mission");
        pilot.Click("ExitToMenu");
        CheckNothingIsLeftOver(pilot);
        PlayRoute(pilot, "editor");
        CheckNothingIsLeftOver(pilot);
    }

    private void CheckMemory(Pilot pilot)
    {
        // Both readings follow a forced collection, so garbage does not count. Level 1 was already
        // played as a card; growth now is what a repeat holds on to, and a negative figure passes.
        var before = GC.GetTotalMemory(forceFullCollection: true);
        PlayRoute(pilot, "level1");
        CheckNothingIsLeftOver(pilot);
        var grown = GC.GetTotalMemory(forceFullCollection: true) - before;
        Console.WriteLine($"{before >> 20} MB held after all cards; {grown >> 10} kB more after playing one again.");
        pilot.Expect(grown < LeakBytes, "memory not to grow");
    }

    private void CheckNothingIsLeftOver(Pilot pilot)
    {
        pilot.WaitForScene(SceneNames.Menu);
        // Gives the menu four seconds to settle before anything is counted.
        pilot.Wait(4);
        pilot.Expect(CountObjects() == objectsInMenu, $"{objectsInMenu} objects beside the menu, not {CountObjects()}");
        pilot.Expect(Time.Scale == 1 && SoundListener.Volume == 1 && !SoundListener.Paused, "time and sound to run");
        pilot.Expect(Array.TrueForAll(axes, axis => Axes.Get(axis) == 0), "no axis to be held");
        pilot.Expect(!PassengerPersonalizationManager.globalEnableHurt && !ViewBlur.IsOn, "no look to linger");
        pilot.Expect(SimulationManager.simulationManagerInstance is null, "no level to be held on to");
    }
}

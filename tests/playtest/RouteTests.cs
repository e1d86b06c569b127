/*
 * Starts the playtest program once for each entry of runs and passes a case when its process exits
 * with 0. The first case starts a task for every run, and later cases only await their own in
 * outcomes. Play holds a place in freeCores for as long as its process lives.
 */
namespace Orlwyn.Tests.Playtest;

/// <summary>Plays the routes, each in a process of its own, side by side. A route judges its own outcome.</summary>
[Trait("Category", "Playthrough")]
public class RouteTests
{
    /// <summary>
    /// Each entry is a route's name and its options as typed after "run". It is split at spaces, so
    /// no argument may contain one.
    /// </summary>
    private static readonly string[] runs =
    [
        "campaign",
        "monkey --seed 5",
        "monkey --seed 10",
        "monkey --seed 21",
        "first-start",
        "editor --seed 1",
        "editor --seed 2 --size 1024x768",
        "desktop-editor",
        "level1",
        "level1 --seed 2 --fps 30",
        "level1-faults",
        "level1-faults --seed 3 --fps 144 --mild --italian",
        "tutorial",
        "level2",
        "level2-faults --fps 30 --seed 2",
        "level3",
        "level3-faults --fps 30 --seed 2",
        "level4",
        "level4-faults --fps 30 --seed 2",
        "level5",
        "level5-faults --fps 30",
        "level6 --fps 144",
        "level6-faults --seed 2",
        "mission --seed 1",
        "mission --seed 4 --fps 30",
        "mission --seed 12 --fps 144",
        "mission-full",
        "mission-endings",
        "drill-a320 --fps 30",
        "drill-a320-water",
        "drill-777",
        "drill-erj145 --fps 144",
    ];

    private static readonly SemaphoreSlim freeCores = new(Environment.ProcessorCount);
    /// <summary>
    /// Static, because xUnit makes a new instance of the class for each case and the tasks have to
    /// outlast it.
    /// </summary>
    private static readonly Dictionary<string, Task<Programs.Outcome>> outcomes = [];

    public static TheoryData<string> Runs => [.. runs];

    [Theory]
    [MemberData(nameof(Runs))]
    public async Task EndsAsItShould(string run)
    {
        // The cases of one theory run in turn, so the first of them starts all.
        foreach (var waiting in runs.Except(outcomes.Keys).ToList())
            outcomes[waiting] = Play(waiting);

        // Even when a single case is selected, all runs have been started by now.
        var outcome = await outcomes[run];
        Assert.True(outcome.ExitCode == 0, $"{outcome.Errors}\n{outcome.Output}");
    }

    private static async Task<Programs.Outcome> Play(string run)
    {
        // Taken before the try, so that a place is given back only if it was really taken.
        await freeCores.WaitAsync();
        try
        {
            return await Programs.Ours("Orlwyn.Playtest", ["run", .. run.Split(' ')]).Finish();
        }
        finally
        {
            freeCores.Release();
        }
    }
}

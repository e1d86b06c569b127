/*
 * Notes when each person first has a chosen exit and how long any two stand almost in the same
 * spot, and prints both as a summary. Watch hooks into the pilot's frames and fills the static
 * tables that Dump reads, so Dump comes after the frames. Without the DBG environment variable
 * Watch does nothing.
 */
namespace Orlwyn.Playtest.Drills;

internal static class Debugging
{
    static readonly Dictionary<(string, string), (float, string)> overlaps = [];
    static readonly Dictionary<string, List<float>> outs = [];
    static Person[] all = [];
    public static void Watch(Pilot pilot)
    {
        if (Environment.GetEnvironmentVariable("DBG") is null) return;
        var level = SimulationManager.simulationManagerInstance;
        all = [.. level.passengers, .. level.crew];
        var gone = new HashSet<Person>();
        // WHO holds the last words of names, split by commas: "12C" matches a name that ends in "
        // 12C". Those people are traced, with a line printed only when their state changes.
        var who = Environment.GetEnvironmentVariable("WHO")?.Split(',') ?? [];
        var last = new Dictionary<Person, string>();
        pilot.FramePassed += () =>
        {
            var pos = all.Select(p => p.SceneObject.Position).ToArray();
            for (var i = 0; i < all.Length; i++)
            {
                var p = all[i];
                // Add is true only the first time, so each person enters the list of their exit
                // once.
                if (p.chosenExit != "" && gone.Add(p)) { outs.TryAdd(p.chosenExit, []); outs[p.chosenExit].Add(Time.SinceSceneLoad); }
                if (who.Any(w => p.Name.EndsWith(" " + w)))
                {
                    var s = p.currentLeafBehavior.Name + "/" + p.personAnimator.State.ShortName + (p.mainBehavior?.Innermost is Orlwyn.Game.Behaviours.Aisles.MoveOnAisleBehavior { stopped: true } ? " STOP" : "");
                    if (last.GetValueOrDefault(p) != s) Console.WriteLine($"{Time.SinceSceneLoad:0.00} {p.Name} {s} {pos[i]:0.00} h{p.SceneObject.Forward.Heading:0} {(p.personAnimator.Enabled ? "" : "culled")}");
                    last[p] = s;
                }
                if (p.isSeated && p.chosenExit == "") continue;
                // Stopping below i takes each pair once and never a person with themselves.
                for (var j = 0; j < i; j++)
                    if (Vector3.Distance(pos[i], pos[j]) < 0.22f)
                    {
                        var key = (p.Name, all[j].Name);
                        var old = overlaps.GetValueOrDefault(key);
                        // Sorted, so that the same two behaviours form one group whichever person
                        // comes first.
                        var n = new[] { p.currentLeafBehavior.Name, all[j].currentLeafBehavior.Name }.Order();
                        // The time adds up over all frames of closeness, while the description
                        // stays that of the first meeting. Cutting nine characters takes
                        // "Passenger" off a name, so names must be at least that long.
                        overlaps[key] = (old.Item1 + Time.Delta, old.Item2 ?? $"{string.Join("+", n)}|{p.Name[9..]},{all[j].Name[9..]} t{Time.SinceSceneLoad:0.0} {pos[i]:0.0}");
                    }
            }
        };
    }
    public static void Dump()
    {
        // The last figure is the mean gap: five people between 10 and 18 s give 8 / 4 = 2.00. The
        // maximum keeps a single person from dividing by zero.
        foreach (var (k, v) in outs.OrderBy(x => x.Key)) Console.WriteLine($"  {k}: n={v.Count} first={v[0]:0.0} last={v[^1]:0.0} each={(v[^1] - v[0]) / Math.Max(1, v.Count - 1):0.00}");
        foreach (var g in overlaps.Values.GroupBy(v => v.Item2.Split('|')[0]).OrderByDescending(g => g.Count()))
            Console.WriteLine($"  overlap {g.Key}: {g.Count()} pairs {g.Sum(v => v.Item1):0.0}s e.g. {string.Join("; ", g.Take(2).Select(v => v.Item2.Split('|')[1]))}");
    }
}

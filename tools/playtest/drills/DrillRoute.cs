using Orlwyn.Content.Aircraft;
using Orlwyn.Content.Aircraft.Layout;
using Orlwyn.Content.Places;
using Orlwyn.Content.Places.Skies;
using Orlwyn.Content.Scenes;
using Orlwyn.Playtest.Watching;
using static Orlwyn.Playtest.Drills.Zone;

namespace Orlwyn.Playtest.Drills;

/// <summary>A full cabin evacuates by itself, while the pilot only looks on.</summary>
internal abstract class DrillRoute(string name, Drill drill) : Route
{
    /// <summary>The limit that airliners are certified to, which holds on land.</summary>
    private const float CertifiedSeconds = 90;

    private const float LongestSeconds = 300;
    private const float SecondsPerView = 2.5f;

    public override string Name => name;

    public override void Prepare()
    {
        var scenario = new DrillScenario(drill).Write();
        Resources.Add(Documents.ScenarioFolder + name, () => scenario);
        SceneLoader.Define(CabinScene.Define(name, drill.Aircraft, name, BuildScene));
        SceneLoader.Load(name);
    }

    public override void Play(Pilot pilot)
    {
        var watch = new EvacuationWatch(pilot);
        var views = new Observer(drill).Views().ToList();
        for (var turn = pilot.Whim.Next(views.Count); !watch.IsOver && !watch.Stuck.Any(); turn++)
        {
            pilot.Expect(Time.SinceSceneLoad <= LongestSeconds, $"the drill to be over within {LongestSeconds} s");
            var view = views[turn % views.Count];
            Observer.Take(view);
            pilot.Wait(SecondsPerView);
            pilot.Shoot($"{Time.SinceSceneLoad:00}s-{view.Name}");
        }
        pilot.Expect(watch.IsOver, $"nobody to be stuck, but these are: {string.Join(", ", watch.Stuck.Select(Describe))}");
        pilot.Expect(drill.IsOnWater || pilot.Report.EvacuationSeconds <= CertifiedSeconds, $"all out within {CertifiedSeconds} s");
    }

    private static string Describe(Person person) =>
        $"{person.Name} ({person.currentLeafBehavior.Name} at {person.SceneObject.Position:0.00})";

    private void BuildScene()
    {
        var scene = new CabinScene(drill.Aircraft, new AirlinerOptions { IsOnWater = drill.IsOnWater });
        (drill.IsOnWater ? Place.River(Mood.ClearDay) : Place.Runway(Mood.ClearDay)).ReadyFor(drill.Aircraft);
        Observer.AddToScene();
        scene.RunBy(new DrillMaster { scenarioName = name });
    }
}

internal sealed class A320Drill() : DrillRoute(
    "drill-a320", new(Fleet.A320, Doors(1, lastRow: 6), Hatches(1, lastRow: 10), Hatches(2, lastRow: 17), Doors(2, lastRow: 27)));

internal sealed class A320WaterDrill() : DrillRoute(
    "drill-a320-water",
    new(Fleet.A320, Doors(1, lastRow: 8), Hatches(1, lastRow: 10), Hatches(2, lastRow: 15), Doors(2, lastRow: 27)) { IsOnWater = true });

internal sealed class B777Drill() : DrillRoute(
    "drill-777",
    new(Fleet.B777, Doors(1, lastRow: 6), Doors(2, lastRow: 12), Doors(3, lastRow: 19), Doors(4, lastRow: 26), Doors(5, lastRow: 33)));

internal sealed class Erj145Drill() : DrillRoute("drill-erj145", new(Fleet.Erj145, new Zone(10, "1R", "1R"), Hatches(1, lastRow: 20)));

/*
 * Turns a drill into a playable route. Prepare writes the scenario, registers it and a cabin scene
 * under the route's name and loads that scene, which BuildScene fills. Play then only watches,
 * going round the observer's views until everybody is out or somebody is stuck.
 */
using Orlwyn.Content.Aircraft;
using Orlwyn.Content.Places;
using Orlwyn.Content.Places.Skies;
using Orlwyn.Content.Scenes;
using Orlwyn.Playtest.Watching;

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
        // Written once, outside the lambda, because the scenario draws on the dice and a second
        // writing could differ. It must be registered before the scene loads.
        var scenario = new DrillScenario(drill).Write();
        Resources.Add(Documents.ScenarioFolder + name, () => scenario);
        SceneLoader.Define(CabinScene.Define(name, drill.Aircraft, name, BuildScene));
        SceneLoader.Load(name);
    }

    public override void Play(Pilot pilot)
    {
        var watch = new EvacuationWatch(pilot);
        var views = new Observer(drill).Views().ToList();
        // The first view is drawn at random and the others follow in turn, so the pictures differ
        // between seeds.
        for (var turn = pilot.Whim.Next(views.Count); !watch.IsOver && !watch.Stuck.Any(); turn++)
        {
            // Checked once for each view, so an overrun shows up to 2.5 seconds late.
            pilot.Expect(Time.SinceSceneLoad <= LongestSeconds, $"the drill to be over within {LongestSeconds} s");
            var view = views[turn % views.Count];
            Observer.Take(view);
            pilot.Wait(SecondsPerView);
            pilot.Shoot($"{Time.SinceSceneLoad:00}s-{view.Name}");
        }
        // The loop also ends when someone is stuck, and that is where the route fails, naming each
        // of them with their behaviour and position.
        pilot.Expect(watch.IsOver, $"nobody stuck, but found {string.Join(", ", watch.Stuck.Select(Describe))}");
        if (!drill.IsOnWater)
            pilot.Expect(pilot.Report.EvacuationSeconds <= CertifiedSeconds, $"all out within {CertifiedSeconds} s");
    }

    private static string Describe(Person person) =>
        $"{person.Name} ({person.currentLeafBehavior.Name} at {person.SceneObject.Position:0.00})";

    private void BuildScene()
    {
        var scene = new CabinScene(drill.Aircraft, new AirlinerOptions { IsOnWater = drill.IsOnWater });
        (drill.IsOnWater ? Place.River(Mood.ClearDay) : Place.Runway(Mood.ClearDay)).ReadyFor(drill.Aircraft);
        Observer.AddToScene();
        // The same name under which Prepare registered the scenario text.
        scene.RunBy(new DrillMaster { scenarioName = name });
    }
}

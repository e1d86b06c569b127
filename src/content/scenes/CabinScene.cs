using Orlwyn.Content.Aircraft;
using Orlwyn.Content.People;
using Orlwyn.Content.Screens.Kit;
using Orlwyn.Content.Screens.Play;
using Orlwyn.Game.Player.Controls;
using Orlwyn.Game.Shell.Progress;

namespace Orlwyn.Content.Scenes;

/// <summary>
/// What every scene with a peopled cabin is made of, so that each reads as its cast list:
/// <code>
/// var scene = new CabinScene(Fleet.A320);
/// Place.Runway(Mood.ClearDay).ReadyFor(Fleet.A320);
/// scene.AddPlayer();
/// scene.RunBy(new SimulationManager { scenarioName = "Example" });
/// </code>
/// </summary>
public sealed class CabinScene
{
    private readonly PeopleTemplates people;

    /// <summary>Makes the aircraft, the templates of people and hazards, the subtitle line and the fade.</summary>
    public CabinScene(AircraftDescription aircraft, AirlinerOptions? options = null)
    {
        // First of all, because it must have started before anybody is told to do anything.
        new SceneObject("BehaviorManager").Add<BehaviorManager>();
        Plane = Airliner.Build(aircraft, options);
        people = PeopleTemplates.Build(Plane.Characters);
        HazardTemplates.AddToScene();

        Gui = Panels.NewCanvas();
        Gui.SubtitleText();
        Gui.FadePanel(onTop: false);
        new SceneObject("SubtitleManager").Add<SubtitleManager>();
        new SceneObject("Fader").Add<FadeInOut>();
    }

    public Airliner Plane { get; }

    /// <summary>"Canvas". It is black until the level fades it in; what is added to it shows over the black.</summary>
    public SceneObject Gui { get; }

    /// <summary>
    /// The definition of a scene whose aircraft, people and documents are made ready ahead of its building.
    /// </summary>
    /// <param name="scenarioName">Null where the scenario is no resource.</param>
    public static SceneDefinition Define(
        string name, AircraftDescription aircraft, string? scenarioName, Action build) =>
        new(name, build, () =>
        {
            Airliner.Prepare(aircraft);
            PeopleTemplates.Prepare();
            if (scenarioName is not null)
                Documents.Prepare(scenarioName);
        });

    /// <summary>
    /// "MaleUser", whom the scenario's track "User" seats, with the controls on screen and the run's log.
    /// </summary>
    /// <param name="controls">Those of the levels, unless others are given.</param>
    public SceneObject AddPlayer(OnScreenControls? controls = null)
    {
        var body = PlayerBody.Build(Plane.Characters);
        var hasSlides = Plane.Description.Exits.Any(exit => exit.HasSlide);
        PlayerScreen.AddTo(Gui, body, controls ?? new PalvenaUserControlsNew(), hasSlides);
        PalvenaLogger.AddToScene();
        return body;
    }

    /// <summary>
    /// Adds the level's manager, and hands it the people, the masks and the camera of whoever is the player.
    /// </summary>
    public T RunBy<T>(T manager) where T : SimulationManager
    {
        people.GiveTo(manager);
        (manager.oxygenMaskList, manager.omDoors) = ([.. Plane.Cabin.OxygenMasks], [.. Plane.Cabin.MaskDoors]);
        manager.userCamera = Scene.FindTagged(Tags.Player)?.GetInFamily<Camera>()
            ?? throw new InvalidOperationException("The player must be in the scene before its manager.");
        return new SceneObject("SimulationManager").Add(manager);
    }
}

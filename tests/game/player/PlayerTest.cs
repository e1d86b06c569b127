/*
 * Puts the player into a real cabin and offers the moves that the player tests are made of. Board
 * writes a scenario, defines the scene that plays it and loads it; the other helpers and the
 * shortcuts to the level, user, controls and logger need that to have happened. Input goes through
 * the pointer and keys, as in play, and helpers run frames afterwards so that the game can react.
 */
using Orlwyn.Content;
using Orlwyn.Content.Aircraft;
using Orlwyn.Content.Aircraft.Layout;
using Orlwyn.Content.Places;
using Orlwyn.Content.Places.Skies;
using Orlwyn.Content.Scenes;
using Orlwyn.Game.Player.Avatar;
using Orlwyn.Game.Player.Controls;
using Orlwyn.Game.Player.Controls.Widgets;
using Orlwyn.Game.Shell;
using Orlwyn.Game.Shell.Progress;
using static Orlwyn.Tests.Game.Core.TestDocuments;

namespace Orlwyn.Tests.Game.Player;

/// <summary>
/// A test with the player in one of the game's own cabins, with the real body, screen and behaviours.
/// </summary>
public abstract class PlayerTest : WorldTest
{
    /// <summary>
    /// Indexed by AircraftModelType, so the order must be that of the enum. The first is the name
    /// that the scenario template contains.
    /// </summary>
    private static readonly string[] modelsInDocuments = ["Airbus A320", "Boeing 777-300ER", "Embraer ERJ-145"];

    protected PlayerTest()
    {
        GameContent.Register();
        // An empty menu, so that a test that leaves the cabin has a scene to go to.
        SceneLoader.Define(new SceneDefinition(SceneNames.Menu, () => { }));
    }

    /// <summary>
    /// Set while the cabin is being built, so it is null until Board has run.
    /// </summary>
    protected Airliner Plane { get; private set; } = null!;

    /// <summary>
    /// These look the objects up at each use, so they follow a newly loaded scene.
    /// </summary>
    protected static SimulationManager Level => SimulationManager.simulationManagerInstance;
    protected static UserPassenger User => Level.userPassenger;
    protected static SceneObject Body => User.SceneObject;
    protected static PalvenaUserControlsNew Controls => User.Require<PalvenaUserControlsNew>();
    protected static PalvenaLogger Logger => PalvenaLogger.loggerInstance;

    /// <summary>"Name" or "Name:Target" for each offer.</summary>
    protected static string Offers => string.Join(' ', User.avaiableBehaviors.Select(Describe));

    /// <summary>"slot=Name" for each button.</summary>
    protected static string Slots => string.Join(' ', Controls.myAvailableBehaviors.Index()
        .Where(slot => slot.Item is not null).Select(slot => $"{slot.Index}={slot.Item!.Name}"));

    /// <summary>
    /// Only actions count here; other kinds of log events are passed over.
    /// </summary>
    protected static string Logged =>
        string.Join(' ', Logger.eventList.OfType<PalvenaActionLogEvent>().Select(action => action.behaviorName));

    /// <summary>
    /// Seats the player, and others after them, in seats such as "12C". The aircraft has come to a stop.
    /// </summary>
    protected void Board(string seats, bool onWater = false, AircraftModelType model = AircraftModelType.AirbusA320)
    {
        // "12C" is split into row 12 and letter C. The first seat gets the tag User, which makes
        // it the player's; the others are tagged with their seats.
        var tracks = seats.Split(' ').Select((seat, i) =>
            PassengerTrack(int.Parse(seat[..^1]), seat[^1], $"<Tag>{(i == 0 ? "User" : seat)}</Tag>"));
        var scenario = Scenario([.. tracks], place: onWater ? "River" : "Airport Overrun Area")
            .Replace(modelsInDocuments[0], modelsInDocuments[(int)model]);
        // The last part of this path must match the scenarioName given to the simulation below.
        Resources.Add("XML/Scenarios/Test", () => scenario);
        SceneLoader.Define(new SceneDefinition("Cabin", () =>
        {
            var aircraft = Fleet.All[(int)model];
            var scene = new CabinScene(aircraft, new AirlinerOptions { IsOnWater = onWater });
            Plane = scene.Plane;
            (onWater ? Place.River(Mood.ClearDay) : Place.OverrunArea(Mood.ClearDay)).ReadyFor(aircraft);
            scene.AddPlayer();
            scene.RunBy(new SimulationManager
            {
                scenarioName = "Test",
                flightPhasesToSimulate = KorbantEnums.FlightPhasesToSimulate.Post_Impact_Only,
            });
        }));
        SceneLoader.Load("Cabin");
        RunFrames();
        // Shows the controls at once and shortens the fade, so that tests can click without
        // waiting for the opening.
        Controls.showGUI = true;
        FadeInOut.instance.FadeIn(0.05f);
        RunFrames(10);
    }

    /// <summary>Stands the player at a point of the cabin floor.</summary>
    protected void Stand(float x, float z, float heading)
    {
        // Frees the player from the seat in the game's state and in the animator alike; if one of
        // them still said seated, the pose and the controls would disagree.
        User.AssignSeat(null);
        User.isSeated = false;
        User.personAnimator.SetBool("Seated", false);
        User.personAnimator.SetBool("OnSeatBlock", false);
        User.personAnimator.Play("Idle");
        // Moves the rigid body itself, at the height of the floor, so that physics goes on from
        // the new place.
        User.Require<RigidBody>().Teleport(new Vector3(x, Scene.Require("FloorLevel").Position.Y, z));
        Body.EulerAngles = new Vector3(0, heading, 0);
        RunSeconds(0.6f);
    }

    protected void Click(string path)
    {
        InputFeed.MovePointer(Interface.AreaOf(Scene.Require(path)).Center);
        Tap(Key.Pointer);
    }

    protected void Tap(Key key)
    {
        InputFeed.Tap(key);
        RunFrames(3);
    }

    /// <summary>Clicks the button of an action, and waits until that is done.</summary>
    protected void Do(string action)
    {
        // The action must be on a button already: without a match FindIndex gives -1, which is no
        // slot.
        Click(ActionButtons.NameOf(Array.FindIndex(Controls.myAvailableBehaviors, slot => slot?.Name == action)));
        Settle();
    }

    protected void Settle()
    {
        // A completed scenario ends the wait too, since the player need not become idle after it.
        RunUntil(() => User.IsIdle || User.scenarioCompleted, withinSeconds: 20);
        RunFrames(3);
    }

    protected void Hold(Key key, float seconds)
    {
        InputFeed.Press(key);
        RunSeconds(seconds);
        // No frame runs after the release, so the game notices it only when the test goes on.
        InputFeed.Release(key);
    }

    private static string Describe(PersonBehaviorType offer) =>
        offer.Target is null ? offer.Name : $"{offer.Name}:{offer.Target}";
}

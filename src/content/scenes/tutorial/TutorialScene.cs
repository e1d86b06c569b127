using Orlwyn.Content.Aircraft;
using Orlwyn.Content.Places;
using Orlwyn.Content.Places.Airports;
using Orlwyn.Content.Places.Skies;
using Orlwyn.Content.Screens.Play;
using Orlwyn.Game.Player.Tutorial;
using Orlwyn.Game.Shell;

namespace Orlwyn.Content.Scenes.Tutorial;

/// <summary>
/// An A320 at its gate, nearly ready to leave. Its scenario only seats the others and posts the crew.
/// </summary>
public static class TutorialScene
{
    private const string Scenario = "Boarding";
    private const string PlayersSeat = "F19";

    /// <summary>Metres behind the player's row: there is room to walk past it, and no further.</summary>
    private const float SeatShowerSetback = 2.5f;

    /// <summary>Metres beyond the aisle, so that her room stops the player just in line with it.</summary>
    private const float GreeterSetback = 0.75f;

    /// <summary>
    /// Metres towards the nose: a player stopped by her sees her to one side, not her face filling the view, and
    /// the arm she points down the aisle with crosses the middle of it.
    /// </summary>
    private const float GreeterAside = 0.35f;

    /// <summary>Turned to the player she stands aside of.</summary>
    private const float GreeterHeading = 250;

    /// <summary>Metres kept free round the flight assistant at the door: near enough for her to greet.</summary>
    private const float GreeterRoom = 0.6f;

    /// <summary>
    /// Metres kept free round the one who shows the seat, whose outstretched arm would pass through the view of a
    /// player pressed up against him.
    /// </summary>
    private const float SeatShowerRoom = 0.9f;

    /// <summary>The seats under the bins that are still open.</summary>
    private static readonly string[] underOpenBins = ["A03", "F07", "A13", "A23", "F25"];

    public static void Register() =>
        SceneLoader.Define(CabinScene.Define(SceneNames.Tutorial, Fleet.A320, Scenario, Build));

    private static void Build()
    {
        var scene = new CabinScene(Fleet.A320);
        var plane = scene.Plane;
        Place.Gate(Mood.ClearDay);
        plane.Cabin.ClearDoorway("1L");
        foreach (var seat in underOpenBins)
            plane.Cabin.BinOf(seat).Open();
        var bin = plane.Cabin.StowPlayersBag(PlayersSeat);
        bin.Open();

        var (door, seatPlace) = (BoardingTunnel.Sill with { X = 0 }, plane.Cabin.Seats[PlayersSeat].Position);
        var row = seatPlace with { X = 0 };
        plane.Body.AddChild("SeatPlaceholderOnAisle", row);
        plane.Body.AddChild("LuggagePlaceholderOnAisle", row with { Z = bin.Bag.Position.Z }, new Vector3(0, 90, 0));
        var greeter = door + Vector3.Right * GreeterSetback + Vector3.Forward * GreeterAside;
        AddPost(plane, "WelcomePlace", greeter, GreeterHeading, GreeterRoom);
        AddPost(plane, "ShowSeatPlace", row - Vector3.Forward * SeatShowerSetback, heading: -10, SeatShowerRoom);

        var lesson = new BoardingTutorialUserControlsA320();
        scene.AddPlayer(lesson).Position = BoardingTunnel.Start;
        TutorialScreen.AddTo(scene.Gui);
        Waymarks.Add(lesson, door, greeter, row, seatPlace);
        AddSounds(lesson, door, row);
        scene.RunBy(new SimulationManager { scenarioName = Scenario });
    }

    // People are no solids, and nobody should be able to sidle through the crew.
    private static void AddPost(Airliner plane, string name, Vector3 position, float heading, float room)
    {
        plane.Body.AddChild(name, position, new Vector3(0, heading, 0));
        var blocker = plane.Body.AddChild(name + "Room", position + Vector3.Up);
        blocker.Layer = Layers.PlayerBlocker;
        blocker.Add(new BoxCollider { Size = new Vector3(2 * room, 2, 2 * room) });
    }

    private static void AddSounds(BoardingTutorialUserControlsA320 lesson, Vector3 door, Vector3 row)
    {
        AddAmbience("TunnelSoundSlow", "Outside/Airport", BoardingTunnel.Start, reach: 17);
        AddAmbience("TunnelSound", "Outside/Tunnel", BoardingTunnel.Start.Blend(door, 0.45f), reach: 10);
        AddAmbience("InsidePlaneSoundFront", "Plane/CabinOnGround", door.Blend(row, 0.6f), reach: 17);
        AddAmbience("InsidePlaneSoundMid", "Crowd/Calm", door.Blend(row, 0.7f), reach: 16);
        new SceneObject("Loudspeaker").Add<SoundSource>().SceneObject.Add<KorbantAudioSource>();

        var effects = new SceneObject("LessonSounds").Add<SoundSource>();
        lesson.ActionBegun += action =>
        {
            // Each waits for its moment in the motion.
            if (action == "PutLuggage")
                PlayAfter(2.95f, "Sounds/Plane/LuggageDrop");
            else if (action == "FastenSeatBelt")
                PlayAfter(0.9f, "Sounds/Plane/SeatBeltsOpen");
        };

        void PlayAfter(float seconds, string clip)
        {
            effects.Clip = Resources.Load<SoundClip>(clip);
            effects.PlayDelayed(seconds);
        }
    }

    private static void AddAmbience(string name, string clip, Vector3 position, float reach) =>
        new SceneObject(name) { Position = position + Vector3.Up * 2 }.Add(new SoundSource
        {
            Clip = Resources.Load<SoundClip>("Sounds/" + clip),
            SpatialBlend = 1,
            Spread = 150,
            MinDistance = reach / 2,
            MaxDistance = reach,
            FadesToSilence = true,
        });
}

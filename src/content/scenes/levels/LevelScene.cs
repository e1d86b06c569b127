using Orlwyn.Content.Aircraft;
using Orlwyn.Content.Screens.Menu;
using Orlwyn.Content.Screens.Play;
using Orlwyn.Game.Levels;
using Orlwyn.Game.Levels.Errors;
using Orlwyn.Game.Shell;

namespace Orlwyn.Content.Scenes.Levels;

/// <summary>
/// The stage of a scripted level: a cabin with the player, the error manager and its panel, and the words in which a
/// level sets out what its script and its scenario name. Places are given in the aircraft's frame.
/// </summary>
public sealed class LevelScene
{
    private const float VolumeHeight = 2;

    /// <summary>The cabin's sources that carry the aircraft's own noise, rather than its people's or its signals.</summary>
    private static readonly string[] aircraftSounds = ["Engines", "Airframe"];

    private readonly CabinScene cabin;
    private readonly SceneObject props, cabinSounds;

    /// <param name="aircraft">What is flown.</param>
    /// <param name="level">Its number. The player's seat is the one that the menu shows for it.</param>
    /// <param name="binName">The name by which the script shuts the bin that holds the player's bag.</param>
    /// <param name="options">Rafts, masks.</param>
    public LevelScene(AircraftDescription aircraft, int level, string binName, AirlinerOptions? options = null)
    {
        cabin = new CabinScene(aircraft, options);
        cabin.AddPlayer();
        FaultScreen.AddWithPromptTo(cabin.Gui);
        (props, cabinSounds) = (Plane.Body.AddChild("LevelProps"), Plane.Body.AddChild("CabinSounds"));

        var seat = LevelStory.All[level].Seat!;
        Plane.Cabin.StowPlayersBag(seat, binName);
        var at = Plane.Cabin.Seats[seat].Position;
        Mark("AisleRespawnPlace", aircraft.Aisles.MinBy(x => MathF.Abs(x - at.X)), at.Z);
    }

    public Airliner Plane => cabin.Plane;

    private float Floor => Plane.Description.FloorHeight;

    /// <summary>Makes a level's scene known, to be prepared behind the loading panel.</summary>
    public static void Define(int level, AircraftDescription aircraft, string scenarioName, Action build) =>
        SceneLoader.Define(CabinScene.Define(SceneNames.OfLevel[level], aircraft, scenarioName, build));

    /// <summary>A named place on the cabin's floor, or at another height.</summary>
    public SceneObject Mark(string name, float x, float z, float heading = 0, float? y = null) =>
        props.AddChild(name, new Vector3(x, y ?? Floor, z), Vector3.Up * heading);

    /// <summary>
    /// A trigger volume that notices the player: a <see cref="RedirectCollider"/> or a
    /// <see cref="CallToHeadCollider"/>.
    /// Its origin lies on the floor in its middle. Without a width it spans the cabin.
    /// </summary>
    public T Volume<T>(string name, Stretch along, float x = 0, float? width = null) where T : Component, new()
    {
        var volume = Mark(name, x, along.Middle);
        Fill(volume, Layers.Area, width ?? 2 * Plane.Description.Hull.HalfWidth, along.Length).IsTrigger = true;
        return volume.Add<T>();
    }

    /// <summary>An unseen wall for the player alone, between two places across the cabin.</summary>
    public SceneObject Blocker(string name, Stretch along, float oneX, float otherX)
    {
        var wall = Mark(name, (oneX + otherX) / 2, along.Middle);
        return Fill(wall, Layers.PlayerBlocker, MathF.Abs(otherX - oneX), along.Length).SceneObject;
    }

    /// <summary>
    /// Sources for the scenario's tracks that are heard alike all over the cabin, and end outside it.
    /// </summary>
    public void AddCabinSounds(params string[] names)
    {
        // The script removes the sources that are far from the exit, and no exit is near a place ahead of the nose.
        var farAway = Vector3.Forward * (Plane.Description.Fuselage.Front + 10);
        foreach (var name in names)
        {
            var source = AddSource(cabinSounds.AddChild(name, farAway), new SoundSource());
            if (aircraftSounds.Contains(name))
                source.Add<AircraftSoundEffects>();
        }
    }

    /// <summary>
    /// A source for a scenario's track that is heard from a place, in full up to so many metres from it.
    /// </summary>
    public SceneObject AddSound(string name, Vector3 position, float fullMetres) =>
        AddSource(props.AddChild(name, position), new SoundSource { SpatialBlend = 1, MinDistance = fullMetres });

    /// <summary>Stages something by the scenario clock: see <see cref="ClockCue"/>.</summary>
    public void During(double fromSeconds, double toSeconds, Action<float> show) =>
        props.Add(new ClockCue(fromSeconds, toSeconds, show));

    /// <summary>The cabin's lights come and go between two seconds of the scenario. The place must be there.</summary>
    public void StutterLights(double fromSeconds, double toSeconds)
    {
        var lit = Atmosphere.Current.Indoors;
        During(fromSeconds, toSeconds, share =>
        {
            var isDim = share is > 0 and < 1 && Noise.Perlin(share * 30, 0.5f) < 0.3f + 0.3f * share;
            var glow = Color.Grey(isDim ? 0.45f : 1);
            Atmosphere.Current.Indoors = new Ambience(lit.Above * glow, lit.Around * glow, lit.Below * glow);
        });
    }

    /// <summary>Adds the script, last of all. The setting "Presentation" at "Mild" chooses the milder one.</summary>
    public T RunBy<T>(T script) where T : ScriptedLevel
    {
        script.isNonFearful = Configuration.Get("Presentation") == "Mild";
        script.gameOverManager = new SceneObject("ErrorManager").Add<PalvenaErrorManager>();
        script.insideAudioSourcesParents = [cabinSounds, .. Plane.Cabin.CrowdZones.Children];
        return cabin.RunBy(script);
    }

    private static BoxCollider Fill(SceneObject place, Layer layer, float width, float length)
    {
        place.Layer = layer;
        var size = new Vector3(width, VolumeHeight, length);
        return place.Add(new BoxCollider { Center = Vector3.Up * VolumeHeight / 2, Size = size });
    }

    private static SceneObject AddSource(SceneObject place, SoundSource source)
    {
        place.Add(source);
        return place.Add<KorbantAudioSource>().SceneObject;
    }
}

using Orlwyn.Content.Places.Airports;
using Orlwyn.Content.Places.Country;
using Orlwyn.Content.Places.Rescue;
using Orlwyn.Content.Places.Rivers;
using Orlwyn.Content.Places.Skies;

namespace Orlwyn.Content.Places;

/// <summary>
/// The world round an aircraft that stands, or will come to rest, at the origin with its nose towards +z: the land,
/// the sky and the light. Every place reaches far enough towards -z to be flown into.
/// </summary>
public sealed class Place
{
    /// <summary>How far past the end of the runway an aircraft that overruns comes to rest, in metres.</summary>
    public const float OverrunLength = 170;

    private const float FloorSize = 400, FloorThickness = 4;

    /// <summary>Whoever falls into the river sinks to the chest.</summary>
    private const float WadingDepth = 1.3f;

    private static readonly Scars overrunScars = new(OverrunLength - Airports.Runway.StopwayLength);
    private static readonly Scars fieldScars = new(length: 320);

    private readonly Mood mood;
    private readonly bool isWater;

    /// <summary>Lays the land so that a spot on it, and a heading there, come to the origin and +z.</summary>
    private Place(Mood mood, Scenery land, Vector3 spot = default, float heading = 0)
    {
        (this.mood, isWater) = (mood, land == Rivers.River.Scenery);
        Sky.Build(mood);
        Terrain = new SceneObject(GroundMotion.TerrainName);
        Land = land.AddTo(Terrain, Quaternion.Euler(0, -heading, 0) * -spot, -heading);
        if (land == Airport.Scenery)
            ParkedAircraft.AddTo(Land);
        Terrain.AddChild("SolidGround", -Vector3.Up * (FloorThickness / 2 + (isWater ? WadingDepth : 0)))
            .Add(new BoxCollider { Size = new Vector3(FloorSize, FloorThickness, FloorSize) });
    }

    /// <summary>The root that the simulation moves. Its origin lies on the ground, or on the water.</summary>
    public SceneObject Terrain { get; }

    /// <summary>The scenery. At the airport its frame is that of <see cref="Airport"/>'s measures.</summary>
    public SceneObject Land { get; }

    /// <summary>At the terminal, with the <see cref="BoardingTunnel"/> at an A320's front left door.</summary>
    public static Place Gate(Mood mood)
    {
        var place = new Place(mood, Airport.Scenery, Airport.Stands[Stand.BoardingIndex], 90);
        BoardingTunnel.AddTo(place.Terrain);
        Stand.Servicing.AddTo(place.Terrain);
        AircraftShadow.AddTo(place.Terrain, Fleet.A320);
        return place;
    }

    /// <summary>On the runway's centre line, at a z of the airport's plan.</summary>
    public static Place Runway(Mood mood, float z = 0) => new(mood, Airport.Scenery, new Vector3(0, 0, z));

    /// <summary>On the taxiway's centre line, at a z of the airport's plan. The runway lies on the left.</summary>
    public static Place Taxiway(Mood mood, float z = -700) =>
        new(mood, Airport.Scenery, new Vector3(Airport.TaxiwayX, 0, z));

    public static Place OverrunArea(Mood mood)
    {
        var place = Runway(mood, Airport.RunwayEnd + OverrunLength);
        overrunScars.AddTo(place.Terrain);
        return place;
    }

    public static Place Field(Mood mood)
    {
        var place = new Place(mood, OpenField.Scenery);
        fieldScars.AddTo(place.Terrain);
        return place;
    }

    public static Place River(Mood mood) => new(mood, Rivers.River.Scenery);

    /// <summary>
    /// Fits the safe and unsafe areas and the gathering places round an aircraft, gives it a shadow, and sends
    /// fire engines or boats once the scenario's impact is past.
    /// </summary>
    public Place ReadyFor(AircraftDescription aircraft)
    {
        var areas = new EvacuationAreas(aircraft);
        if (isWater)
            areas.AddOnWater(Terrain);
        else
            areas.AddOnLand(Terrain);
        AircraftShadow.AddTo(Terrain, aircraft);
        return this;
    }

    /// <summary>Adds clouds to fly past, about so many metres above the ground.</summary>
    public Place WithClouds(float height = 900)
    {
        Sky.AddCloudBanks(Terrain, mood, height, new Stretch(-26000, 2000));
        return this;
    }
}

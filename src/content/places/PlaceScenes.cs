using Orlwyn.Content.Aircraft.Exterior;
using Orlwyn.Content.Places.Skies;

namespace Orlwyn.Content.Places;

/// <summary>The places of generated missions: scenes that are loaded on top of the A320's.</summary>
public static class PlaceScenes
{
    public static void Register()
    {
        Define(PlaceType.AirportRunway, () => Place.Runway(Mood.ClearDay));
        Define(PlaceType.AirportOverrunArea, () => Place.OverrunArea(Mood.Overcast));
        Define(PlaceType.WildField, () => Place.Field(Mood.GoldenEvening));
        Define(PlaceType.River, () => Place.River(Mood.ClearDay));
    }

    private static void Define(PlaceType type, Func<Place> build) =>
        SceneLoader.Define(new SceneDefinition(type.ToString(), () =>
        {
            build().ReadyFor(Fleet.A320);
            WingDeck.AddEdgeVolumes(Fleet.A320, new SceneObject("WingColliders"));

            // The mission raises this mark and brings the terrain to it, so it cannot hang under the terrain.
            _ = new SceneObject("GroundPlane");
        }));
}

/*
 * Adds two helpers to Studio for exhibits that look at an aircraft from outside. StageEvacuation
 * builds a place, an airliner and a disabled simulation, then sets doors and slides going; nothing
 * has moved yet when it returns, so callers run the studio to see them open. ShootViews
 * photographs the staged scene from a list of cameras.
 */
using Orlwyn.Content.Aircraft;
using Orlwyn.Content.Aircraft.Layout;
using Orlwyn.Content.Places;
using Orlwyn.Content.Places.Skies;

namespace Orlwyn.Playtest.Gallery;

/// <summary>What the exhibits of aircraft seen from outside have in common.</summary>
internal static class Outdoors
{
    extension(Studio studio)
    {
        /// <summary>An airliner whose doors are opening and whose slides have just been asked for.</summary>
        public Airliner StageEvacuation(AircraftDescription aircraft, float ground = 0, bool isOnWater = false)
        {
            Airliner airliner = null!;
            studio.Stage(() =>
            {
                // Water takes precedence over the height: a positive ground gives a field only on
                // land.
                var place = isOnWater ? Place.River(Mood.ClearDay)
                    : ground > 0 ? Place.Field(Mood.ClearDay) : Place.Runway(Mood.ClearDay);
                place.ReadyFor(aircraft).Terrain.Position = Vector3.Up * ground;
                airliner = Airliner.Build(aircraft, new AirlinerOptions { IsOnWater = isOnWater });
                var level = new SimulationManager { Enabled = false, evacuationIsOnWater = isOnWater };
                new SceneObject("Level").Add(level);
            });
            foreach (var door in airliner.Root.AllInFamily<Door>().Where(door => door.isFloorLevel))
                door.StartForcingOpenFloorLevel();
            // On water, slides on the wings are left out and stay undeployed.
            foreach (var slide in airliner.Root.AllInFamily<Slide>().Where(slide => !(isOnWater && slide.isOnWings)))
                slide.deployable = slide.deployingRequested = true;
            return airliner;
        }

        // Only the camera changes between pictures, since no time is run here; the sheet has two
        // columns.
        public void ShootViews(string name, float fieldOfView, params (Vector3 From, Vector3 At)[] views) =>
            studio.ShootSheet(name, views.Length, 2, (800, 450), index =>
            {
                studio.Look(views[index].From, views[index].At, fieldOfView);
                return "";
            });
    }
}

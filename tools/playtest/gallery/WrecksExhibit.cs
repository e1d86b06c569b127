/*
 * Stages five damaged aircraft in the mission scene and photographs each from fixed viewpoints.
 * Each round hands a hand-written mission to Play, which loads the scene and lets it run, and then
 * takes its shots of that one state. The shots depend on the scene loaded last, so they must stay
 * beneath their own Play call.
 */
using Orlwyn.Game.Shell;
using Orlwyn.Playtest.Routes;
using static Orlwyn.Game.Core.Scenario.Schemas.PlaceType;
using static Orlwyn.Game.Missions.Generator.Schemas.TollhexAircraftComponentType;

namespace Orlwyn.Playtest.Gallery;

/// <summary>
/// Each kind of damage of the generated missions, on each of their places, from outside and from inside.
/// </summary>
public sealed class WrecksExhibit : Exhibit
{
    /// <summary>
    /// Camera height for the shots from inside; their targets lie lower, at 4 to 4.9, so the view
    /// tilts slightly down.
    /// </summary>
    private const float Eye = 5.15f;

    public override void Show(Studio studio)
    {
        Play(studio,
            new(AirportRunway) { Burning = [Head, RightEngine], PercentFull = 20, Spread = Spread.FromBurningHead });
        studio.Shoot("wreck-fire-outside", new(26, 1.7f, 20), new(0, 4, 4));
        studio.Shoot("wreck-fire-cabin", new(0, Eye, 0), new(0, 4.8f, 10));
        studio.Shoot("wreck-fire-hatch", new(0, Eye, 2.8f), new(2, 4.7f, 2.85f), 45);

        Play(studio, new(AirportOverrunArea) { Broken = [Head, LeftWing], Burning = [Head], Seat = 30 });
        studio.Shoot("wreck-head-outside", new(-22, 3.9f, 16), new(0, 4, 6));
        studio.Shoot("wreck-head-cabin", new(0, Eye, 2), new(0, 4.6f, 10));
        studio.Shoot("wreck-wing-outside", new(-12, 5.5f, -9), new(-3, 3.6f, 2));
        studio.Shoot("wreck-wing-hatch", new(0, Eye, 2.8f), new(-2, 4.7f, 2.85f), 45);
        studio.Shoot("wreck-wing-debris", new(-7, 5.6f, 7), new(-2.6f, 4.3f, 2.2f), 45);

        Play(studio, new(WildField) { Broken = [Tail, RightWing], Burning = [Tail, RightEngine], HasCrew = true });
        studio.Shoot("wreck-tail-outside", new(22, 3.9f, -26), new(0, 4, -14));
        studio.Shoot("wreck-tail-end", new(6, 3.9f, -22), new(0, 4, -14));
        studio.Shoot("wreck-tail-cabin", new(0, Eye, -10.4f), new(0, 4.7f, -14));
        studio.Shoot("wreck-gear", new(-14, 3.9f, 17), new(-2, 3, 5));

        // The tail burns here but is not broken off as in the round before, for a view towards its
        // right side at Z -12.7.
        Play(studio, new(WildField) { Burning = [Tail] });
        studio.Shoot("wreck-fire-door", new(0.5f, Eye, -12.6f), new(2, 4.9f, -12.7f));

        Play(studio, new(River) { Broken = [Head, RightWing], FloodSeconds = 14, HasCrew = true });
        studio.Shoot("wreck-river-outside", new(24, 5, 12), new(0, 4, 2));
        studio.Shoot("wreck-river-cabin", new(0, Eye, -3), new(0, 4, 6));
    }

    private static void Play(Studio studio, StagedMission mission)
    {
        // Must come before the load, which builds the scene from the held mission.
        mission.PutInHolder();
        SceneLoader.Load(SceneNames.Mission);
        // Ten seconds are 600 frames of 1/60 second, in which the damage develops before the first
        // picture.
        studio.Run(10);
        Scene.Require("Canvas").Active = false;
        // With the player's camera off, the one that Studio.Look places supplies the picture.
        SimulationManager.simulationManagerInstance.userCamera.Enabled = false;
    }
}

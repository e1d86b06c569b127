/*
 * Builds level 2, the landing on a river. Define registers Build, which makes the LevelScene, lays
 * out the river and the volumes, and then closes both rear doors in different ways: AddWater puts
 * the swell at 2R, and carts block 2L. The state machine is started last, with the engine
 * explosion made for it.
 */
using Orlwyn.Content.Places;
using Orlwyn.Content.Places.Skies;
using Orlwyn.Game.Levels;

namespace Orlwyn.Content.Scenes.Levels;

/// <summary>Level 2: an A320 on a river, with carts against one rear door and the water over the other.</summary>
internal static class WaterLandingScene
{
    private const string Scenario = "WaterLanding";

    private static readonly AircraftDescription aircraft = Fleet.A320;

    public static void Define() => LevelScene.Define(2, aircraft, Scenario, Build);

    private static void Build()
    {
        var scene = new LevelScene(aircraft, 2, binName: "OverheadBinDoor_29", new() { IsOnWater = true });
        Place.River(Mood.ClearDay).ReadyFor(aircraft).WithClouds(height: 620);
        AddVolumes(scene);
        AddWater(scene);
        scene.Plane.Cabin.BlockWithCarts("2L");
        // The starts are 0.4 apart and each swing lasts 0.3, so one bin finishes before the next
        // begins: C22 at 70 to 70.3, D19 at 70.4 to 70.7, and D13 last at 71.6 to 71.9.
        foreach (var (index, seat) in ((string[])["C22", "D19", "C25", "C16", "D13"]).Index())
            scene.During(70 + 0.4 * index, 70.3 + 0.4 * index, scene.Plane.Cabin.BinOf(seat).Swing);

        scene.AddCabinSounds("PublicAddress", "Chime", "Engines", "Airframe", "Crowd");
        scene.AddSound("Shouts", new Vector3(0, 5, 11), fullMetres: 14);
        scene.AddSound("River", new Vector3(0, 3, 16), fullMetres: 8);
        scene.RunBy(new SMForA320UnplannedDitchingPV6bis
        {
            scenarioName = Scenario,
            explosionManager = Fires.AddEngineExplosion(scene.Mark("Exhaust", 5.75f, 1.7f, y: 1.8f)),
        });
    }

    private static void AddVolumes(LevelScene scene)
    {
        // The man who points out the nearest doors stands in the middle of this volume, and nobody gets past him.
        var redirect = scene.Volume<RedirectCollider>("RedirectCollider2R", new Stretch(-6.3f, -4.9f), width: 0.6f);
        var post = redirect.SceneObject;
        // The capsule is solid, and its diameter of 0.6 equals the volume's width. A centre at
        // half its height stands its foot on the post's origin.
        post.Add(new CapsuleCollider { Radius = 0.3f, Height = 1.8f, Center = Vector3.Up * 0.9f });
        post.AddChild("RPlaceholder", default, Vector3.Up * 180);

        scene.Volume<CallToHeadCollider>("CallToHeadCollider", new Stretch(-3.5f, -2));
        foreach (var side in (Side[])[Side.Left, Side.Right])
        {
            var wing = scene.Mark($"{side}WingCloseToDoor", (int)side * 6.5f, 2);
            wing.Layer = Layers.Area;
            // A trigger reports contact without stopping anyone. Twelve wide about 6.5, it reaches
            // from 0.5 to 12.5 out from the centreline.
            wing.Add(new BoxCollider { IsTrigger = true, Size = new Vector3(12, 8, 10) });
        }
    }

    private static void AddWater(LevelScene scene)
    {
        Swell.Add(scene.Plane, "2R");
        Flood.AddIngress(scene.Plane, toZ: 0);

        // The flood begins when the player is there to see it.
        var player = Scene.Require("MaleUser");
        player.AddChild("Wake").Sense(Layers.WaterActivator, new Vector3(0.2f), Vector3.Up);
        Flood.AddDrowning(player);
        // The player must already have a camera in its family: the "!" only silences the compiler,
        // and a null here would throw.
        player.GetInFamily<Camera>()!.SceneObject.Add<UnderWater>();
    }
}

using Orlwyn.Content.Aircraft;
using Orlwyn.Content.Screens.Play;
using Orlwyn.Game.Missions.Damage;
using Orlwyn.Game.Missions.Editor;
using Orlwyn.Game.Missions.GameOver;
using Orlwyn.Game.Missions.Simulation;
using Orlwyn.Game.Shell;

namespace Orlwyn.Content.Scenes.Missions;

/// <summary>
/// The cabin of the generated missions, with everything in it that any of them may need. The mission's manager
/// chooses what burns and breaks, and loads the place on top.
/// </summary>
public static class MissionScenes
{
    /// <summary>Heights above the cabin floor between which the river rises inside.</summary>
    private const float FloodStart = -0.08f, FloodTop = 0.75f;

    /// <summary>The fans are running down.</summary>
    private const float FanDegreesPerSecond = 140;

    public static void Register()
    {
        Resources.AddTemplate(TollhexRandom.TemplatePath, Holder<TollhexRandom>);
        Resources.AddTemplate(TollhexEditorScenario.TemplatePath, Holder<TollhexEditorScenario>);
        Resources.AddTemplate(PlaneAnimator.DebrisPath, Debris.Build);
        SceneLoader.Define(CabinScene.Define(SceneNames.Mission, Fleet.A320, scenarioName: null, Build));
    }

    private static void Build()
    {
        var mission = ScenarioHolder.FindOrDraw().currentTollhexScenario;
        var (place, harm) = (mission.TollhexInitialData.TollhexPlace, mission.TollhexAircraftDamageSet);
        var scene = new CabinScene(Fleet.A320, new() { IsOnWater = place == PlaceType.River });
        AddHazards(scene.Plane, losesHead: harm.IsBroken(TollhexAircraftComponentType.Head));
        if (harm.IsBroken(TollhexAircraftComponentType.Tail))
            WreckRearGalley(scene.Plane);
        foreach (var fan in scene.Plane.Outside.Fans)
            fan.Add(new RotateEngines { speed = FanDegreesPerSecond });
        var damage = new SceneObject("Damage");
        damage.Add<DamageManager>();
        damage.Add<PlaneAnimator>();

        var publicAddress = new SceneObject("PublicAddressSystemEN");
        publicAddress.Add<SoundSource>();
        publicAddress.Add<KorbantAudioSource>();
        var wind = Resources.Load<SoundClip>("Sounds/Outside/Wind");
        new SceneObject("Wind").Add(new SoundSource { Clip = wind, Loop = true, PlayOnEnable = true });
        scene.AddPlayer();
        GameOverScreen.AddTo(scene.Gui, new SceneObject("GameOverManager").Add<GameOverManager>());
        scene.RunBy(new SimulationManagerForMG());
    }

    private static void AddHazards(Airliner plane, bool losesHead)
    {
        var cabin = plane.Description.Barrel;
        CabinHazards.AddFires(plane, cabin.Front, cabin.Rear);
        CabinHazards.AddSmoke(plane, cabin.Front, cabin.Rear);
        new WreckFires(plane).AddAll();
        var afloat = losesHead ? cabin with { Front = plane.Description.HeadBreakZ!.Value } : cabin;
        Flood.AddRisingWater(plane, FloodStart, FloodTop, afloat);
        Flood.AddDrowning();
    }

    /// <summary>The tail tears off behind the cabin's wall, so this is all that is seen of it from inside.</summary>
    private static void WreckRearGalley(Airliner plane)
    {
        var corner = new Vector3(-0.45f, plane.Description.FloorHeight, plane.Description.Barrel.Rear + 0.5f);
        var wreckage = plane.Body.AddChild("WreckedGalley", corner, new Vector3(0, 270, 0));
        wreckage.LocalScale = new Vector3(0.4f, 0.8f, 0.45f);
        Debris.ShowIndoors(wreckage);
    }

    private static SceneObject Holder<T>() where T : ScenarioHolder, new() =>
        new SceneObject(typeof(T).Name).Add<T>().SceneObject;
}

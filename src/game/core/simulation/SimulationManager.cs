using Orlwyn.Game.Player.Controls;
using Orlwyn.Game.Shell;
using static Orlwyn.Game.Core.Util.KorbantEnums;

namespace Orlwyn.Game.Core.Simulation;

/// <summary>
/// The manager of a cabin scene: it loads a scenario, fills the cabin, and replays the tracks by the scenario clock.
/// Its hooks are lists of protected steps, from which a manager with another story makes its own lists.
/// </summary>
public partial class SimulationManager : Component
{
    private const float TerrainPollSeconds = 0.5f;

    /// <summary>The scenario's resource name under "XML/Scenarios/".</summary>
    public string scenarioName = "";

    public CameraAndControlMode cameraAndControlMode;
    public FlightPhasesToSimulate flightPhasesToSimulate;
    public Camera userCamera = null!;

    /// <summary>Metres from the player beyond which people are not animated.</summary>
    public float noAnimDistance = 10;

    public List<OxygenMask> oxygenMaskList = [];

    /// <summary>The flaps of the masks' compartments.</summary>
    public SceneObject[] omDoors = [];

    public readonly Queue<KorbantRuntimeEvent> runtimeEventQueue = [];
    public EmergencyScenarioType emergencyScenario = null!;
    public Airplane airplane = null!;
    public bool evacuationIsOnWater;
    public bool useSubtitles;
    public KorbantSupportedLanguages subtitleLanguage;
    public bool simulationStarted;
    public bool masksTriggered;

    /// <summary>Null until the terrain is there, and in a scene that has no such areas.</summary>
    public RedirectCollider[]? safeAreaColliders, unsafeAreaColliders;

    /// <summary>Null outside a cabin scene.</summary>
    public static SimulationManager simulationManagerInstance { get; private set; } = null!;

    /// <summary>In a generated mission people suffer from hazards, share what they learn, and make new plans.</summary>
    public virtual bool IsGeneratedMission => false;

    /// <summary>Sets the clock running, and hands the player the controls and the camera.</summary>
    public void StartSimulation()
    {
        BooleanCondition.ResetDictionaries();
        simulationClockSpeed = 1;
        userPassenger?.Get<UserControls>()?.Enabled = true;
        userCamera.Enabled = true;
        simulationStarted = true;
    }

    public void TriggerMasks()
    {
        masksTriggered = true;
        foreach (var mask in oxygenMaskList)
            mask.TriggerMask();
    }

    public void EnqueueRuntimeEvent(SceneObject subject, string action, string? objectName, bool started) =>
        runtimeEventQueue.Enqueue(new KorbantRuntimeEvent(currentTime, subject, action, objectName ?? "", started));

    protected override void OnCreate() => simulationManagerInstance = this;

    protected override void OnStart()
    {
        // Whatever cuts the set-up short leaves the manager off, so that half a scene is not played.
        Enabled = false;
        ReadSubtitleSettings();
        emergencyScenario = Documents.LoadScenario(scenarioName);
        var counts = emergencyScenario.StaticData.MandatoryData;
        SetClock(flightPhasesToSimulate);
        evacuationIsOnWater = SettingTracks.PlaceTrack.PlaceEvent[^1].Place is PlaceType.River or PlaceType.Ocean;
        planeAndPlaceholders = Scene.Require("PlaneAndPlaceholders");
        landedPosition = planeAndPlaceholders.Position;
        airplane = new Airplane(counts.AircraftModel);
        SpawnPassengers(counts.PassengerNumber);
        SpawnCrew(counts.CabinCrewNumber);
        BindExits();
        BindHazards();
        Run(PostTerrainLoaded());
        Enabled = true;
    }

    protected virtual IEnumerable<Wait> PostTerrainLoaded()
    {
        yield return Wait.For(AwaitTerrain());
        terrainAttachedObjects = Scene.Require(GroundMotion.TerrainName);
        terrainAttachedObjects.Position = landedPosition;
        BindSounds();
        BindAreas();
    }

    protected override void Step()
    {
        AdvanceClock();
        AdvanceCursors();
        MoveTerrain();
        ReplayTracks();
    }

    protected override void LateStep() => ShakeView();

    protected override void OnDestroy()
    {
        if (simulationManagerInstance != this)
            return;
        simulationManagerInstance = null!;
        BooleanCondition.ResetDictionaries();
    }

    protected void ReadSubtitleSettings()
    {
        useSubtitles = Settings.UseSubtitles;
        subtitleLanguage = Settings.IsItalian ? KorbantSupportedLanguages.Italiano : KorbantSupportedLanguages.English;
    }

    protected static IEnumerable<Wait> AwaitTerrain()
    {
        while (Scene.Find(GroundMotion.TerrainName) is null)
            yield return Wait.Seconds(TerrainPollSeconds);
    }

    protected void BindAreas() => (safeAreaColliders, unsafeAreaColliders) =
        (RedirectCollider.AllUnder("SafeAreas"), RedirectCollider.AllUnder("UnsafeAreas"));
}

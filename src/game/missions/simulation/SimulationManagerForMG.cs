/*
 * Builds a playable mission from the generator scenario that a holder supplies, then runs it frame
 * by frame. OnStart makes the airplane, has TollhexUtils fill emergencyScenario, and only then
 * loads the place and spawns people to match the tracks. PostTerrainLoaded does what has to wait
 * for the terrain, spread over later frames, and starts the simulation. After that Step moves the
 * clock and the per-frame work, and LateStep looks for success. The steps share airplane,
 * emergencyScenario and evacuationIsOnWater, so their order matters.
 */
using Orlwyn.Game.Levels;
using Orlwyn.Game.Missions.Damage;
using Orlwyn.Game.Missions.Editor;
using Orlwyn.Game.Missions.GameOver;
using Orlwyn.Game.Missions.Translation;
using Orlwyn.Game.Player.Controls;
using Orlwyn.Game.Shell.Progress;

namespace Orlwyn.Game.Missions.Simulation;

/// <summary>
/// The manager of a generated mission. While it is the scene's manager, people think for themselves.
/// This part: making the mission out of a generator scenario, and its frame.
/// </summary>
public sealed partial class SimulationManagerForMG : SimulationManagerForPalvena
{
    /// <summary>The level numbers in the session log.</summary>
    public const int RandomLevel = 7, EditorLevel = 8;

    private const float FadeInSeconds = 2;

    /// <summary>
    /// Null until OnStart has read the holder, so DamageSet must not be read before then.
    /// </summary>
    public TollhexScenarioType tollhexScenario = null!;

    public override bool IsGeneratedMission => true;

    private TollhexAircraftDamageType[] DamageSet => tollhexScenario.TollhexAircraftDamageSet ?? [];

    protected override void OnStart()
    {
        // Whatever cuts the set-up short leaves the manager off, so that half a scene is not played.
        Enabled = false;
        ReadSubtitleSettings();
        var holder = ScenarioHolder.FindOrDraw();
        tollhexScenario = holder.currentTollhexScenario;
        (PalvenaLogger.loggerInstance.levelNum, PalvenaLogger.loggerInstance.levelName) =
            holder is TollhexRandom ? (RandomLevel, "MissionGenerator") : (EditorLevel, "LevelEditor");
        airplane = new Airplane(tollhexScenario.TollhexInitialData.TollhexAircraftModel);
        LoosenBrokenEnds();
        // A holder that is not a TollhexUI becomes null here, and Translate then passes empty
        // lists for the camera.
        Translate(holder as TollhexUI);
        // The speed of 0 set next holds back the clock in Step and the success check in LateStep
        // until something raises it.
        SetClock(KorbantEnums.FlightPhasesToSimulate.All_Available);
        (simulationClockSpeed, currentFlightPhaseEvent) = (0, -1);
        LoadPlace(tollhexScenario.TollhexInitialData.TollhexPlace);
        SpawnPeople();
        BindExits();
        BindHazards();
        Run(PostTerrainLoaded());
        Enabled = true;
    }

    protected override IEnumerable<Wait> PostTerrainLoaded()
    {
        yield return Wait.NextFrame;
        yield return Wait.For(AwaitTerrain());
        AnimateDamage();
        TollhexUtils.PostTerrainScenarioTranslation(emergencyScenario);
        BindSounds();
        BindAreas();
        TieUnsafeAreasToPieces();
        BindWingEdges();
        // The waits above leave time for the simulation to have been started elsewhere, and this
        // keeps it from starting twice.
        if (!simulationStarted)
            StartSimulation();

        // By then the ground has risen.
        yield return Wait.Seconds(1);
        FadeInOut.instance.FadeIn(FadeInSeconds);
        palvenaUserControls.showGUI = true;
    }

    protected override void Step()
    {
        if (simulationClockSpeed > 0)
        {
            AdvanceClock();
            // Being in PostImpact is not enough: AdvanceFlightPhase must also have returned true
            // in this same frame.
            if (AdvanceFlightPhase() && GetCurrentFlightPhase() == FlightPhaseType.PostImpact)
                SufferImpact();
        }
        ReplayTracks();
        FollowPlayerWithDetail();
        ClearScraps();
        OfferHatches();
        Advise();
    }

    protected override void LateStep()
    {
        if (simulationClockSpeed > 0 && userPassenger.scenarioCompleted)
            GameOverManager.gameOverManagerInstance.GameOver(GameOverManager.FatalErrorCause.Success);
        ScanFireAndSmokeWhenDue();
    }

    /// <summary>
    /// The new scenario is assigned while the arguments are evaluated, so the field already holds
    /// the object that the call fills.
    /// </summary>
    private void Translate(TollhexUI? editor) => TollhexUtils.PreTerrainScenarioTranslation(
        tollhexScenario, emergencyScenario = new EmergencyScenarioType(), airplane,
        editor?.interestingEventsList ?? [],
        editor?.inFlightPermanentTargetsList ?? [],
        editor?.evacuationPermanentTargetsList ?? []);

    private void LoadPlace(PlaceType place)
    {
        SceneLoader.LoadOnTop(place.ToString());
        // Set before the loop, whose filter reads it: on land no exit passes, on the river those
        // off the wings lose their slide's collider.
        evacuationIsOnWater = place == PlaceType.River;
        foreach (var exit in airplane.FloorLevelExits.Where(exit => evacuationIsOnWater && !exit.IsOnWings))
            Scene.Require(exit.Name).Require<Slide>().slideGameObject?.Get<Collider>()?.Enabled = false;
    }

    private void SpawnPeople()
    {
        var tracks = emergencyScenario.DynamicData;
        SpawnPassengers(tracks.PassengersTracks!.Length);
        SpawnCrew(tracks.CrewTracks!.Length);
        // Zip pairs by position, so passengers must stand in the order of their tracks, the player
        // first.
        foreach (var (passenger, track) in passengers.Zip(tracks.PassengersTracks))
            passenger.errorType = track.Error;
        everybody = [.. passengers, .. crew];
        foreach (var person in everybody)
            person.hasSeatBeltFastened = true;
        palvenaUserControls = userPassenger.Require<PalvenaUserControlsNew>();
    }

    /// <summary>
    /// Broken components are set between Init and StartAnimation, so that the animation starts with
    /// all the damage known.
    /// </summary>
    private void AnimateDamage()
    {
        PlaneAnimator.instance.Init();
        foreach (var damage in DamageSet.Where(damage => damage.TollhexIsBroken))
            DamageManager.instance.SetDamage(damage.TollhexAircraftComponent);
        PlaneAnimator.instance.StartAnimation();
    }

    private static void TieUnsafeAreasToPieces()
    {
        foreach (var piece in (string[])["LeftWing", "RightWing", "Head", "Tail"])
        {
            // For LeftWing this puts UnsafeAreas/UALeftWing under LeftWingBottomLevel, so the area
            // moves with its piece. If either is missing, that piece is skipped.
            if (Scene.Find($"{piece}BottomLevel") is { } pivot)
                Scene.Find($"UnsafeAreas/UA{piece}")?.SetParent(pivot);
        }
    }

    /// <summary>On water they become a railing: there is no slide to find, and nothing to fall onto.</summary>
    private void BindWingEdges()
    {
        wingColliders = RedirectCollider.AllUnder("WingColliders") ?? [];
        // On land the edges are triggers that one can pass through, and DeathOnLand asks them
        // whether they hold the user.
        foreach (var edge in wingColliders)
            edge.Require<Collider>().IsTrigger = !evacuationIsOnWater;
    }
}

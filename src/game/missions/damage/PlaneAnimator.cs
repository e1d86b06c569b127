namespace Orlwyn.Game.Missions.Damage;

/// <summary>
/// Shows the impact on the outside of the aircraft. The fuselage never moves: the ground, or the river, rises to it.
/// This part: that rise, and what it does to the engines.
/// </summary>
public sealed partial class PlaneAnimator : Component
{
    private const float RiseSeconds = 1, GearFailureSeconds = 2;

    /// <summary>How far below the cabin floor the river stands, in metres.</summary>
    private const float Freeboard = 0.5f;

    private const float EngineShoveMetres = 1, EnginePitchDegrees = -15;

    /// <summary>How far the ground has risen, from 0 to 1.</summary>
    public float yOffset;

    private bool initialized, simulationStarted, gearsBroken, damagesApplied;
    private SceneObject fuselageBottomLevel = null!, floorLevel = null!;
    private SceneObject? groundPlane;
    private (SceneObject Engine, Vector3 Start)[] engines = [];

    /// <summary>Null outside the cabin of the generated missions.</summary>
    public static PlaneAnimator instance { get; private set; } = null!;

    private static bool IsOnWater => SimulationManager.simulationManagerInstance.evacuationIsOnWater;

    private float GroundHeight => groundPlane?.Position.Y ?? 0;

    /// <summary>Finds the aircraft's parts. The place must be there.</summary>
    public void Init()
    {
        (fuselageBottomLevel, floorLevel) = (Scene.Require("FuselageBottomLevel"), Scene.Require("FloorLevel"));
        groundPlane = Scene.Find("GroundPlane");
        engines = Array.ConvertAll(
            [Scene.Require("LeftEngineBottomLevel"), Scene.Require("RightEngineBottomLevel")],
            engine => (engine, engine.Position));
        FindGear();
        Run(MoveGears(IsOnWater ? GearUp : GearDown, immediate: true, delay: 0));
        Atmosphere.Current.FogEnd /= 2;
        initialized = true;
    }

    public void StartAnimation() => simulationStarted = true;

    /// <summary>Ends the steps. Whatever is sliding away comes to rest by itself.</summary>
    public void CompleteStop() => simulationStarted = false;

    public void BreakGear() => Run(BreakGearAnim());

    public void ApplyDamages()
    {
        damagesApplied = true;
        Run(ApplyDamagesAnim());
        Run(GearFailureAnim());
    }

    protected override void OnCreate() => instance = this;

    protected override void Step()
    {
        if (!initialized || !simulationStarted)
            return;
        ChoosePhase();
        var risen = Scalar.SmoothStep(0, 1, yOffset);
        if (gearsBroken && IsOnWater)
        {
            HideGear();
        }
        else if (gearsBroken)
        {
            DeformEngine(Scalar.Progress(engines[0].Start.Y, fuselageBottomLevel.Position.Y, GroundHeight));
            DeformGears(risen);
        }
        RaiseGround(risen * (IsOnWater ? floorLevel.Position.Y - Freeboard : fuselageBottomLevel.Position.Y));
    }

    protected override void OnDestroy() => instance = null!;

    private void ChoosePhase()
    {
        if (DamageManager.instance.HaveDamages())
        {
            if (!damagesApplied)
                ApplyDamages();
        }
        else if (!IsOnWater || yOffset == 1)
        {
            CompleteStop();
        }
        else if (!gearsBroken)
        {
            BreakGear();
        }
    }

    private void RaiseGround(float height)
    {
        if (groundPlane is not null)
            Scene.Require(GroundMotion.TerrainName).Position = groundPlane.Position = Vector3.Up * height;
    }

    private void DeformEngine(float alpha)
    {
        foreach (var (engine, start) in engines)
        {
            var lifted = start with { Y = MathF.Max(start.Y, GroundHeight) };
            engine.Position = lifted + Vector3.Forward * alpha * EngineShoveMetres;
            engine.LocalRotation = Quaternion.About(Vector3.Right, alpha * EnginePitchDegrees);
        }
    }

    private IEnumerable<Wait> BreakGearAnim()
    {
        gearsBroken = true;
        while ((yOffset = MathF.Min(yOffset + Time.Delta / RiseSeconds, 1)) < 1)
            yield return Wait.NextFrame;
    }

    private IEnumerable<Wait> GearFailureAnim()
    {
        BreakGear();
        yield return Wait.Seconds(GearFailureSeconds);
        CompleteStop();
    }
}

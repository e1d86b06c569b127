namespace Orlwyn.Game.Shell;

/// <summary>The names that the scenes are loaded by.</summary>
public static class SceneNames
{
    public const string StartUp = "PV_Starter_Mobile";
    public const string KnowledgeTest = "PV_Test";
    public const string Menu = "PV_Menu_Mobile";
    public const string Debriefing = "PV_Debriefing_Mobile";

    public const string Tutorial = "PV00_Tutorial_A320";
    public const string RunwayOverrun = "PV01_Overrun_777";
    public const string WaterLanding = "PV02_UnplannedDitching_A320";
    public const string GroundCollision = "PV03_AFatalEncounter";
    public const string CrashLanding = "PV04_Survivor";
    public const string RejectedTakeOff = "PV05_RejectedTakeOff";
    public const string CabinFumes = "PV06_CabinSmoke";
    public const string Mission = "AirbusA320";
    public const string LevelEditor = "LevelEditor";

    /// <summary>No scene leads here: the program starts on it when asked to.</summary>
    public const string DesktopEditor = "TollhexEditor";

    /// <summary>The scene that each level begins in, by level number.</summary>
    public static IReadOnlyList<string> OfLevel { get; } =
    [
        Tutorial, RunwayOverrun, WaterLanding, GroundCollision, CrashLanding, RejectedTakeOff, CabinFumes,
        Mission, LevelEditor,
    ];
}

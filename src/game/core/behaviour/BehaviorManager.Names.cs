/*
 * Lists the names that count as atomic behaviours, in groups that are joined into a passenger list
 * and a full one. AddKorbantBehavior makes an atomic behaviour only if IsAtomic finds its name
 * here, and InitializeUserBehavior checks the passenger list for what the player may be asked to
 * do.
 */
namespace Orlwyn.Game.Core.Behaviour;

// This part: the names of the atomic behaviours. The groups grant nothing: anybody can be given any of them.
public partial class BehaviorManager
{
    /// <summary>
    /// A new name also needs a concrete class: "HesitateAtExit" is run by HesitateAtExitBehavior.
    /// Without one, MakeAtomic reports the name and returns null.
    /// </summary>
    public static readonly string[] atomicBehaviorsForAllCharacters =
    [
        "BendDown", "Brace", "CheckDoorBlockedByCarts", "DesperatelyLookAtPlane", "EnterFLDoor", "ExitFLDoorOnRaft",
        "ExitFLDoorOnWings", "ExitOverwingDoor", "ExitOverwingDoorAndInflate", "FastenSeatBelt", "HesitateAtExit",
        "InflateAndExitFLDoorOnRaft", "InflateAndExitFLDoorOnWings", "IdleFlamesKO", "IdleSmokeKO", "IdleNoBraceKO",
        "InflateLifeVest", "JumpDown", "JumpAndSlide", "Lean", "OpenFloorLevelDoor", "OpenOverwingDoor", "Rise",
        "SeatOnRaft", "SideStep", "SitDown", "StandUp", "StepOnAisle", "StepOnSeatBlock", "TakeAndWearLifeVest",
        "TakeAndWearOxygenMask", "Unbrace", "UnfastenSeatBelt", "WarnLuggager",
    ];

    public static readonly string[] atomicBehaviorsForAICharacters =
    [
        "Idle", "IdleKO", "MoveOnAisle", "MoveOnAisleBentDown", "MoveToSafePlaceOnLand", "MoveToSafePlaceOnRaft",
        "MoveToSafePlaceOnWings", "MoveToWingSlide", "MoveToWingJumpPlace", "Wait",
    ];

    public static readonly string[] atomicBehaviorsForPassengerCharacters =
    [
        "CalmDownAndRedirect", "DropLuggage", "IdleWithLifeVest", "IdleWithLifeVestAndRedirect", "Push", "TakeLuggage",
        "TrySeatingOnRaft", "TryTakingLifeVest",
    ];

    public static readonly string[] atomicBehaviorsForCrewCharacters =
    [
        "BlockExit", "PalvenaManageFlowOnExit", "IdleInjuredCrew", "ManageFlowOnExit", "ShowSeat", "StandBack",
        "WelcomeOnBoard",
    ];

    /// <summary>
    /// Static fields are set in the order of the text, so the groups must stay above this list:
    /// spreading one that is still null would throw.
    /// </summary>
    public static readonly string[] allPassengerAtomicBehaviorNames =
    [
        .. atomicBehaviorsForAllCharacters, .. atomicBehaviorsForAICharacters, .. atomicBehaviorsForPassengerCharacters,
    ];

    public static readonly string[] allAtomicBehaviorNames =
        [.. allPassengerAtomicBehaviorNames, .. atomicBehaviorsForCrewCharacters];

    /// <summary>
    /// The match is exact and case-sensitive. OnStart also uses it to turn down a complex
    /// definition that takes an atomic name.
    /// </summary>
    public static bool IsAtomic(string behaviorName) => allAtomicBehaviorNames.Contains(behaviorName);
}

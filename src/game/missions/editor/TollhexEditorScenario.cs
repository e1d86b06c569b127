using static Orlwyn.Game.Missions.Generator.Schemas.TollhexAircraftComponentType;

namespace Orlwyn.Game.Missions.Editor;

/// <summary>
/// Holds the scenario that is being built in the five-step editor, and the choices behind it, from one scene to the
/// next.
/// </summary>
public sealed class TollhexEditorScenario : ScenarioHolder
{
    public const string TemplatePath = "Prefabs/TollhexEditorScenario";
    public const int NotChosen = -1;

    /// <summary>How many of the head, the tail and the two sides still offer a way out.</summary>
    public int usableExits { get; set; }

    /// <summary>One of <see cref="Choices.Spreads"/>, or empty.</summary>
    public string currentFireAndSmokeDynamics { get; set; } = "";

    public int currentMapPlace { get; set; } = NotChosen;
    public int currentOtherPassengers { get; set; } = NotChosen;
    public int currentLuggage { get; set; } = NotChosen;
    public int currentCrew { get; set; } = NotChosen;

    public bool dHead => Damage.IsBroken(Head);
    public bool dTail => Damage.IsBroken(Tail);
    public bool dLeftWing => Damage.IsBroken(LeftWing);
    public bool dRightWing => Damage.IsBroken(RightWing);
    public bool fHead => Damage.Burns(Head);
    public bool fTail => Damage.Burns(Tail);
    public bool fLeftEngine => Damage.Burns(LeftEngine);
    public bool fRightEngine => Damage.Burns(RightEngine);

    public PlaceType Place => currentTollhexScenario.TollhexInitialData.TollhexPlace;

    public bool IsOnRiver => Place == PlaceType.River;

    internal bool IsHeadDamaged => dHead || fHead;
    internal bool IsTailDamaged => dTail || fTail;
    internal bool IsLeftDamaged => dLeftWing || fLeftEngine;
    internal bool IsRightDamaged => dRightWing || fRightEngine;

    internal TollhexAircraftDamageType[]? Damage => currentTollhexScenario.TollhexAircraftDamageSet;

    protected override void OnStart() => SceneObject.IsPersistent = true;
}

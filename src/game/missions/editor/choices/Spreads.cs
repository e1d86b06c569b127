using static Orlwyn.Game.Missions.Generator.Schemas.TollhexAircraftComponentType;

namespace Orlwyn.Game.Missions.Editor.Choices;

/// <summary>The six ways in which fire and smoke can spread: when each is offered, and what it comes to.</summary>
public static class Spreads
{
    public const string FireFromHead = "FireAndSmokeFromHeadToTail";
    public const string FireFromTail = "FireAndSmokeFromTailToHead";
    public const string FireFromWings = "FireAndSmokeFromWingsToHeadAndTail";
    public const string SmokeFromHead = "SmokeFromHeadToTail";
    public const string SmokeFromTail = "SmokeFromTailToHead";
    public const string None = "None";

    public static IReadOnlyList<string> All { get; } =
        [FireFromHead, FireFromTail, FireFromWings, SmokeFromHead, SmokeFromTail, None];

    /// <summary>The spreads that suit the place and the damage. The first is the default.</summary>
    public static List<string> OfferedFor(TollhexEditorScenario choices)
    {
        if (choices.Damage.BurnsInPlace(Head))
            return [FireFromHead];
        if (choices.Damage.BurnsInPlace(Tail))
            return [FireFromTail];
        if (choices is { fLeftEngine: true, fRightEngine: true })
            return [FireFromWings];
        if (choices.IsOnRiver)
            return [None, SmokeFromHead, SmokeFromTail];

        List<string> offered = [];
        if (!choices.dHead)
            offered.Add(FireFromHead);
        if (choices.Damage.UsableExitAreas > 2)
            offered.Add(FireFromTail);
        if (choices.fLeftEngine || choices.fRightEngine)
            offered.Add(FireFromWings);
        return [.. offered, SmokeFromHead, SmokeFromTail];
    }

    public static Spread ChosenIn(TollhexEditorScenario choices) => choices.currentFireAndSmokeDynamics switch
    {
        FireFromHead => choices.Damage.BurnsInPlace(Head) ? Spread.FromBurningHead : Spread.FromFront,
        FireFromTail => Spread.FromRear,
        FireFromWings => Spread.FromWings,
        SmokeFromHead => Spread.SmokeFromFront(choices.Place),
        SmokeFromTail => Spread.SmokeFromRear(choices.Place),
        _ => Spread.None,
    };

    /// <summary>The exit areas that neither the damage nor the start of the chosen fire takes away.</summary>
    public static int ExitsLeft(TollhexEditorScenario choices) =>
        choices.Damage.UsableExitAreas - choices.currentFireAndSmokeDynamics switch
        {
            FireFromHead when choices.Damage.IsHeadUsable => 1,
            FireFromTail when choices.Damage.IsTailUsable => 1,
            FireFromWings => choices.Damage.UsableWings,
            _ => 0,
        };
}

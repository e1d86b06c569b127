namespace Orlwyn.Game.Missions.Editor.Choices;

/// <summary>The six regions of the cabin in which the player can sit, numbered from the front.</summary>
public static class SeatRegions
{
    /// <summary>In percent of the cabin's length from the rear.</summary>
    public static IReadOnlyList<(float From, float To)> All { get; } =
        [(72, 92), (61, 70), (55.2f, 60), (44, 54), (31, 42), (10, 30)];

    public static int DefaultFor(string spread) => spread == Spreads.FireFromWings ? 4 : 3;

    /// <summary>Nobody starts in the fire, or in a head that has broken off.</summary>
    public static bool IsOffered(int region, TollhexEditorScenario choices) =>
        choices.currentFireAndSmokeDynamics switch
        {
            Spreads.FireFromHead => region > (choices.fHead ? 1 : 0),
            Spreads.FireFromWings => region > 3 || (region == 0 && !choices.dHead),
            Spreads.FireFromTail when region == 5 => false,
            _ => region > 1 || !choices.dHead,
        };
}

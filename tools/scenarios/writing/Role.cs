namespace Orlwyn.Scenarios.Writing;

/// <summary>What one person does, and when. The calls chain, in any order.</summary>
public sealed class Role(string seat, Func<double, DateTime> when)
{
    private readonly List<PersonBehaviorEventType> events = [];

    // Seeded by the seat, so that a change to one part of a screenplay leaves the others as they were.
    private readonly Random temperament =
        new(seat.Aggregate(17, (hash, letter) => hash * 7919 + letter * letter * letter));

    /// <summary>Such as "C05".</summary>
    public string Seat => seat;

    public char Column => seat[0];

    public int Row => int.Parse(seat[1..]);

    internal PersonBehaviorEventType[] Events => [.. events.OrderBy(each => each.TimeStamp)];

    public Role At(double seconds, string behavior, string? target = null, HealthConditionType health = default)
    {
        var request = new PersonBehaviorType { Name = behavior, Target = target, HealthCondition = health };
        request.HealthConditionSpecified = health != default;
        events.Add(new() { TimeStamp = when(seconds), Behavior = request });
        return this;
    }

    /// <summary>At some moment between two, so that a crowd does not move as one.</summary>
    public Role Between(double earliest, double latest, string behavior, string? target = null) =>
        At(double.Lerp(earliest, latest, temperament.NextDouble()), behavior, target);
}

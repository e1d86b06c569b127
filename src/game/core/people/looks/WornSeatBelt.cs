namespace Orlwyn.Game.Core.People.Looks;

/// <summary>
/// Shows a person's lap belt from the moment that the hands close its buckle until they open it, and its two ends in
/// the hands that bring them together.
/// </summary>
public sealed class WornSeatBelt : Component
{
    /// <summary>The shares of the motions at which the hands take the ends, close the buckle, and open it.</summary>
    private const float Taken = 0.24f, Closed = 0.4f, Opened = 0.5f;

    private AnimationController? animator;
    private Person? person;

    public SceneObject Belt { get; set; } = null!;

    public SceneObject? Ends { get; set; }

    protected override void OnStart() => animator = Get<AnimationController>();

    protected override void Step()
    {
        // In the boarding lesson the player is no person of a scenario, and the motions alone decide.
        person ??= Get<Person>();
        var isWorn = animator?.State.Name switch
        {
            "FastenSeatBelt" => animator.NormalizedTime > Closed,
            "UnfastenSeatBelt" => animator.NormalizedTime < Opened,
            _ when person is null || animator is { IsInTransition: true } => Belt.Active,
            _ => person is { hasSeatBeltFastened: true, isSeated: true },
        };
        if (isWorn != Belt.Active)
            Belt.Active = isWorn;
        var areHeld = animator is { State.Name: "FastenSeatBelt", NormalizedTime: > Taken and <= Closed };
        if (Ends is not null && areHeld != Ends.Active)
            Ends.Active = areHeld;
    }
}

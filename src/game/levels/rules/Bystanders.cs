using Orlwyn.Game.Behaviours.Resting;
using Orlwyn.Game.Player.Avatar;

namespace Orlwyn.Game.Levels.Rules;

/// <summary>What fire and smoke do to everybody but the player.</summary>
public static class Bystanders
{
    private static readonly PersonBehaviorType lyingDead =
        new() { Name = "Idle", HealthCondition = HealthConditionType.Dead };

    private static SimulationManager Level => SimulationManager.simulationManagerInstance;

    /// <summary>The passengers whom a fire reaches collapse where they are.</summary>
    public static void Burn(in Bounds fire)
    {
        foreach (var passenger in Level.passengers)
        {
            if (!IsCaught(passenger, fire))
                continue;
            LayDown(passenger);
            passenger.personAnimator.CrossFade(IdleFlamesKOBehavior.DrawDeath(passenger.IsInSeatRow), 1);
        }
    }

    /// <summary>With the player outside, those whom a fire reaches are simply no longer drawn.</summary>
    public static void Consume(in Bounds fire)
    {
        Consume(Level.passengers, fire);
        Consume(Level.crew, fire);
    }

    /// <summary>
    /// Those who walk upright into smoke go on bent down, unless their name holds <paramref name="except"/>.
    /// </summary>
    public static void DuckUnder(in Bounds smoke, string? except = null)
    {
        foreach (var passenger in Level.passengers)
        {
            if (Walks(passenger, "MoveOnAisle") && smoke.Reaches(passenger)
                && (except is null || !passenger.Name.Contains(except)))
                passenger.Send("ExitPlane_BentDown");
        }
    }

    /// <summary>
    /// Those who walk bent down rise once the air is clear, so many metres towards the nose from them.
    /// </summary>
    public static void RiseClearOf(in Bounds smoke, float metresAhead = 0)
    {
        foreach (var passenger in Level.passengers)
        {
            if (Walks(passenger, "MoveOnAisleBentDown")
                && !smoke.Contains(passenger.ProbePoint + Vector3.Forward * metresAhead))
                passenger.Send("ExitPlane");
        }
    }

    /// <summary>Lays a person down dead, out of sight and at no further cost.</summary>
    internal static void Vanish(Person person)
    {
        LayDown(person);
        Thinning.Hide(person.SceneObject);
        person.personAnimator.Enabled = false;
    }

    private static void Consume(Person[] people, in Bounds fire)
    {
        foreach (var person in people)
        {
            if (IsCaught(person, fire))
                Vanish(person);
        }
    }

    private static bool IsCaught(Person person, in Bounds fire) =>
        person is not UserPassenger && !person.IsDead && fire.Reaches(person);

    private static bool Walks(Passenger passenger, string gait) => passenger.currentLeafBehavior.Name == gait;

    // The dead follow their track no further, and block nobody's way.
    private static void LayDown(Person person)
    {
        person.behaviorEventQueue.Clear();
        person.SetTrackBehavior(lyingDead);
        person.Require<Collider>().Enabled = false;
    }
}

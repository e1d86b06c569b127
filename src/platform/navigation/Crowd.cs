using System.Runtime.InteropServices;

namespace Orlwyn.Platform.Navigation;

/// <summary>How the others bear on an agent's next step.</summary>
/// <param name="Swerve">How hard to bear right (up to 1) or left (down to -1).</param>
/// <param name="Headway">The share of its speed that those ahead of it at its goal leave to it.</param>
internal readonly record struct Outlook(float Swerve, float Headway);

/// <summary>Moves all agents, each of which sees the others, and the obstacles, as the frame found them.</summary>
internal static class Crowd
{
    private const float LookAhead = 0.7f;

    /// <summary>In the open, agents give standing people a wide berth, so that a crowd spreads out.</summary>
    private const float OpenLookAhead = 2;
    private const float OpenBerth = 0.4f;

    private const float BrakingGap = 0.3f;
    private const float ClosestGap = 0.03f;
    private const float SameGoalWithin = 0.5f;
    private const float HighestHindrance = 1;

    private static readonly List<Member> members = [];

    public static Roster<NavigationAgent> Agents { get; } = new();

    public static Roster<NavigationObstacle> Obstacles { get; } = new();

    public static void Advance()
    {
        if (Time.Delta == 0 || Agents.Count == 0)
            return;
        members.Clear();
        foreach (var agent in Agents)
            members.Add(new Member(agent.SceneObject, agent.Radius, HighestHindrance, agent.LastGoal, agent.Velocity));
        foreach (var obstacle in Obstacles)
        {
            var goal = obstacle.Get<NavigationAgent>()?.LastGoal;
            members.Add(new Member(obstacle.SceneObject, obstacle.Radius, obstacle.Height, goal, Vector3.Zero));
        }
        foreach (var agent in Agents)
            agent.Advance(Time.Delta);
    }

    /// <summary>Looks from an agent along its direction. Only on open ground does anyone hold it back.</summary>
    public static Outlook Survey(NavigationAgent agent, Vector3 direction, Vector3 goal, bool isOpen)
    {
        var (position, right) = (agent.SceneObject.Position, Vector3.Cross(Vector3.Up, direction));
        var (lookAhead, berth) = isOpen ? (OpenLookAhead, OpenBerth) : (LookAhead, 0);
        var (swerve, gap) = (0f, BrakingGap);
        var (isLeftTaken, isRightTaken) = (false, false);
        foreach (ref readonly var other in CollectionsMarshal.AsSpan(members))
        {
            var (offset, clearance) = (other.Position - position, agent.Radius + other.Radius);
            if (MathF.Abs(offset.Z) > clearance + lookAhead || !other.Hinders(agent, offset, isOpen, direction))
                continue;
            var (ahead, aside) = (Vector3.Dot(offset, direction), Vector3.Dot(offset, right));
            if (offset.Flat.Length() < clearance + ClosestGap)
                (isLeftTaken, isRightTaken) = (isLeftTaken || aside < 0, isRightTaken || aside > 0);
            if (ahead < 0 || MathF.Abs(aside) >= clearance + berth)
                continue;

            var untilContact = ahead - MathF.Sqrt(MathF.Max(clearance * clearance - aside * aside, 0));
            swerve += (aside > ClosestGap ? -1 : 1) * Scalar.Progress(lookAhead, BrakingGap, untilContact);
            if (isOpen && MathF.Abs(aside) < clearance && other.IsAheadAt(goal, position))
                gap = MathF.Min(gap, untilContact);
        }
        swerve = Math.Clamp(swerve, isLeftTaken ? 0 : -1, isRightTaken ? 0 : 1);
        return new Outlook(swerve, gap < ClosestGap ? 0 : gap / BrakingGap);
    }

    private readonly record struct Member(
        SceneObject Owner, float Radius, float Height, Vector3? Goal, Vector3 Velocity)
    {
        public Vector3 Position { get; } = Owner.Position;

        // In single file, whoever walks the same way is followed, not overtaken.
        public bool Hinders(NavigationAgent agent, Vector3 offset, bool isOpen, Vector3 direction) =>
            Owner != agent.SceneObject && offset.Y < HighestHindrance && offset.Y + Height > -WalkableMap.HighestStep
            && (isOpen || Vector3.Dot(Velocity, direction) <= 0);

        /// <summary>Whether this one stands on a goal, or is bound for it too and nearer to it.</summary>
        public bool IsAheadAt(Vector3 goal, Vector3 rival) =>
            (Position - goal).Flat.Length() is var distance && distance < (rival - goal).Flat.Length()
            && (distance < SameGoalWithin || Goal is { } own && Vector3.Distance(own, goal) < SameGoalWithin);
    }
}

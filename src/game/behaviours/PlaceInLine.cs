using Orlwyn.Game.Player.Avatar;

namespace Orlwyn.Game.Behaviours;

/// <summary>
/// One person's place among those who wait at a doorway or at the top of a slide. A crowd stops walkers short of
/// such a threshold, and the motion that crosses it only fits from one spot, so they close up to that in turn.
/// </summary>
internal sealed class PlaceInLine
{
    // Metres, and metres a second. The player's view rides on the head, which closer up would fill it with the
    // head of the one ahead.
    private const float Spacing = 0.5f, PlayersSpacing = 1.2f;
    private const float NearEnough = 0.03f;
    private const float Speed = 1.4f;

    private readonly List<PlaceInLine> line;
    private readonly SceneObject body;
    private readonly KorbantLocomotion locomotion;
    private readonly Vector3 goal;
    private readonly float spacing;
    private Vector3 position;
    private bool isWalking;

    /// <param name="threshold">The object that all who wait in this line have in common.</param>
    /// <param name="spot">
    /// Where the crossing begins. Somebody who is past it already only moves into line with it.
    /// </param>
    /// <param name="direction">That of the crossing.</param>
    public PlaceInLine(Person person, SceneObject threshold, Vector3 spot, Vector3 direction)
    {
        (body, position, locomotion) = (person.SceneObject, person.SceneObject.Position, new(person.personAnimator));
        spacing = person is UserPassenger ? PlayersSpacing : Spacing;
        var onwards = direction.Flat.Normalized;
        goal = spot + onwards * MathF.Max(Vector3.Dot(position - spot, onwards), 0);
        line = (threshold.Get<Line>() ?? threshold.Add<Line>()).Places;
        line.Add(this);
    }

    private float Remaining => Vector3.Distance(position, goal);

    /// <summary>One frame of closing up; true once the person stands on the spot.</summary>
    public bool StepUp()
    {
        var isThere = Remaining <= NearEnough;
        if (isThere || IsHeldUp())
        {
            Halt();
            return isThere;
        }

        // The walking animation is only for show here: it would carry the body straight ahead.
        body.Position = position = position.MovedTowards(goal, Speed * Time.Delta);
        locomotion.Do(Speed, 0);
        isWalking = true;
        return false;
    }

    /// <summary>Leaving again does nothing.</summary>
    public void Leave()
    {
        Halt();
        line.Remove(this);
    }

    private bool IsHeldUp()
    {
        foreach (var other in line)
        {
            if (other.Remaining < Remaining && Vector3.Distance(other.body.Position, position) < spacing)
                return true;
        }
        return false;
    }

    private void Halt()
    {
        if (isWalking)
            locomotion.Stop();
        isWalking = false;
    }

    private sealed class Line : Component
    {
        public List<PlaceInLine> Places { get; } = [];
    }
}

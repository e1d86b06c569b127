using Orlwyn.Game.Player.Avatar;

namespace Orlwyn.Game.Player.Controls;

/// <summary>
/// Those who crowd so close to the player's eyes that the view would cut through them. They are not drawn until they
/// step back, or a head of hair would slice across the whole picture as a dark band.
/// </summary>
internal sealed class Crowding
{
    // Metres from the eyes to another's head, and how near to the eyes anyone's feet must be for it to be looked at.
    private const float TooClose = 0.45f, ClearAgain = 0.6f, WithinReach = 1;

    private readonly List<DetailGroup> hidden = [];

    public void Clear(Vector3 eye, SimulationManager level)
    {
        for (var i = hidden.Count - 1; i >= 0; i--)
        {
            if (!hidden[i].Exists() || HeadDistance(hidden[i].SceneObject, eye) > ClearAgain)
            {
                if (hidden[i].Exists())
                    Utils.EnableLODGroup(hidden[i]);
                hidden.RemoveAt(i);
            }
        }
        foreach (var person in level.passengers)
            Hide(person, eye);
        foreach (var person in level.crew)
            Hide(person, eye);
    }

    private void Hide(Person? person, Vector3 eye)
    {
        // The distance first: it rules out nearly everybody, and costs least.
        if (person is null or UserPassenger || Utils.FloorDistance(person.SceneObject.Position, eye) > WithinReach)
            return;
        if (person.SceneObject.Get<DetailGroup>() is not { } group || hidden.Contains(group))
            return;
        if (HeadDistance(person.SceneObject, eye) < TooClose)
        {
            Utils.DisableLODGroup(group);
            hidden.Add(group);
        }
    }

    private static float HeadDistance(SceneObject body, Vector3 eye) =>
        body.Find(Person.HeadPath) is { } head ? Vector3.Distance(head.Position, eye) : float.MaxValue;
}

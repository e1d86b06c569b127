using System.Globalization;
using Orlwyn.Game.Player.Avatar;

namespace Orlwyn.Game.Core.Cabin;

/// <summary>One place in a raft: a trigger volume until somebody takes it.</summary>
public sealed class RaftSeat : Component, ITriggerListener
{
    public int row;
    public SeatColumnType column;
    public bool free = true;

    /// <summary>The player stands on it.</summary>
    public bool occupiedByUser;

    public SceneObject myGameObject => SceneObject;

    public void OnEnter(Collider other) => NoteUser(other, isIn: true);

    public void OnExit(Collider other) => NoteUser(other, isIn: false);

    /// <summary>Makes a seat of an object whose name begins with its row and column, such as "01A".</summary>
    internal static RaftSeat AddTo(SceneObject place) => place.Add(new RaftSeat
    {
        row = int.Parse(place.Name[..2], CultureInfo.InvariantCulture),
        column = Enum.Parse<SeatColumnType>(place.Name[2..3]),
    });

    private void NoteUser(Collider other, bool isIn)
    {
        if (Get<Collider>() is { IsTrigger: true } && other.Get<UserPassenger>() is not null)
            occupiedByUser = isIn;
    }
}

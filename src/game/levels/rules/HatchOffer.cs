using Orlwyn.Game.Player.Avatar;

namespace Orlwyn.Game.Levels.Rules;

/// <summary>Offers a pair of hatches to a player between them, but not the one behind their back.</summary>
/// <param name="left">What choosing the left hatch starts.</param>
/// <param name="right">What choosing the right hatch starts.</param>
/// <param name="rearZ">Where along the cabin the offer begins.</param>
/// <param name="frontZ">Where it ends.</param>
public sealed class HatchOffer(PersonBehaviorType left, PersonBehaviorType right, float rearZ, float frontZ)
{
    public const string Leave = "ReachAndExitDoorOnWings", ForceOpen = "ReachAndForceOpenDoorOnWings";

    /// <summary>The ERJ145's two hatches.</summary>
    public const string Left = "LeftOverwing1", Right = "RightOverwing1";

    private const float LeftWallX = -1;

    /// <summary>Degrees from facing straight at one hatch within which the other is not offered.</summary>
    private const float FacingDegrees = 60;

    /// <summary>The same action at either of the ERJ145's hatches.</summary>
    public HatchOffer(string behaviour, float rearZ, float frontZ)
        : this(Requests.For(behaviour, Left), Requests.For(behaviour, Right), rearZ, frontZ) { }

    public void Step(UserPassenger player)
    {
        var (position, heading) = (player.SceneObject.Position, player.SceneObject.EulerAngles.Y);
        player.behaviorsToAdd.Clear();
        if (position.X <= LeftWallX || position.Z <= rearZ || position.Z >= frontZ)
            return;
        if (!Faces(heading, 90))
            player.behaviorsToAdd.Add(left);
        if (!Faces(heading, 270))
            player.behaviorsToAdd.Add(right);
    }

    /// <summary>So squarely that the hatch opposite is not offered.</summary>
    public static bool Faces(float heading, float hatchHeading) => MathF.Abs(heading - hatchHeading) <= FacingDegrees;
}

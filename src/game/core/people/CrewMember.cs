/*
 * Moves the crew member to the assigned place before the common step of Person runs, then, in a
 * generated mission, takes up any behaviour that Replanning returns.
 */
namespace Orlwyn.Game.Core.People;

/// <summary>A flight assistant, who starts at a named place.</summary>
public sealed class CrewMember : Person
{
    public PlaceholderPosition? initialPlaceholderPosition;

    /// <summary>
    /// Cleared once the move is made, so a place assigned later no longer moves the crew member.
    /// While none is assigned, Step keeps checking.
    /// </summary>
    private bool shouldInitPosition = true;

    /// <summary>The crew member moves there in its first step.</summary>
    public void AssignInitialPosition(PlaceholderPosition? place) => initialPlaceholderPosition = place;

    protected override void OnCreate()
    {
        base.OnCreate();
        personAnimator.SetBool("OnSeatBlock", false);
    }

    protected override void Step()
    {
        if (shouldInitPosition && initialPlaceholderPosition is { } place)
        {
            (SceneObject.Position, SceneObject.Rotation) = (place.GetCoordinates(), place.GetRotation());
            SceneObject.SetParent(place.GetTransform());
            shouldInitPosition = false;
        }
        base.Step();
        if (IsInGeneratedMission && new Replanning(this).ForCrew() is { } request)
            SetTrackBehavior(request);
    }
}

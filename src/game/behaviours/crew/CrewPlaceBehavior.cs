namespace Orlwyn.Game.Behaviours.Crew;

/// <summary>Takes up the post beside the target exit, out of the passengers' way.</summary>
public abstract class CrewPlaceBehavior : StandingBehavior
{
    private SceneObject crewPlaceTransform = null!;

    protected override void Begin() => crewPlaceTransform = TargetObject.Require("CrewPlace");

    protected override void Settle() => DrawTowards(Stance.Of(crewPlaceTransform));
}

namespace Orlwyn.Game.Behaviours.Doors;

/// <summary>The climb through a hatch. It leaves the player on a spot of the wing that is known to be safe.</summary>
public sealed class ExitOverwingDoorBehavior : OverwingPassageBehavior
{
    protected override void Finish()
    {
        base.Finish();
        ChooseExit();
        if (IsPlayer)
            Require<RigidBody>().Teleport(TargetObject.Require("OutsideRespawnPlace").Position);
    }

    protected override void End()
    {
        base.End();
        if (HasSetOff && !completed)
            Finish();
    }
}

namespace Orlwyn.Game.Behaviours.Postures;

/// <summary>Peers past those ahead, from a seat to the "Left" or else to the right, or in the aisle.</summary>
public sealed class LeanBehavior : GatedBehavior
{
    private const int LeftVariant = 3;
    private const int RightVariant = 5;

    protected override bool InsistsUntilSeen => true;

    protected override string ChooseAnimation() =>
        !Person.isSeated ? "IdleCraneNeck" : target == "Left" ? "IdleRiseUpLeft" : "IdleRiseUpRight";

    protected override void Request() => Animator.SetInt("IdleVariant", target == "Left" ? LeftVariant : RightVariant);

    protected override void Accompany(float progress) => Animator.SetInt("IdleVariant", 0);
}

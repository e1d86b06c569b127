namespace Orlwyn.Game.Behaviours.Equipment;

/// <summary>Gropes under the seat for a vest, in vain.</summary>
public sealed class TryTakingLifeVestBehavior : SeatedBehavior
{
    protected override string ChooseAnimation() => "TryTakingLifeVest";
}

namespace Orlwyn.Game.Behaviours.Postures;

/// <summary>Works the buckle. Only the player's own is heard.</summary>
public abstract class SeatBeltBehavior : GatedBehavior
{
    private readonly Hesitation hesitation = new();

    protected override bool GetReady() => IsPlayer || hesitation.Elapse();

    protected override void Request()
    {
        base.Request();
        if (IsPlayer)
            Voice?.Play("Sounds/Plane/SeatBeltsOpen");
    }
}

/// <summary>The belt counts as fastened from the moment that the hands go for it.</summary>
public sealed class FastenSeatBeltBehavior : SeatBeltBehavior
{
    protected override string ChooseAnimation() => "FastenSeatBelt";

    protected override void Request()
    {
        base.Request();
        Person.hasSeatBeltFastened = true;
    }
}

/// <summary>The belt counts as open only when the hands are done. The crew lose no time over it.</summary>
public sealed class UnfastenSeatBeltBehavior : SeatBeltBehavior
{
    protected override string ChooseAnimation() => "UnfastenSeatBelt";

    protected override bool GetReady() => Person is CrewMember || base.GetReady();

    protected override void Finish() => Person.hasSeatBeltFastened = false;
}

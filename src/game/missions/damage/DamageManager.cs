namespace Orlwyn.Game.Missions.Damage;

/// <summary>The record of which pieces of the aircraft have broken off. Engines never do.</summary>
public sealed class DamageManager : Component
{
    public bool head, tail, leftWing, rightWing;

    /// <summary>Null outside the cabin of the generated missions.</summary>
    public static DamageManager instance { get; private set; } = null!;

    public void SetDamage(TollhexAircraftComponentType component)
    {
        head |= component == TollhexAircraftComponentType.Head;
        tail |= component == TollhexAircraftComponentType.Tail;
        leftWing |= component == TollhexAircraftComponentType.LeftWing;
        rightWing |= component == TollhexAircraftComponentType.RightWing;
    }

    public bool HaveDamages() => head || tail || leftWing || rightWing;

    protected override void OnCreate() => instance = this;

    protected override void OnDestroy() => instance = null!;
}

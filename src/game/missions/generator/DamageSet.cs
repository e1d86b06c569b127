using static Orlwyn.Game.Missions.Generator.Schemas.TollhexAircraftComponentType;

namespace Orlwyn.Game.Missions.Generator;

/// <summary>What a scenario's damage entries say. A component without an entry is whole and does not burn.</summary>
public static class DamageSet
{
    extension(TollhexAircraftDamageType[]? damage)
    {
        public bool IsBroken(TollhexAircraftComponentType component) =>
            damage?.Any(entry => entry.TollhexAircraftComponent == component && entry.TollhexIsBroken) == true;

        public bool Burns(TollhexAircraftComponentType component) =>
            damage?.Any(entry => entry.TollhexAircraftComponent == component && entry.TollhexIsOnFire) == true;

        /// <summary>It burns while it is still a part of the aircraft, so its fire can come in.</summary>
        public bool BurnsInPlace(TollhexAircraftComponentType component) =>
            damage.Burns(component) && !damage.IsBroken(component);

        public bool IsHeadUsable => !damage.IsBroken(Head) && !damage.Burns(Head);

        /// <summary>The tail breaks off behind the rear doors, and takes its fire with it.</summary>
        public bool IsTailUsable => !damage.BurnsInPlace(Tail);

        /// <summary>How many of the two wings can be left by.</summary>
        public int UsableWings =>
            (damage.IsBroken(LeftWing) || damage.Burns(LeftEngine) ? 0 : 1)
            + (damage.IsBroken(RightWing) || damage.Burns(RightEngine) ? 0 : 1);

        /// <summary>Of four: the front doors, the rear doors and the two wings.</summary>
        public int UsableExitAreas =>
            (damage.IsHeadUsable ? 1 : 0) + (damage.IsTailUsable ? 1 : 0) + damage.UsableWings;
    }
}

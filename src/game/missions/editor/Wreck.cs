/*
 * Packs the damage into two bit sets with one bit per component, so that equal damage gives equal
 * values whatever the order of the entries. Repeated entries add up, and a missing damage set
 * gives 0 for both.
 */
namespace Orlwyn.Game.Missions.Editor;

/// <summary>Which of the aircraft's components are broken and which burn, as one value.</summary>
public readonly record struct Wreck(int BrokenBits, int BurningBits)
{
    public static Wreck Of(TollhexScenarioType scenario)
    {
        var (broken, burning) = (0, 0);
        foreach (var damage in scenario.TollhexAircraftDamageSet ?? [])
        {
            broken |= damage.TollhexIsBroken ? Bit(damage.TollhexAircraftComponent) : 0;
            burning |= damage.TollhexIsOnFire ? Bit(damage.TollhexAircraftComponent) : 0;
        }
        return new Wreck(broken, burning);
    }

    public bool IsBroken(TollhexAircraftComponentType component) => (BrokenBits & Bit(component)) != 0;

    public bool Burns(TollhexAircraftComponentType component) => (BurningBits & Bit(component)) != 0;

    /// <summary>
    /// Component number 3 gives 8. An int has room for numbers 0 to 31; beyond that the shift wraps
    /// round, and 32 would share the bit of 0.
    /// </summary>
    private static int Bit(TollhexAircraftComponentType component) => 1 << (int)component;
}

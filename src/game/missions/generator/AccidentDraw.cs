/*
 * Draws a whole accident in the constructor. Parts break first, then broken parts may burn, then
 * whole ones, and only from the finished damage are the spread and the seat drawn. The order
 * matters because breakChance and fireChance are running values that fall with each harm. The
 * result may leave no usable exit area, so TollhexRandom draws again until there is one.
 */
using static Orlwyn.Game.Missions.Generator.Schemas.TollhexAircraftComponentType;

namespace Orlwyn.Game.Missions.Generator;

/// <summary>
/// One random accident at a place: what breaks, what burns, how that spreads, and how far along the cabin the player
/// can sit and still have a chance. Lengths are percentages of the cabin from the rear.
/// </summary>
internal sealed class AccidentDraw
{
    private const float FrontRow = 92, FrontRowBehindLostHead = 60;
    private const float AheadOfWings = 71, BehindWings = 43, Middle = 50;

    /// <summary>Each harm makes the next of its kind this much less likely.</summary>
    private const float Mercy = 0.1f;

    private const float CabinFireChance = 0.4f, RiverSmokeChance = 0.15f;

    private readonly PlaceType place;
    /// <summary>
    /// On the river fireChance starts at 0.1: a broken part burns with a chance of 0.2 and a whole
    /// one with 0.1. The first fire brings it to 0, so no second one follows.
    /// </summary>
    private float breakChance, fireChance;

    public AccidentDraw(PlaceType place, float breakChance, float fireChance)
    {
        (this.place, this.breakChance, this.fireChance) = (place, breakChance, fireChance);
        var (broken, whole) = BreakParts();
        // The prefix "this." matters: the parameter of the same name keeps its first value, while
        // the field falls after each fire.
        foreach (var part in InRandomOrder(broken))
            MayCatchFire(part, 2 * this.fireChance);
        foreach (var part in InRandomOrder(whole))
        {
            // Tested just before each part's turn, so a whole head and a whole tail cannot both
            // burn. A broken end that burns does not count, as its fire is not in place.
            if (!WouldTrapBetweenFires(part))
                MayCatchFire(part, this.fireChance);
        }
        (Spread, SeatLength, var areasLost) = DrawSpread(Dice.Between(0, FrontLimit));
        // This cannot fall below zero, because a spread takes only areas that were still counted.
        // With one engine alight and all else whole, three areas are usable, and FromWings takes
        // the remaining wing and leaves two.
        UsableExitAreas = Damage.UsableExitAreas - areasLost;
    }

    /// <summary>
    /// The initialiser runs before the constructor's body, and with an entry for each component
    /// EntryOf finds what it looks for.
    /// </summary>
    public TollhexAircraftDamageType[] Damage { get; } = Array.ConvertAll(
        [Head, LeftWing, RightWing, Tail, LeftEngine, RightEngine],
        component => new TollhexAircraftDamageType { TollhexAircraftComponent = component });

    public Spread Spread { get; }
    public float SeatLength { get; }
    public int UsableExitAreas { get; }

    /// <summary>
    /// Meaningful only once breaks and fires are settled: 92 with a usable head, 60 without.
    /// </summary>
    private float FrontLimit => Damage.IsHeadUsable ? FrontRow : FrontRowBehindLostHead;

    private (List<TollhexAircraftComponentType> Broken, List<TollhexAircraftComponentType> Whole) BreakParts()
    {
        List<TollhexAircraftComponentType> broken = [], whole = [];
        // Engines are not drawn here, so they stay unbroken; they only take the fire of their
        // wing.
        foreach (var part in InRandomOrder([Head, LeftWing, RightWing, Tail]))
        {
            var breaks = EntryOf(part).TollhexIsBroken = Happens(breakChance);
            (breaks ? broken : whole).Add(part);
            if (breaks)
                breakChance -= Mercy;
        }
        return (broken, whole);
    }

    /// <summary>A wing's fire is that of its engine.</summary>
    private void MayCatchFire(TollhexAircraftComponentType part, float chance)
    {
        if (!Happens(chance))
            return;
        EntryOf(part switch { LeftWing => LeftEngine, RightWing => RightEngine, _ => part }).TollhexIsOnFire = true;
        fireChance -= Mercy;
    }

    private bool WouldTrapBetweenFires(TollhexAircraftComponentType part) =>
        (part == Head && Damage.BurnsInPlace(Tail)) || (part == Tail && Damage.BurnsInPlace(Head));

    /// <summary>A spread, a seat away from it, and the exit areas that it takes beyond those of the damage.</summary>
    private (Spread Spread, float Seat, int AreasLost) DrawSpread(float seat)
    {
        // The cases run from the fires already drawn to those that are added. The first three cost
        // no further area, since the damage has already counted their loss. The seat keeps off the
        // first smoke: at most 60 when that starts at 70, and at least 30 when it ends at 20.
        if (Damage.BurnsInPlace(Head))
            return (Spread.FromBurningHead, Dice.Between(10, FrontRowBehindLostHead), 0);
        if (Damage.BurnsInPlace(Tail))
            return (Spread.FromRear, Dice.Between(30, FrontLimit), 0);
        if (Damage.Burns(LeftEngine) && Damage.Burns(RightEngine))
            return (Spread.FromBothEngines, ClearOfWings(seat), 0);
        if (place == PlaceType.River)
            return (DrawRiverSmoke(), seat, 0);
        // A head burning in place has returned above, so an unbroken head is a usable one, and the
        // spread takes exactly that area.
        if (!Damage.IsBroken(Head) && Happens(CabinFireChance))
            return (Spread.FromFront, Dice.Between(10, Math.Min(AheadOfWings, FrontLimit)), 1);
        // At least three areas are required so that two remain after the rear is given up.
        if (Damage.UsableExitAreas >= 3 && Happens(CabinFireChance))
            return (Spread.FromRear, Dice.Between(30, FrontLimit), 1);
        // Both engines were dealt with above, so just one burns here. The spread takes the other
        // wing too, which counts 1, or 0 if it is broken.
        if ((Damage.Burns(LeftEngine) || Damage.Burns(RightEngine)) && Happens(CabinFireChance))
            return (Spread.FromWings, ClearOfWings(seat), Damage.UsableWings);
        return (Happens(0.5f) ? Spread.SmokeFromFront(place) : Spread.SmokeFromRear(place), seat, 0);
    }

    /// <summary>
    /// The second roll is made only when the first fails: 15% smoke from the front, 12.75% from the
    /// rear, and 72.25% none.
    /// </summary>
    private Spread DrawRiverSmoke() =>
        Happens(RiverSmokeChance) ? Spread.SmokeFromFront(place)
        : Happens(RiverSmokeChance) ? Spread.SmokeFromRear(place)
        : Spread.None;

    /// <summary>
    /// The seat passed in only picks the side; its place is drawn anew. A seat at 60 moves to
    /// between 71 and 92 with a usable head, but to between 10 and 43 without one, as the limit of
    /// 60 leaves no room ahead of the wings.
    /// </summary>
    private float ClearOfWings(float seat) => FrontLimit > AheadOfWings && seat > Middle
        ? Dice.Between(AheadOfWings, FrontLimit)
        : Dice.Between(10, BehindWings);

    private TollhexAircraftDamageType EntryOf(TollhexAircraftComponentType component) =>
        Damage.First(entry => entry.TollhexAircraftComponent == component);

    private static bool Happens(float chance) => Dice.Unit < chance;

    /// <summary>Empties the list, drawing each part only when it is asked for.</summary>
    private static IEnumerable<TollhexAircraftComponentType> InRandomOrder(List<TollhexAircraftComponentType> parts)
    {
        while (parts.Count > 0)
        {
            var part = Dice.Pick(parts);
            parts.Remove(part);
            yield return part;
        }
    }
}

/*
 * Builds short clips of restless movement for people who sit, stand or wait in a seat row. Each
 * lists postures by time in seconds, and an entry with two times holds its posture between them. A
 * clip starts and ends in the same posture, so it can leave that stance and return to it without a
 * jump; keep both ends alike when changing one. Every read of a property builds a new Motion.
 */
using static Orlwyn.Content.Motions.Stances;

namespace Orlwyn.Content.Motions;

/// <summary>What people do while they wait.</summary>
internal static class Fidgets
{
    private static readonly Hand onHip = new(0.185f, 0.98f, 0.03f, Twist: 30, Flex: -30, Elbow: 60);

    public static Motion CheckWatch
    {
        get
        {
            // A hand's X counts outwards from the midline on its own side, so -0.02 brings the
            // left hand just across it.
            var reading = Seated.Look(42, -5).LeftHand(new(-0.02f, 1.17f, 0.27f, Twist: 65, Grip: 0.7f, Elbow: 45));
            return new Motion { { 0, Seated }, { 0.8f, 2, reading }, { 2.9f, 5, Seated } };
        }
    }

    public static Motion FoldHands
    {
        get
        {
            // OnLap lies 0.11 out, so the shift leaves each hand 0.03 from the midline.
            var folded = Seated.Touch(OnLap.Shifted(-0.08f, 0.025f, -0.05f) with { Twist = 20, Grip = 0.55f });
            return new Motion
            {
                { 0, Seated },
                { 1, 4, folded.Look(20, 6) },
                { 5, 8, folded.Look(0, -8, -4) },
                { 9, Seated },
            };
        }
    }

    public static Motion RubChin
    {
        get
        {
            var onChin = new Hand(0.02f, 1.46f, 0.14f, Twist: -20, Grip: 0.65f, Flex: 15, Elbow: 12);
            var (musing, stroking) = (Seated.Lean(-12, 16).Look(14, -14), onChin.Shifted(0, -0.02f, 0.01f));
            // The hand passes the same point before the chest on its way up and down, and strokes
            // 0.02 downwards in between.
            return new Motion
            {
                { 0, Seated },
                { 0.5f, Seated.RightHand(new(0.1f, 1.18f, 0.28f)) },
                { 1, musing.TouchHeadRight(onChin) },
                { 1.7f, musing.TouchHeadRight(stroking) },
                { 2.4f, 3.2f, musing.Look(8, 6).TouchHeadRight(onChin) },
                { 3.8f, Seated.RightHand(new(0.1f, 1.18f, 0.28f)) },
                { 4.4f, 5.5f, Seated },
            };
        }
    }

    /// <summary>Rises a little on the armrests, to see past the seat ahead.</summary>
    public static Motion PeerRight
    {
        get
        {
            var peering = Seated.HipsBy(0.01f, 0.02f, 0.01f).Lean(-4, 8).Twist(8, 15).Look(-3, 12, 4).Touch(OnArmrest);
            return new Motion { { 0, Seated }, { 0.9f, peering }, { 2.2f, peering.Look(-3, -8, 4) }, { 3.2f, Seated } };
        }
    }

    public static Motion ShiftWeight => new()
    {
        { 0, Standing },
        { 0.8f, 2.4f, Standing.HipsBy(0.04f, -0.01f, 0).Twist(-5, -5).Look(4, -14).RightHand(onHip) },
        { 3.2f, Standing },
    };

    /// <summary>
    /// A positive pitch raises the heel, which goes with the hips rising by 0.04. The second look
    /// starts from Standing again, so the heels are back down by then.
    /// </summary>
    public static Motion CraneNeck => new()
    {
        { 0, Standing },
        {
            0.7f, 1.3f, Standing.HipsBy(0, 0.04f, 0.03f).Twist(0, 9).Look(-4, -5)
                .Feet(Standing.RightFoot with { Pitch = 22 })
        },
        { 2, 2.4f, Standing.Twist(0, -9).Look(-2, 5) },
        { 3, Standing },
    };

    /// <summary>
    /// The times are shares of the length, which must be above 0 to keep them apart. With 10
    /// seconds, the head is left from 1.5 to 3.8 and right from 5.8 to 8.4.
    /// </summary>
    public static Motion LookAround(Posture rest, float seconds) => new()
    {
        { 0, rest },
        { seconds * 0.15f, seconds * 0.38f, rest.Look(3, -55) },
        { seconds * 0.58f, seconds * 0.84f, rest.Look(0, 50) },
        { seconds, rest },
    };

    public static Motion LookBackFromRow => new()
    {
        { 0, InRow },
        { 0.7f, 1.8f, InRow.Twist(32).Look(4, 115).TouchLeft(OnSeatAhead).RightHand(Ready) },
        { 2.6f, InRow },
    };

    public static Motion DrumOnBackrest
    {
        get
        {
            // InRow already rests the hand on the backrest, so only the raised posture needs a
            // touch of its own, 0.05 higher.
            var (down, up) = (
                InRow.Look(14, -25),
                InRow.Look(14, -25).TouchRight(OnSeatAhead.Shifted(0, 0.05f, 0) with { Flex = -15, Grip = 0 }));
            return new Motion
            {
                { 0, InRow },
                { 0.4f, up },
                { 0.6f, down },
                { 0.8f, up },
                { 1, down },
                { 1.2f, up },
                { 1.4f, down },
                { 2.2f, InRow },
            };
        }
    }
}

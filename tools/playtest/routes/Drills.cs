/*
 * Describes evacuation drills as data: each class hands DrillRoute a name and a drill, made of an
 * aircraft and its zones from front to back, with rising last rows. The water drill copies the
 * A320's briefing and changes one flag, so a change to those zones affects both.
 */
using Orlwyn.Content.Aircraft.Layout;
using Orlwyn.Playtest.Drills;
using static Orlwyn.Playtest.Drills.Zone;

namespace Orlwyn.Playtest.Routes;

internal sealed class A320Drill() : DrillRoute("drill-a320", Briefing)
{
    public static Drill Briefing => new(
        Fleet.A320,
        Doors(1, lastRow: 9),
        Hatches([1], lastRow: 10),
        Hatches([2], lastRow: 11),
        Hatches([1, 2], lastRow: 17),
        new Zone(LastRow: 18, ("2L", "2R"), ("LeftOverwing2", "RightOverwing2")),
        Doors(2, lastRow: 27));
}

internal sealed class A320WaterDrill() : DrillRoute("drill-a320-water", A320Drill.Briefing with { IsOnWater = true });

internal sealed class B777Drill() : DrillRoute("drill-777", new Drill(
    Fleet.B777,
    Doors(1, lastRow: 6),
    Doors(2, lastRow: 12),
    Doors(3, lastRow: 19),
    Doors(4, lastRow: 26),
    Doors(5, lastRow: 33)));

/// <summary>Its front left door is no exit.</summary>
internal sealed class Erj145Drill() : DrillRoute("drill-erj145", new Drill(
    Fleet.Erj145,
    new Zone(LastRow: 11, ("1R", "1R")),
    Hatches([1], lastRow: 20)));

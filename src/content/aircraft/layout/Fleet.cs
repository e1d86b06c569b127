/*
 * Builds one shared AircraftDescription for each airliner when the class is initialised and keeps
 * it from then on. Each builder makes its seat blocks and a door opening first, because the bins
 * and rows share those blocks and the doors share that opening. The description derives lanes,
 * barrel, bays, windows and the low ceiling from these figures, so changing one number moves
 * others. Saloons and rows must run from the nose backwards, and the foremost door must come first
 * among the exits, since those derivations go by position in the lists.
 */
namespace Orlwyn.Content.Aircraft.Layout;

/// <summary>The three airliners. The levels count on where their rows, doors and hatches lie.</summary>
public static class Fleet
{
    public static AircraftDescription A320 { get; } = DescribeA320();
    public static AircraftDescription B777 { get; } = DescribeB777();
    public static AircraftDescription Erj145 { get; } = DescribeErj145();

    /// <summary>
    /// Must stay below the three properties: static initialisers run in textual order, so higher up
    /// it would collect nulls.
    /// </summary>
    public static IReadOnlyList<AircraftDescription> All { get; } = [A320, B777, Erj145];

    /// <summary>
    /// The head break has to meet a joint between bays. Row 5 is the last ahead of it, at 10.66 - 4
    /// * 0.8 = 7.46, and its bay ends 0.68 behind that, at exactly 6.78. The hatches repeat the z
    /// of rows 10 and 11 (3.31 and 3.31 - 0.9 = 2.41), so they must move with those rows.
    /// </summary>
    private static AircraftDescription DescribeA320()
    {
        // Pads to two digits, so 3 gives "OverheadBinDoor_03". The rows make 14 bays, so the left
        // run counts from 3 to 16 and the right one carries on at 17.
        const string BinName = "OverheadBinDoor_{0:00}";
        SeatBlock[] blocks = [new(Side.Left, "ABC", -1.04f), new(Side.Right, "DEF", 1.04f)];
        // The z of 0 is only a placeholder that each pair of doors replaces. The top also sets the
        // low ceiling, 1.88 + 0.22 = 2.1.
        var door = new Opening(0, 0.86f, 0, 1.88f, 0.12f);
        return new AircraftDescription
        {
            Model = "AirbusA320",
            Name = "A320",
            PrefabName = "A320_Prefab",
            FloorHeight = 3.6f,
            Lining = new CrossSection(1.87f, 1.97f, 0.65f),
            WallThickness = 0.105f,
            Fuselage = new Stretch(-21.2f, 18.2f),
            WingSpan = 34.1f,
            Wing = new WingWalk(new Stretch(-1.6f, 5.2f), LeavingX: 3.6f),
            FlightDeckDoorZ = 14.3f,
            CeilingHeight = 2.27f,
            Aisles = [0],
            Blocks = blocks,
            Bins =
            [
                new(blocks[0], 0, 0.56f, 2.07f, new(BinName, new(0, 0, 0), new(0, -80, 0), FirstNumber: 3)),
                new(blocks[1], 0, 0.56f, 2.07f, new(BinName, new(0, 0, 180), new(0, 80, -180), FirstNumber: 17)),
            ],
            Rows =
            [
                .. Row.Run(1, 9, 10.66f, 0.8f, blocks),
                .. Row.Run(10, 11, 3.31f, 0.9f, blocks),
                .. Row.Run(12, 27, 1.61f, 0.8f, blocks),
            ],
            Saloons = [new Stretch(-11.1f, 11.3f)],
            Exits =
            [
                .. ExitDescription.Doors(1, door with { Z = 12.1f }),
                .. ExitDescription.Doors(2, door with { Z = -12.7f }),
                .. ExitDescription.Hatches(1, row: 10, z: 3.31f, hasSlide: true),
                .. ExitDescription.Hatches(2, row: 11, z: 2.41f, hasSlide: true),
            ],
            Window = new Opening(0, 0.24f, 1, 1.36f, 0.1f),
            HeadBreakZ = 6.78f,
            TailBreakZ = -14.6f,
        };
    }

    /// <summary>
    /// Here too the head break falls on a joint between bays: row 7 stands at 11.5 - 0.82 = 10.68,
    /// and 0.68 behind it is 10. Each run of rows must fit inside its own saloon, as a row outside
    /// them all gets no bay.
    /// </summary>
    private static AircraftDescription DescribeB777()
    {
        // The bins of a wide cabin hang high enough for a standing passenger to see the seats and people under them.
        const float BinUnderside = 1.8f, BinTop = 2.3f;
        // The central block carries two bin runs, one facing each aisle, which meet back to back
        // at the centre line.
        SeatBlock[] blocks =
            [new(Side.Left, "ABC", -2.08f), new(Side.Central, "DEF", 0), new(Side.Right, "GHJ", 2.08f)];
        var door = new Opening(0, 1.07f, 0, 1.92f, 0.12f);
        return new AircraftDescription
        {
            Model = "Boeing777300ER",
            Name = "B777",
            PrefabName = "B777Prefab",
            FloorHeight = 5,
            Lining = new CrossSection(2.97f, 2.97f, 0.6f),
            WallThickness = 0.13f,
            Fuselage = new Stretch(-37.5f, 35),
            WingSpan = 64.8f,
            Wing = new WingWalk(new Stretch(-3.2f, 9.6f), LeavingX: 8.4f),
            FlightDeckDoorZ = 29,
            CeilingHeight = 2.52f,
            Aisles = [-1.04f, 1.04f],
            Blocks = blocks,
            Bins =
            [
                new(blocks[0], -1.04f, 0.62f, BinTop, Tilting("L", 45, firstNumber: 17), BinUnderside),
                new(blocks[1], -1.04f, 0.44f, BinTop, Tilting("LC", -45, firstNumber: 8), BinUnderside),
                new(blocks[1], 1.04f, 0.44f, BinTop, Tilting("RC", 45, firstNumber: 8), BinUnderside),
                new(blocks[2], 1.04f, 0.62f, BinTop, Tilting("R", -45, firstNumber: 17), BinUnderside),
            ],
            Rows =
            [
                .. Row.Run(1, 5, 22.2f, 1.1f, blocks),
                .. Row.Run(6, 14, 11.5f, 0.82f, blocks),
                .. Row.Run(15, 24, 0.6f, 0.82f, blocks),
                .. Row.Run(25, 33, -11.9f, 0.82f, blocks),
            ],
            Saloons = [new(17.05f, 23), new(4.2f, 12.1f), new(-7.5f, 1.2f), new(-19.2f, -11.3f)],
            Exits =
            [
                .. ExitDescription.Doors(1, door with { Z = 26 }),
                .. ExitDescription.Doors(2, door with { Z = 14 }),
                .. ExitDescription.Doors(3, door with { Z = 2 }, isOnWing: true),
                .. ExitDescription.Doors(4, door with { Z = -9.1f }),
                .. ExitDescription.Doors(5, door with { Z = -21.2f }),
            ],
            Window = new Opening(0, 0.26f, 0.98f, 1.38f, 0.11f),
            HeadBreakZ = 10,
        };

        // The doubled braces survive interpolation, leaving "OverHeadBin_L {0}" for the bin's
        // number. The swing has the opposite sign to the run's direction from its aisle, so bins
        // facing each other tip opposite ways: 315 for L, 225 for LC.
        static BinDoors Tilting(string run, float swing, int firstNumber) =>
            new($"OverHeadBin_{run} {{0}}", new(270, 90, 180), new(270 + swing, 90, 180), firstNumber, Tilts: true);
    }

    /// <summary>
    /// With a single door lane, from 8.8 to 10.65, the barrel's rear comes from the saloon, at
    /// -5.4. No break is set, so rows pair up straight through from row 4, which has only the
    /// right-hand block.
    /// </summary>
    private static AircraftDescription DescribeErj145()
    {
        SeatBlock[] blocks = [new(Side.Left, "A", -0.79f), new(Side.Right, "BC", 0.54f)];
        // Holds its real z at once, since both doors use it unchanged.
        var door = new Opening(9.5f, 0.76f, 0, 1.76f, 0.12f);
        return new AircraftDescription
        {
            Model = "EmbraerERJ145",
            Name = "ERJ145",
            PrefabName = "ERJ145_Prefab",
            FloorHeight = 1.5f,
            Lining = new CrossSection(1.16f, 1.32f, 0.77f),
            WallThickness = 0.08f,
            Fuselage = new Stretch(-14.4f, 15.8f),
            WingSpan = 20,
            Wing = new WingWalk(new Stretch(-1.3f, 3.1f), LeavingX: 2.2f),
            FlightDeckDoorZ = 11.6f,
            CeilingHeight = 2.05f,
            Aisles = [-0.25f],
            Blocks = blocks,
            Bins =
            [
                // No bins over the single seats: a slim duct for their service units, tucked up where the wall
                // turns into the ceiling, so that whoever stands at the left hatch sees the hatch and not the duct.
                new(blocks[0], -0.25f, 0.2f, 1.93f, Doors: null, Underside: 1.76f),
                new(blocks[1], -0.25f, 0.36f, 1.93f, new("OverheadBin_{0:00}", new(0, 0, 0), new(0, 110, 0))),
            ],
            Rows =
            [
                new Row(4, 8.16f, [blocks[1]]),
                .. Row.Run(5, 11, 7.37f, 0.79f, blocks),
                .. Row.Run(12, 20, 1.68f, 0.79f, blocks),
            ],
            Saloons = [new Stretch(-5.4f, 8.72f)],
            Exits =
            [
                new("1L", Side.Left, door) { HasSlide = false, IsPlaceholderOnly = true },
                new("1R", Side.Right, door) { HasSlide = false },
                .. ExitDescription.Hatches(1, row: 12, z: 1.68f, hasSlide: false),
            ],
            Window = new Opening(0, 0.25f, 0.98f, 1.34f, 0.1f),
        };
    }
}

/*
 * Checks what an Airplane works out from its definition: seats and their neighbours, aisles and
 * their locks, luggage places and the nearest exits. Each test starts from a new A320 cabin and
 * names seats by strings such as "10A", which the Seat helper turns into a row and a column. Rows
 * 1 and 2 are AB-CD around one centre aisle, while row 10 is A-DEF-K with two aisles, so the cases
 * cover both layouts.
 */
using static Orlwyn.Game.Core.Cabin.Aisle;

namespace Orlwyn.Tests.Game.Core.Cabin;

public class AirplaneTests : CabinTest
{
    private readonly Airplane cabin;

    public AirplaneTests() => cabin = new Airplane(AircraftModelType.AirbusA320);

    /// <summary>
    /// Neighbours end at an aisle, so 2C has none on its left and 10A none at all. The last value
    /// is the aisle seat of the same block: 1A leads to 1B, and 10E to 10D because its nearby aisle
    /// is the left one.
    /// </summary>
    [Theory]
    [InlineData("1A", "A01", AislePosition.Center, "", "1B", "1B")]
    [InlineData("2C", "C02", AislePosition.Center, "", "2D", "2C")]
    [InlineData("2D", "D02", AislePosition.Center, "2C", "", "2C")]
    [InlineData("10A", "A10", AislePosition.Left, "", "", "10A")]
    [InlineData("10E", "E10", AislePosition.Left, "10D", "10F", "10D")]
    [InlineData("10F", "F10", AislePosition.Right, "10E", "", "10F")]
    [InlineData("10K", "P10", AislePosition.Right, "", "", "10K")]
    public void ASeatKnowsItsObjectAisleNeighboursAndBin(
        string name, string sceneObject, AislePosition aisle, string left, string right, string underBin)
    {
        var seat = Seat(name);

        Assert.Equal(sceneObject, seat.gameObject?.Name);
        Assert.Equal(aisle, cabin.GetNearbyAislePosition(seat, cabin.FindSeatRowIndex(seat.row)));
        // A missing neighbour is null, which interpolation turns into the empty string.
        Assert.Equal((left, right), ($"{cabin.GetSeatOnLeft(seat)}", $"{cabin.GetSeatOnRight(seat)}"));
        Assert.Same(Seat(underBin), cabin.FindSeatUnderLuggage(seat));
        Assert.True(cabin.IsSeatUnderLuggage(Seat(underBin), seat));
    }

    [Fact]
    public void ALockHoldsOneAisleOfOneRowAndDoesNotCount()
    {
        cabin.LockAisleNearSeat(Seat("1A"));
        cabin.LockAisleNearSeat(Seat("1A"));
        cabin.LockAisleNearSeat(Seat("10F"));
        Assert.Equal("1A 1B 1C 1D 10F 10K", SeatsWhere(seat => !cabin.IsAisleNearSeatFree(seat)));

        // A single unlock from across the aisle undoes both locks made at 1A, since the lock
        // belongs to the aisle and row, not to a seat or a holder.
        cabin.UnlockAisleNearSeat(Seat("1D"));
        Assert.True(cabin.IsAisleNearSeatFree(Seat("1A")));
    }

    /// <summary>
    /// The point's x of 9 lies far to the side and must not sway the choice. Sides other than
    /// "Left" count as right, as "anything" shows, and an aisle position that no row has gives no
    /// seat.
    /// </summary>
    [Theory]
    [InlineData(AislePosition.Center, "Left", "2B")]
    [InlineData(AislePosition.Center, "anything", "2C")]
    [InlineData(AislePosition.Right, "Left", "10F")]
    [InlineData(AislePosition.Left, "Right", "10D")]
    [InlineData(AislePosition.FullWidth, "Left", "")]
    public void TheSeatBesideAnAisleIsTheNearestAlongTheCabin(AislePosition aisle, string side, string expected) =>
        Assert.Equal(expected, $"{cabin.GetSeatOnAisleNearPositionAndOnSide(new Vector3(9, 0, -1.8f), side, aisle)}");

    /// <summary>
    /// An empty string splits into one empty name, which matches no exit, so the first case rules
    /// out nothing. With the three exits ruled out the answer is an empty name, not null.
    /// </summary>
    [Theory]
    [InlineData("", "1L")]
    [InlineData("1L", "1R")]
    [InlineData("1L 1R", "LeftOverwing1")]
    [InlineData("1L 1R LeftOverwing1", "")]
    public void OfEquallyNearExitsTheFirstUsableOneWins(string unusable, string expected) =>
        Assert.Equal(expected, cabin.FindClosestUsableExit(Vector3.Up, [.. unusable.Split(' ')]));

    [Fact]
    public void AHatchBelongsToOneBlockOfOneRow()
    {
        Assert.Equal("2A 2B", SeatsWhere(seat => cabin.IsSeatOnOverwingExitBlock(seat, "LeftOverwing1")));
        Assert.False(cabin.IsSeatOnOverwingExitBlock(Seat("2A"), "1L"));
        Assert.Same(Seat("2B"), cabin.GetSeatOnAisleNearOverwingExit("LeftOverwing1"));
        Assert.Equal([DoorAt("LeftOverwing1")], cabin.GetDoorsOnWing(SideType.Left));
    }

    /// <summary>
    /// An unknown model still yields a usable object. Its exit distance is float.MaxValue, so a
    /// comparison with a real distance goes the right way.
    /// </summary>
    [Fact]
    public void WithoutADefinitionTheCabinIsEmpty()
    {
        var empty = new Airplane(AircraftModelType.EmbraerERJ145);

        Assert.Null(empty.FindSeat(1, SeatColumnType.A));
        Assert.Equal(float.MaxValue, empty.DistanceFromClosestExit(Vector3.Zero));
        ClaimProblem("Missing aircraft definition for: EmbraerERJ145");
    }

    private string SeatsWhere(Func<Seat, bool> holds) => string.Join(' ', cabin.GetAllSeats().Where(holds));

    /// <summary>
    /// The last character is the column and the rest is the row: "10A" gives row 10, column A.
    /// </summary>
    private Seat Seat(string name) => cabin.FindSeat(int.Parse(name[..^1]), Enum.Parse<SeatColumnType>(name[^1..]))!;
}

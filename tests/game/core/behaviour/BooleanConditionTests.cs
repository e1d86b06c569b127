/*
 * Checks how a scenario's conditions are answered for a person and a target string. The
 * constructor puts one passenger in play, and the tests hand that person to the static
 * BooleanCondition, either with a single named condition or with a tree of them. Door lookups go
 * through the same static class, so what it knows has to end with the scene.
 */
using static Orlwyn.Game.Core.Scenario.Schemas.AtomicBooleanConditionNameType;
using static Orlwyn.Tests.Game.Core.TestDocuments;

namespace Orlwyn.Tests.Game.Core.Behaviour;

public class BooleanConditionTests : CabinTest
{
    private readonly Passenger person;

    public BooleanConditionTests() => person = PlayAlone();

    /// <summary>
    /// The condition decides how the target is read: as an exit name for doors and slides, as a
    /// side for SeatTowardsTargetExists, where "Left" holds and "left" does not. An unknown exit or
    /// a null target gives false, not an exception.
    /// </summary>
    [Theory]
    [InlineData(ExitIsOnLeft, "LeftOverwing1", true)]
    [InlineData(ExitIsOnLeft, "1R", false)]
    [InlineData(ExitIsOnRight, "1R", true)]
    [InlineData(ExitIsForward, "1L", true)]
    [InlineData(ExitIsForward, "LeftOverwing1", false)]
    [InlineData(ExitIsOnWings, "LeftOverwing1", true)]
    [InlineData(DoorIsFloorLevel, "1L", true)]
    [InlineData(DoorIsFloorLevel, "Nowhere", false)]
    [InlineData(DoorIsOpenable, null, false)]
    [InlineData(DoorHasSlide, "LeftOverwing1", true)]
    [InlineData(DoorHasSlide, "1L", false)]
    [InlineData(SlideIsDeployed, "LeftOverwing1", false)]
    [InlineData(SlideIsDeployed, "1L", true)]
    [InlineData(PersonIsFacedTowardsFront, null, true)]
    [InlineData(PersonIsOnLeftSeats, null, true)]
    [InlineData(PersonIsOnCentralSeatsCloserToLeft, null, false)]
    [InlineData(SeatIsOnTargetOverwingBlock, "LeftOverwing1", false)]
    [InlineData(SeatTowardsTargetExists, "Left", true)]
    [InlineData(SeatTowardsTargetExists, "left", false)]
    public void AConditionIsAnsweredForThePersonAndTheTarget(
        AtomicBooleanConditionNameType test, string? target, bool holds)
    {
        // Gives the left hatch a slide that is not deployed. 1L has none, yet SlideIsDeployed
        // holds for it, so a door without a slide counts as ready.
        Plane.AddChild("LeftOverwingSlide").Add<Slide>();

        Assert.Equal(holds, BooleanCondition.Evaluate(Is(test), person, target));
    }

    [Fact]
    public void ConditionsCombine()
    {
        BooleanConditionType[] mixed = [Is(AlwaysTrue), Is(PersonIsBracing)];
        BooleanConditionType?[] trees =
        [
            new AndBooleanConditionType(), new OrBooleanConditionType(),
            new AndBooleanConditionType { BooleanCondition = mixed },
            new OrBooleanConditionType { BooleanCondition = mixed },
            new NotBooleanConditionType { BooleanCondition = mixed[1] }, null,
        ];

        // With no children And is true and Or is false; a missing tree is false.
        Assert.Equal(
            [true, false, false, true, true, false],
            trees.Select(tree => BooleanCondition.Evaluate(tree, person, "")));
    }

    [Fact]
    public void DoorsAreForgottenWithTheirScene()
    {
        Assert.NotNull(BooleanCondition.GetDoor("1L"));

        FrameLoop.Shutdown();

        Assert.Null(BooleanCondition.GetDoor("1L"));
        Assert.Null(SimulationManager.simulationManagerInstance);
    }
}

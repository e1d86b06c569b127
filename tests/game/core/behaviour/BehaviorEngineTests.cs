/*
 * Checks how a request by name becomes a chain of running behaviours, from the main one down to an
 * atomic leaf. The constructor defines three complex behaviours and then starts a level with one
 * passenger. Tests ask that person for a behaviour, move the chain on by completing its leaf and
 * read the level's event queue through Diary. Others unfold the player's tree, which Expect gets
 * straight from the manager.
 */
using static Orlwyn.Tests.Game.Core.TestDocuments;

namespace Orlwyn.Tests.Game.Core.Behaviour;

public class BehaviorEngineTests : CabinTest
{
    private readonly Passenger person;

    public BehaviorEngineTests()
    {
        // The order of the choices is their rank: a person who is both bracing and seated gets
        // Push. The passenger starts out seated and not bracing, and so gets Lean.
        Define("Choice", "Pick", Entry("Choice", "Push", "PersonIsBracing"), Entry("Choice", "Lean", "PersonSeated"));
        // Rise is there to be skipped, since the passenger has no luggage. Pick as the last step
        // makes the chain three deep: Routine, Pick, Lean.
        Define("Sequence", "Routine",
            Entry("Step", "Brace"), Entry("Step", "Rise", "PersonHasLuggage"), Entry("Step", "BlockExit"),
            Entry("Step", "Pick"));
        Define("Sequence", "Fidget", Entry("Step", "Lean", "PersonSeated", "repeatable='true'"), Entry("Step", "Rise"));
        person = PlayAlone();
    }

    /// <summary>
    /// A plus is a start and a minus an end. The first two entries precede the behaviour a test
    /// asks for and are dropped.
    /// </summary>
    private static string[] Diary =>
        [.. Level.runtimeEventQueue.Select(each => $"{(each.started ? '+' : '-')}{each.action}").Skip(2)];

    [Fact]
    public void ASequenceRunsTheStepsThatApplyWithItsOwnTargetAndThenThePersonIdles()
    {
        Ask(person, "Routine", "1L");

        foreach (var expected in new[] { "Brace", "BlockExit", "Lean" })
        {
            var leaf = CompleteNext();
            Assert.Equal((expected, expected, "1L"), (leaf.behaviorName, person.currentLeafBehavior.Name, leaf.target));
        }

        RunUntil(() => person.currentLeafBehavior is { Name: "Idle", Target: "" }, 0.2f);
        Assert.Equal(
            "+Routine +Brace -Brace +BlockExit -BlockExit +Pick +Lean -Lean -Pick -Routine +Idle",
            string.Join(' ', Diary));
    }

    [Fact]
    public void ARepeatableStepRunsAgainWhileItsConditionHolds()
    {
        Ask(person, "Fidget");

        Assert.Equal(["Lean", "Lean"], [CompleteNext().behaviorName, CompleteNext().behaviorName]);
        person.isSeated = false;
        Assert.Equal("Rise", CompleteNext().behaviorName);
    }

    [Fact]
    public void AnInterruptedChainEndsOnceFromTheInsideOutAndTakesNoFurtherStep()
    {
        Ask(person, "Routine");
        CompleteNext();
        CompleteNext();
        var (main, leaf) = (person.mainBehavior!, AwaitLeaf());
        // Copied now, because the leaf goes on counting; the comparison at the end shows that no
        // step came after the interruption.
        var steps = leaf.Steps;

        main.SafelyDestroy();
        Ask(person, "Wait");
        RunFrames();

        Assert.Equal(["-Lean", "-Pick", "-Routine", "+Wait"], Diary[^4..]);
        Assert.Equal((steps, 1, true), (leaf.Steps, leaf.Restorations, leaf.IsGone));
    }

    [Fact]
    public void ABehaviourEndedBeforeItsStartRestoresNothingAndNeverStarts()
    {
        Ask(person, "Brace");
        // Taken before a frame has run, so the behaviour exists but hasn't started.
        var overruled = (StandIn)person.mainBehavior!;

        Ask(person, "Lean");
        RunFrames();

        Assert.Equal((false, 0, 0), (overruled.HasStarted, overruled.Steps, overruled.Restorations));
    }

    [Theory]
    [InlineData(true, "+Pick +Lean -Lean")]
    [InlineData(false, "+Pick")]
    public void ACompletedChoiceThatItsOwnerOverlooksStartsNothingMore(bool isSeated, string expected)
    {
        (person.Enabled, person.isSeated) = (false, isSeated);
        // The person was disabled above, so it doesn't act when its behaviour completes. If it
        // isn't seated either, no alternative applies and the assignment through subBehavior below
        // is skipped.
        Ask(person, "Pick");
        RunFrames(2);
        person.mainBehavior!.subBehavior?.completed = true;
        RunFrames();

        // Push would now apply, so a second choice would show in the diary.
        person.isBracing = true;
        RunFrames(5);

        Assert.True(person.mainBehavior.completed);
        Assert.Equal(expected, string.Join(' ', Diary));
    }

    [Fact]
    public void AChoiceWhoseAlternativeIsEndedFromOutsideChoosesAgain()
    {
        Ask(person, "Pick");
        RunFrames(2);
        // The alternative is destroyed without having completed, so Pick is still open and must
        // choose anew, this time Push.
        person.mainBehavior!.subBehavior!.SafelyDestroy();
        person.isBracing = true;
        RunFrames(2);

        Assert.Equal("Push", person.mainBehavior.Innermost.behaviorName);
    }

    [Fact]
    public void AnUnknownNameLeavesThePersonIdle()
    {
        Ask(person, "Fly");
        Assert.Null(person.mainBehavior);

        RunFrames();
        Assert.Equal("Idle", person.mainBehavior?.behaviorName);
    }

    [Fact]
    public void AnAtomicNameIsRunByTheClassOfThatName()
    {
        var factory = Plane.Add<BehaviorManager>();

        Assert.Equal(
            "MoveOnAisleBehavior", factory.AddKorbantBehavior(person.SceneObject, "MoveOnAisle")?.GetType().Name);
        Assert.Null(factory.AddKorbantBehavior(person.SceneObject, "Sequence"));
    }

    [Fact]
    public void ThePlayersTreeUnfoldsALevelAtATimeAndSkipsWhatOnlyCrewDo()
    {
        var routine = Assert.IsType<UserSequenceBehavior>(Expect("Routine"));

        Assert.True(routine.GetCurrentSubBehavior(person) is { name: "Brace", target: "1R" });
        // This second call passes over Rise, whose condition fails, and BlockExit, which is for
        // crew, and reaches Pick. Each call moves on, so a further one on either level gives null.
        var pick = Assert.IsType<UserChoiceBehavior>(routine.GetCurrentSubBehavior(person));
        Assert.True(pick.GetSubBehavior(person) is { name: "Lean", target: "1R" });
        Assert.Null(pick.GetSubBehavior(person));
        Assert.Null(routine.GetCurrentSubBehavior(person));
        Assert.Null(Expect("BlockExit"));
    }

    [Fact]
    public void ThePlayersTreeOffersARepeatableStepWhileItsConditionHolds()
    {
        var fidget = Assert.IsType<UserSequenceBehavior>(Expect("Fidget"));

        Assert.Equal("Lean", fidget.GetCurrentSubBehavior(person)?.name);
        Assert.Equal("Lean", fidget.GetCurrentSubBehavior(person)?.name);
        person.isSeated = false;
        Assert.Equal("Rise", fidget.GetCurrentSubBehavior(person)?.name);
    }

    private static UserBehavior? Expect(string name) => BehaviorManager.behaviorManagerInstance
        .InitializeUserBehavior(new PersonBehaviorType { Name = name, Target = "1R" });

    private StandIn AwaitLeaf()
    {
        // A leaf that was just completed doesn't count, so successive calls of CompleteNext can't
        // return the same one twice. It must also have stepped, which proves that it started.
        RunUntil(() => person.mainBehavior?.Innermost is StandIn { completed: false, Steps: > 0 }, 0.2f);
        return (StandIn)person.mainBehavior!.Innermost;
    }

    private StandIn CompleteNext()
    {
        var leaf = AwaitLeaf();
        leaf.completed = true;
        return leaf;
    }
}

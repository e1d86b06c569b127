/*
 * Plays the second level from shortly after 76 seconds on its clock, where the constructor leaves
 * it with the player still seated. Tests place the player or set their state directly, let frames
 * run, and read the outcome from the error manager through Death, which is null while no fault is
 * present. Some then wait for Death to clear and check what the rewind has restored.
 */
using Orlwyn.Game.Behaviours;
using Orlwyn.Game.Levels;
using Orlwyn.Game.Levels.Rules;
using Orlwyn.Game.Shell;
using Orlwyn.Game.Shell.Progress;
using Orlwyn.Tests.Game.Player;
using static Orlwyn.Game.Levels.Errors.PalvenaErrorManager;
using static Orlwyn.Game.Levels.Errors.PalvenaErrorManager.FatalErrorCause;

namespace Orlwyn.Tests.Game.Levels;

/// <summary>What the second level's routes do not come by. Each test begins afloat, before anybody is up.</summary>
public class WaterLandingTests : PlayerTest
{
    private const float FrontDoors = 12.1f, RearDoors = -12.5f;

    public WaterLandingTests()
    {
        FrameSeconds = 1 / 30f;
        SceneLoader.Load(SceneNames.OfLevel[2]);
        RunFrames(2);
        Level.currentTime = Level.initialTime.AddSeconds(76);
        RunSeconds(5);
    }

    private static FatalErrorCause? Death => errorManagerInstance.PresentFault;

    public override void Dispose()
    {
        // Static, so it has to be reset here or it would outlive the test.
        PassengerPersonalizationManager.globalEnableHurt = false;
        base.Dispose();
    }

    [Fact]
    public void WhoeverStaysSeatedWithoutAVestDrownsWithNoAdviceLogged()
    {
        RunUntil(() => Death is not null, withinSeconds: 40);
        Assert.Equal(DrownOnSeats, Death);
        Assert.Equal(115, Level.ElapsedSeconds, 0.5);
        Assert.IsType<PalvenaFatalErrorLogEvent>(Assert.Single(Logger.eventList));
    }

    [Theory]
    [InlineData(0, EarlyInflateLiveVest)]
    [InlineData(0.7f, null)]
    [InlineData(-0.7f, null)]
    public void TheVestMayBeInflatedOnlyRightAtAFrontDoor(float x, FatalErrorCause? death)
    {
        Stand(x, FrontDoors, heading: 0);
        // Sets the exact spot after Stand, because the cases differ only by 0.7 sideways: the
        // middle between the doors kills, either side does not.
        Body.Position = Body.Position with { X = x, Z = FrontDoors };
        User.hasLifeVest = User.hasInflatedLiveVest = true;
        RunFrames();
        Assert.Equal(death, Death);
    }

    [Fact]
    public void AVestInflatedInTheSeatHoldsItsWearersEyesAboveTheWaterThatComesIn()
    {
        // As in a mission on the river, the flood is already under way.
        var (water, eyes) = (Scene.Require("Water"), Level.userCamera.SceneObject);
        water.Position += Vector3.Up * 0.4f;
        // Taken after the water was raised by 0.4, so the rise checked at the end is only what
        // happens during the 7 seconds of the death scene.
        var (start, lowest, highest) = (water.Position.Y, float.MaxValue, float.MinValue);
        errorManagerInstance.GameOver(EarlyInflateLiveVest);
        for (var frame = 0; frame * FrameSeconds < 7; frame++)
        {
            RunFrames();
            lowest = MathF.Min(lowest, eyes.Position.Y - water.Position.Y);
            highest = MathF.Max(highest, water.Position.Y);
        }
        // The smallest gap over all the frames counts, so a single dip of the eyes to the water
        // would fail even if they came up again.
        Assert.InRange(lowest, 0.2f, 1);
        // Proves that the water did rise meanwhile; with still water the check of the gap would
        // say little.
        Assert.InRange(highest - start, 0.5f, 1.4f);
    }

    [Fact]
    public void APlayerWhoGotOutWithNoVestHasOneToInflateAfterDrowning()
    {
        RunUntil(() => Scene.Require("1L").Require<Slide>().deployed, withinSeconds: 15);
        User.chosenExit = "1L";
        Stand(-4.2f, FrontDoors, heading: 270);
        Assert.Equal(NoLifeVest, Death);

        RunUntil(() => Death is null, withinSeconds: 25);
        RunSeconds(1);
        // The rewind has put a vest on the player, who had none before. Inflating it and going
        // back to the same spot outside the door must then no longer kill.
        Assert.True(Body.Require(BodyParts.WornVest).Active);
        Do("InflateLifeVest");
        Stand(-4.2f, FrontDoors, heading: 270);
        Assert.Null(Death);
    }

    [Fact]
    public void TheWaterSendsTheRearToTheHatchesThreeToARowAndClearsTheAisle()
    {
        RunSeconds(10);
        Stand(0, RearDoors, heading: 180);

        // Three passengers share the first left hatch and the next goes to the second. On the
        // right two named passengers take the first, and the one called redirect the second.
        Assert.Equal("LeftOverwing1 LeftOverwing1 LeftOverwing1 LeftOverwing2", ExitsOf("C21", "C22", "C23", "C25"));
        Assert.Equal("RightOverwing1 RightOverwing1 RightOverwing2", ExitsOf("D22", "D24", "redirect"));
        Assert.DoesNotContain("Overwing", ExitsOf("A22", "F22", "E20", "nearby"));
        Assert.True(Scene.Require("RedirectCollider2R").Require<CapsuleCollider>().IsTrigger);
    }

    [Fact]
    public void TheFloodedDoorKillsAlsoWhileNobodyIsAtTheCartsAndIsShutAgain()
    {
        var door = Scene.Require("2R").Require<Door>();
        Stand(0.9f, RearDoors, heading: 90);
        Assert.True(door.isUnderWater);
        Do("OpenFloorLevelDoor");
        Assert.Equal(WaterDoor, Death);

        RunUntil(() => Death is null, withinSeconds: 25);
        RunSeconds(1);
        // Checked a second after the fault clears: a door left open would show here, as would a
        // new death.
        Assert.Equal((false, null), (door.open, Death));
    }

    [Fact]
    public void OnlyThoseWhoHaveLeftGoUndrawn()
    {
        RunUntil(() => Level.ElapsedSeconds > 95, withinSeconds: 20);
        var unseen = Level.passengers.Where(each => each != User && !each.Require<DetailGroup>().Enabled).ToList();
        // Assert.All passes on an empty list, so this makes sure that there is somebody to check.
        Assert.NotEmpty(unseen);
        Assert.All(unseen, passenger => Assert.True(passenger.HasChosenExit, passenger.Name));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheMilderPresentationLogsAdviceWithoutItsVoice(bool isMild)
    {
        ((ScriptedLevel)Level).isNonFearful = isMild;
        User.hasLuggage = true;
        RunFrames(2);
        Assert.Single(Logger.eventList);
        // The advice is logged once in both cases; only the sound depends on the setting.
        Assert.Equal(!isMild, Scene.Require("2DSoundEvent").Require<SoundSource>().IsPlaying);
    }

    /// <summary>
    /// A passenger without a behaviour or target adds an empty string, not an error, so the spaces
    /// between the names still mark each place.
    /// </summary>
    private static string ExitsOf(params string[] names) => string.Join(' ', names.Select(name =>
        Scene.Require($"Passenger {name}").Require<Passenger>().mainBehavior?.target));
}

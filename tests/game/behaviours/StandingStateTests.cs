/*
 * Puts crew and passengers into behaviours that hold a person in one state, and checks what this
 * does to animator, collider, seat, voice and error log. Each test boards people by seat, asks for
 * a behaviour, lets simulated time pass and then reads the outcome. Ask hands back the running
 * behaviour, so a test can check that it hasn't completed by itself or, for the blocker, speak
 * through it.
 */
using Orlwyn.Content.People;
using Orlwyn.Game.Behaviours.Crew;
using Orlwyn.Game.Shell.Progress;
using static Orlwyn.Game.Levels.Errors.PalvenaErrorManager;

namespace Orlwyn.Tests.Game.Behaviours;

/// <summary>The behaviours that last until they are replaced: posts, speakers and casualties.</summary>
public class StandingStateTests : AboardTest
{
    [Theory]
    [InlineData("BlockExit 1L", "BlockedExit")]
    [InlineData("ReachAndBlockExit 1L", "BlockedExit")]
    [InlineData("PalvenaManageFlowOnExit 1L", "Idle")]
    [InlineData("ShowSeat", "Point_Still")]
    [InlineData("WelcomeOnBoard", "GoRightSlow")]
    [InlineData("IdleWithLifeVest", "IdleWithLifeVest")]
    [InlineData("HesitateAtExit 1R", "HesitatingAtExit")]
    [InlineData("ExitPlane_CheckCartsAfterReachingExit 1R", "CheckDoorBlockedByCarts")]
    [InlineData("CalmDownAndRedirect Nowhere", "PVOCalmDown")]
    [InlineData("IdleWithLifeVestAndRedirect Nowhere", "IdleWithLifeVest")]
    public void APostIsHeldAndCanBeLeft(string request, string state)
    {
        Board("2A");
        // Read before the attendant stands up, so the last assertion can show that a post leaves
        // the collider as it found it.
        var radius = Attendant.Require<CapsuleCollider>().Radius;
        Do(Attendant, "StandUp");
        var post = Ask(Attendant, request);
        RunUntil(() => Attendant.personAnimator.IsIn(state), 10);
        // Three seconds beyond the state's first appearance, so that a post which ends itself soon
        // after reaching it is caught.
        RunSeconds(3);
        Assert.False(post.completed);

        Do(Attendant, "MoveOnAisle RightOverwing1");
        Assert.True(Attendant.personAnimator.IsIn("Idle"));
        Assert.Equal((radius, false), (Attendant.Require<CapsuleCollider>().Radius, Attendant.lookAtUser));
    }

    /// <summary>
    /// IdleFlamesKO shows how the start decides the outcome: in the seat the casualty keeps it and
    /// shows IdleSeatedKO0, while from the aisle it shows DeathFire with the seat free.
    /// IdleNoBraceKO frees the seat without any move beforehand.
    /// </summary>
    [Theory]
    [InlineData("IdleKO", "", "IdleSeatedKO0", true, false)]
    [InlineData("IdleFlamesKO", "", "IdleSeatedKO0", false, false)]
    [InlineData("IdleFlamesKO", IntoAisle, "DeathFire", false, true)]
    [InlineData("IdleSmokeKO", IntoAisle, "DeathSmoke", false, true)]
    [InlineData("IdleNoBraceKO", "", "ThrownForward", false, true)]
    [InlineData("IdleInjuredCrew", "", "IdleSeatedStill", false, false)]
    public void ACasualtyStaysDown(string name, string before, string state, bool isInTheWay, bool freesSeat)
    {
        Board("2A 3D");
        var person = From("3D");
        Do(person, before);
        var casualty = Ask(person, name);
        RunSeconds(4);

        Assert.StartsWith(state, person.personAnimator.State.ShortName);
        Assert.False(casualty.completed);
        Assert.Equal((isInTheWay, freesSeat), (person.Require<Collider>().Enabled, person.initialSeat.free));
    }

    [Theory]
    [InlineData("IdleSmokeKO", "", true)]
    [InlineData("IdleSmokeKO", "StandUp", false)]
    [InlineData("IdleFlamesKO", "", true)]
    [InlineData("IdleFlamesKO", "StandUp", false)]
    public void TheCrewAreOvercomeWhereTheyAreAndPainTakesTheAngerFromTheirFaces(
        string name, string before, bool isSeated)
    {
        Board("2A");
        var face = Attendant.SceneObject.Require("Body").Require<MeshRenderer>();
        face.SetBlendWeight(AngryFaces.AngerShape, 100);
        Do(Attendant, before);
        Ask(Attendant, name);
        RunSeconds(5);

        // Taken in the attendant's own space, so the height is measured from its origin wherever
        // it is in the cabin. Hips above 0.45 count as still seated, lower ones as fallen.
        var hips = Attendant.SceneObject.ToLocalPoint(Attendant.SceneObject.Require(Bone.Pelvis.Path).Position);
        Assert.Equal(isSeated, hips.Y > 0.45f);
        Assert.Equal([0, 100], face.BlendWeights[1..]);
    }

    [Fact]
    public void PeopleAreAnimatedOnlyNearThePlayerAndCasualtiesOnlyHalfAsFar()
    {
        Board("1A 10A 10B 20A");
        Ask(From("10B"), "IdleKO");
        RunSeconds(2);
        // Passengers are expected in boarding order. 10A is animated and 10B, in the same row, is
        // not, because a casualty's limit is shorter; 20A is too far for either.
        Assert.Equal([true, true, false, false], Level.passengers.Select(each => each.personAnimator.Enabled));

        Level.noAnimDistance = 50;
        RunSeconds(0.5f);
        Assert.All(Level.passengers, each => Assert.True(each.personAnimator.Enabled));
        Assert.All(From("10B").Require<DetailGroup>().Levels[0].Renderers, part => Assert.True(part.Enabled));
    }

    [Fact]
    public void ABlockerRepeatsALineWithoutRestartingItAndLetsItFinish()
    {
        const string Line = "Sounds/FlightAssistant/BlockedExitFemale";
        Board("2A");
        var (blocker, voice) = ((BlockExitBehavior)Ask(Attendant, "BlockExit 1L"), Attendant.Require<SoundSource>());
        blocker.PlayClip(Line, loop: true, "Not here");
        RunSeconds(0.5f);
        blocker.PlayClip(Line, loop: true, "Again");
        // Half a second has passed, so a restart would have put the position back near zero. The
        // subtitle must also stay with the first call's text.
        Assert.True(voice.PlayPosition > 0.4f);
        Assert.Equal("Not here", SubtitleManager.subtitleManagerInstance!.Shown);

        // An empty clip with loop off doesn't cut the voice: the current line runs to its end and
        // then stops.
        blocker.PlayClip("", loop: false, "");
        Assert.True(voice.IsPlaying);
        RunUntil(() => !voice.IsPlaying, 10);
    }

    [Fact]
    public void InAMissionAPassengerHearsFromTheBlockerAndTriesAnotherExit()
    {
        Board("20A 1C", asMission: true);
        Ask(Attendant, "ReachAndBlockExit 1L");
        RunSeconds(4);
        Ask(From("1C"), "ExitPlane 1L");

        RunUntil(() => From("1C").chosenExit != "", 30);
        Assert.Equal("1R", From("1C").chosenExit);
    }

    [Theory]
    [InlineData("CalmDownAndRedirect Aft")]
    [InlineData("IdleWithLifeVestAndRedirect Aft")]
    public void EachEntryIntoARedirectAreaIsOneFault(string request)
    {
        Board("2A 3D");
        var area =
            new SceneObject("RedirectColliderAft") { Position = new Vector3(0, 4.6f, 6) }.Add<RedirectCollider>();
        area.SceneObject.AddChild("RPlaceholder");
        Do(From("3D"), IntoAisle);
        Ask(From("3D"), request);
        // Three of the four rounds have the user inside, but only the first and the last are
        // entries, since the second just stays in. Hence the two logged errors.
        foreach (var isIn in new[] { true, true, false, true })
        {
            area.userIsIn = isIn;
            RunSeconds(0.5f);
            Assert.Equal(isIn, From("3D").lookAtUser);
        }

        Assert.Equal(2, PalvenaLogger.loggerInstance.eventList.Count(logged =>
            logged is PalvenaNonFatalErrorLogEventType { errorCause: NonFatalErrorCause.WrongDirection }));
        AssertNear(new Vector3(0, 3.6f, 6), From("3D").SceneObject.Position);
    }

    /// <summary>
    /// The rows bracket the limits: with heading 90, -1.1 is inside and -1.3 outside, and at -1.1 a
    /// heading of 125 is turned too far. The cart check has another zone, where -1.1 with heading
    /// 90 fails.
    /// </summary>
    [Theory]
    [InlineData("HesitateAtExit 1R", -1.1f, 0, 90, true)]
    [InlineData("HesitateAtExit 1R", -1.3f, 0, 90, false)]
    [InlineData("HesitateAtExit 1R", -1.1f, 0, 125, false)]
    [InlineData("CheckDoorBlockedByCarts 1R", -0.7f, 0.85f, 240, true)]
    [InlineData("CheckDoorBlockedByCarts 1R", -1.1f, 0, 90, false)]
    public void AnExitSpeakerAddressesAPlayerInItsZone(string request, float x, float z, float heading, bool speaks)
    {
        Board("2C 3D");
        Do(Player, IntoAisle);
        Ask(From("3D"), request);
        RunSeconds(1.5f);
        // The offset is taken along world axes from where the speaker stands after 1.5 seconds, so
        // the speaker has to be in place before the player is moved.
        Player.Require<RigidBody>().Teleport(From("3D").SceneObject.Position + new Vector3(x, 0, z));
        Player.SceneObject.EulerAngles = new Vector3(0, heading, 0);
        RunFrames(2);

        Assert.Equal((speaks, speaks), (From("3D").lookAtUser, From("3D").Require<SoundSource>().IsPlaying));
    }
}

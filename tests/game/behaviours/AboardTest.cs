using Orlwyn.Content;
using Orlwyn.Content.Aircraft;
using Orlwyn.Content.Aircraft.Layout;
using Orlwyn.Content.Places;
using Orlwyn.Content.Places.Skies;
using Orlwyn.Content.Scenes;
using Orlwyn.Game.Player.Avatar;
using Orlwyn.Game.Player.Controls;
using Orlwyn.Tests.Game.Core;

namespace Orlwyn.Tests.Game.Behaviours;

/// <summary>
/// A test in the real A320 at a standstill, with real bodies and motions, the player, and a flight assistant at "1L".
/// Scripts name behaviours and their targets: "StandUp, SideStep Left".
/// </summary>
public abstract class AboardTest : WorldTest
{
    protected const string IntoAisle = "StandUp, StepOnAisle";
    protected const string AtOpenDoor = IntoAisle + ", MoveOnAisle 1R, ReadyExit 1R";

    protected AboardTest() => FrameSeconds = 1 / 30f;

    protected static SimulationManager Level => SimulationManager.simulationManagerInstance;

    protected static UserPassenger Player => Level.userPassenger;

    protected static bool HasControls => Player.Require<UserControls>().interactionEnabled;

    protected static CrewMember Attendant => Level.crew[0];

    /// <summary>The passenger who boarded on a seat such as "12C".</summary>
    protected static Passenger From(string seat) =>
        Level.passengers.Single(each => each.initialSeat.ToString() == seat);

    protected static Door DoorAt(string exit) => BooleanCondition.GetDoor(exit)!;

    protected static Slide SlideAt(string exit) => BooleanCondition.GetSlide(exit)!;

    /// <summary>Starts a behaviour in place of the present one; on the player, as if by its button.</summary>
    protected static KorbantBehavior Ask(Person person, string request)
    {
        var words = request.Trim().Split(' ', 2);
        var behavior = new PersonBehaviorType { Name = words[0], Target = words.ElementAtOrDefault(1) };
        if (person is UserPassenger player)
            player.SetUserSelectedBehavior(behavior);
        else
            person.SetTrackBehavior(behavior);
        return person.mainBehavior!;
    }

    /// <param name="seats">The player's, and then the other passengers'.</param>
    /// <param name="withBag">Whether the player's bag lies in the bin above the player's seat.</param>
    protected void Board(string seats, bool onWater = false, bool asMission = false, bool withBag = false)
    {
        var passengers = seats.Split(' ').Select((seat, index) => TestDocuments.PassengerTrack(
            int.Parse(seat[..^1]), seat[^1], $"<Tag>{(index == 0 ? "User" : seat)}</Tag><AgeRange>Adult</AgeRange>"));
        var crew = $"<CrewBehaviorTrack>{TestDocuments.Placeholder("InitialPosition", "CSeat1L")}</CrewBehaviorTrack>";
        GameContent.Register();
        Resources.Add(Documents.ScenarioFolder + "Aboard", () => TestDocuments.Scenario(
            [.. passengers], [crew], place: onWater ? "River" : "Wild Field"));
        Scene.Assemble(() =>
        {
            var scene = new CabinScene(Fleet.A320, new AirlinerOptions { IsOnWater = onWater, HasOxygenMasks = true });
            Place.Field(Mood.ClearDay).ReadyFor(Fleet.A320);
            scene.AddPlayer();
            var playersSeat = seats.Split(' ')[0];
            if (withBag)
                scene.Plane.Cabin.StowPlayersBag($"{playersSeat[^1]}{int.Parse(playersSeat[..^1]):00}");
            return scene.RunBy(new Manager(asMission)
            {
                scenarioName = "Aboard",
                flightPhasesToSimulate = KorbantEnums.FlightPhasesToSimulate.Post_Impact_Only,
            });
        });
        RunFrames(3);
        Level.StartSimulation();
        Scene.FindAll<Door>().ForEach(door => door.openable = true);
        Scene.FindAll<Slide>().ForEach(slide => slide.deployable = true);
    }

    /// <summary>Runs each behaviour of a script until it is complete.</summary>
    protected void Do(Person person, string script)
    {
        foreach (var request in script.Split(',', StringSplitOptions.RemoveEmptyEntries))
        {
            var behavior = Ask(person, request);
            RunUntil(() => behavior.completed, withinSeconds: 60);
        }
    }

    /// <summary>Begins a behaviour, and replaces it after a while.</summary>
    protected void Interrupt(Person person, string request, float afterSeconds)
    {
        var behavior = Ask(person, request);
        RunSeconds(afterSeconds);
        Assert.False(behavior.completed, $"{request} was over too soon.");
        Ask(person, "Idle");
    }

    private sealed class Manager(bool isMission) : SimulationManager
    {
        public override bool IsGeneratedMission => isMission;
    }
}

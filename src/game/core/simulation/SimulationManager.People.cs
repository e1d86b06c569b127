using Orlwyn.Game.Player.Avatar;
using static Orlwyn.Game.Core.Util.KorbantEnums;

namespace Orlwyn.Game.Core.Simulation;

// This part: filling the cabin with a person for each track.
public partial class SimulationManager
{
    private const int ScatterMetres = 100;

    /// <summary>The children of "PassengerTemplates", which goes once everybody is made. It may be hidden.</summary>
    public SceneObject[] passengerModels = [];

    /// <summary>The percentage of each model, every one above 0.</summary>
    public float[] passengerModelExpectedFrequencies = [];

    public int[] passengerModelObservedFrequencies = [];

    /// <summary>The children of "CrewTemplates", which goes likewise.</summary>
    public SceneObject[] crewModels = [];

    /// <summary>In the order of their tracks, the player's among them.</summary>
    public Passenger[] passengers = [];

    public CrewMember[] crew = [];

    /// <summary>Null in a scenario that has no track for the player.</summary>
    public UserPassenger userPassenger = null!;

    /// <summary>The index of the fitting model that is furthest behind its share; -1 when none fits.</summary>
    public virtual int ChoosePassengerModel(
        QualityType qualityType, GenderType genderType, AgeRangeType ageRangeType) =>
        QuotaChoice.Choose(passengerModelExpectedFrequencies, passengerModelObservedFrequencies, model =>
        {
            var look = passengerModels[model].Require<PassengerPersonalizationManager>();
            return qualityType != (look.highQuality ? QualityType.Low : QualityType.High)
                && genderType != (look.female ? GenderType.Male : GenderType.Female)
                && ageRangeType != (look.child ? AgeRangeType.Adult : AgeRangeType.Child);
        });

    protected void SpawnPassengers(int count)
    {
        passengerModelObservedFrequencies = new int[passengerModelExpectedFrequencies.Length];
        passengers = [.. (emergencyScenario.DynamicData.PassengersTracks ?? []).Take(count).Select(SpawnPassenger)];
        Discard(ref passengerModels, "PassengerTemplates");
    }

    protected void SpawnCrew(int count)
    {
        crew = [.. (emergencyScenario.DynamicData.CrewTracks ?? []).Take(count).Select(SpawnCrewMember)];
        Discard(ref crewModels, "CrewTemplates");
    }

    private Passenger SpawnPassenger(PassengerBehaviorTrackType track)
    {
        var (name, row, column) = (track.Tag?.FirstOrDefault(), track.InitialSeat.Row, track.InitialSeat.Column);
        var seat = airplane.FindSeat(row, column) is { gameObject: not null } found
            ? found
            : throw Refusal($"the cabin has no seat {row}{column}.");
        var passenger = name == "User" ? EmbodyUser() : Copy(ModelFor(track), name ?? "Passenger").Add<Passenger>();
        (passenger.plane, passenger.behaviorEventQueue) = (airplane, new(track.PersonBehaviorEvent ?? []));
        passenger.AssignInitialSeat(seat);
        passenger.SceneObject.LocalPosition = Vector3.Zero;
        return passenger;
    }

    private SceneObject ModelFor(PassengerBehaviorTrackType track) =>
        passengerModels.ElementAtOrDefault(ChoosePassengerModel(track.Quality, track.Gender, track.AgeRange))
        ?? throw Refusal($"no passenger model is {track.Quality} quality, {track.Gender} and {track.AgeRange}.");

    private UserPassenger EmbodyUser()
    {
        var body = Scene.Require("MaleUser");
        userPassenger = body.Add<UserPassenger>();
        userPassenger.passiveMode = cameraAndControlMode
            is CameraAndControlMode.First_Person_Passive or CameraAndControlMode.Auto_Camera_Control;

        // From within, one's own head would fill the view.
        if (cameraAndControlMode != CameraAndControlMode.Auto_Camera_Control)
            body.Require(Person.HeadPath).LocalScale = Vector3.Zero;
        return userPassenger;
    }

    private CrewMember SpawnCrewMember(CrewBehaviorTrackType track, int index)
    {
        var models = Array.FindAll(crewModels, model =>
            track.Gender != (model.Require<CrewPersonalizationManager>().female ? GenderType.Male : GenderType.Female));
        if (models.Length == 0)
            throw Refusal($"no crew model is {track.Gender}.");
        var member = Copy(models[index % models.Length], track.Tag?.FirstOrDefault() ?? "Flight Assistant")
            .Add<CrewMember>();
        (member.plane, member.behaviorEventQueue) = (airplane, new(track.PersonBehaviorEvent ?? []));
        if (track.InitialPosition is PlaceholderPositionType place)
            member.AssignInitialPosition(new PlaceholderPosition(place));
        return member;
    }

    /// <summary>Copies are made far apart, so that no two bodies meet before they are in their places.</summary>
    private static SceneObject Copy(SceneObject model, string name)
    {
        var copy = model.Copy(new Vector3(Scatter(), Scatter(), Scatter()), Quaternion.Identity, model.Parent?.Parent);
        (copy.Name, copy.Active) = (name, true);
        return copy;

        static int Scatter() => Dice.Whole(-ScatterMetres, ScatterMetres - 1);
    }

    private static void Discard(ref SceneObject[] models, string holderName)
    {
        var holder = models.FirstOrDefault()?.Parent;
        (holder?.Name == holderName ? holder : Scene.Find(holderName))?.Destroy();
        models = [];
    }

    private DocumentException Refusal(string fault) => new(Documents.ScenarioFolder + scenarioName, fault);
}

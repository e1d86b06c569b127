using Orlwyn.Content.People.Paint;
using Orlwyn.Content.People.Props;
using Orlwyn.Game.Levels;

namespace Orlwyn.Content.People;

/// <summary>The models that a level's manager copies its passengers and crew from.</summary>
/// <param name="Passengers">A detailed and a low-detail model of women, men, girls and boys.</param>
/// <param name="ExpectedFrequencies">The percentage of the passengers that each of those should make up.</param>
/// <param name="Crew">Women and men in uniform.</param>
public sealed record PeopleTemplates(SceneObject[] Passengers, float[] ExpectedFrequencies, SceneObject[] Crew)
{
    private const float ChildShare = 0.3f;
    private const float LowDetailShare = 0.25f;

    /// <summary>In metres, for each level of detail. The crew are few, and are watched from further off.</summary>
    private static readonly float[] crewReaches = [5, 14, 150];

    /// <summary>Makes the slow meshes, side by side. Any thread may call it, and <see cref="Build"/> does.</summary>
    public static void Prepare() => Parallel.ForEach(Cast.Passengers, character =>
    {
        BodyMeshes.Prepare(character, Detail.Near);
        BodyMeshes.Prepare(character, Detail.Middle);
    });

    /// <summary>
    /// Makes "PassengerTemplates" and "CrewTemplates" under the object that holds the scene's people. Both are hidden,
    /// so that a model's look is drawn only in its copies.
    /// </summary>
    public static PeopleTemplates Build(SceneObject characters)
    {
        Prepare();
        var passengerHolder = new SceneObject("PassengerTemplates", characters) { Active = false };
        var crewHolder = new SceneObject("CrewTemplates", characters) { Active = false };
        SceneObject[] passengers =
        [
            .. Cast.Passengers.Select(character => PassengerModels.Detailed(character, passengerHolder)),
            .. Cast.Passengers.Select((character, i) => PassengerModels.LowDetail(character, passengerHolder, i)),
        ];
        var shares = Array.ConvertAll(passengers, ShareOf);
        var total = shares.Sum();
        return new PeopleTemplates(
            passengers,
            [.. shares.Select(share => 100 * share / total)],
            [.. Cast.Crew.Select(character => CrewModel(character, crewHolder))]);
    }

    /// <summary>
    /// Hands the models to the manager that will copy them. In an emergency the crew give their orders with a hard
    /// face; at the gate they smile.
    /// </summary>
    public void GiveTo(SimulationManager manager)
    {
        (manager.passengerModels, manager.passengerModelExpectedFrequencies, manager.crewModels) =
            (Passengers, ExpectedFrequencies, Crew);
        if (manager is SimulationManagerForPalvena)
            Array.ForEach(Crew, model => AngryFaces.Anger(model.Require("Body")));
    }

    private static float ShareOf(SceneObject model)
    {
        var look = model.Require<PassengerPersonalizationManager>();
        return (look.child ? ChildShare : 1) * (look.highQuality ? 1 : LowDetailShare);
    }

    private static SceneObject CrewModel(Character character, SceneObject holder)
    {
        var model = new PersonModel(character, holder, crewReaches);
        var (outfit, uniform) = (character.OnlyOutfit, Color.Hex(0x1C4585));
        model.AddPart(
            "Body", detail => BodyMeshes.Dressed(character, detail), Materials.Skin(character.Skins[0]),
            Materials.Top(outfit.Top, uniform), Materials.Legs(outfit.Legwear, uniform * 0.8f),
            Materials.Shoes(outfit.HasTrainers, Color.Grey(0.1f)));
        model.AddDistantForm();
        model.Root.Add<TalkingHumanCrew>();
        model.AddEyes();
        model.AddBelongings();
        model.Root.Add(new CrewPersonalizationManager
        {
            female = character.IsFemale,
            hair = model.AddHair(),
            skinTextures = character.Skins,
            hairTextures = character.HairColors,
        });
        return model.Root;
    }
}

/*
 * Builds a passenger template from a character in one of two ways. Detailed makes separate head,
 * hair and clothing parts and hands them, with their textures, to a manager that can vary them.
 * LowDetail makes a face and a one-piece body that share one material, and varies only the atlas
 * painted for it. Both start from a PersonModel and end in Finish, which adds what they have in
 * common and puts the manager on the root.
 */
using Orlwyn.Content.People.Paint;
using Orlwyn.Content.People.Props;

namespace Orlwyn.Content.People;

/// <summary>Puts the two kinds of passenger together.</summary>
internal static class PassengerModels
{
    /// <summary>
    /// This must not exceed the number of colourways, or a model would repeat one. As 4 and 7 have
    /// no common factor, neighbours in the cast start at different places: 0, 4, 1, 5 and so on.
    /// </summary>
    private const int ColorwaysOfAModel = 4;

    /// <summary>Colours for the top, legwear and shoes of those whose clothes are painted once for all.</summary>
    private static readonly (int Top, int Legwear, int Shoes)[] colorways =
    [
        (0x4F7FB8, 0x34363C, 0x3A2A20), (0xB5484A, 0x3A5075, 0x26262A), (0x7FC4D0, 0x41587C, 0x5A4030),
        (0x58866A, 0x8A7A60, 0x26262A), (0xD9A441, 0x2E3C58, 0x4A4A50), (0x70747E, 0x2A2C32, 0x26262A),
        (0x8A6498, 0x55585F, 0x26262A),
    ];

    /// <summary>
    /// In metres, for each level of detail. A full cabin then shows under 150,000 triangles of people.
    /// </summary>
    private static readonly float[] detailedReaches = [2.2f, 5.5f, 150], lowDetailReaches = [1.7f, 4.5f, 150];

    public static SceneObject Detailed(Character character, SceneObject holder)
    {
        var model = new PersonModel(character, holder, detailedReaches);
        var skin = Materials.Skin(character.Skins[0]);
        // The separate parts cover only the near and middle levels, so without this the passenger
        // would have nothing to show at the far one.
        model.AddDistantForm();
        model.Root.Add<TalkingHumanPassenger>();
        return Finish(model, new HighPassengerPersonalizationManager
        {
            variants = [.. character.Outfits.Select((outfit, i) => AddOutfit(model, outfit, i + 1, skin))],
            head = [model.AddPart("HEAD_01", detail => BodyMeshes.Head(character.Features, detail), skin)],
            hair = model.AddHair(),
            headTextures = character.Skins,
            hairTextures = character.HairColors,
            hurtTextures = Injuries.OnFace,
        });
    }

    /// <param name="character">Who it is.</param>
    /// <param name="holder">What holds the template.</param>
    /// <param name="number">Its place in the cast, which spreads the colours.</param>
    public static SceneObject LowDetail(Character character, SceneObject holder, int number)
    {
        var model = new PersonModel(character, holder, lowDetailReaches);
        var outfit = character.OnlyOutfit;
        // The passenger at index 3 gets numbers 12 to 15, which wrap round to colourways 5, 6, 0
        // and 1. The key is the name alone, without the number.
        var atlases = Stock.Of<Texture[]>(character.Name, () =>
            [.. Enumerable.Range(0, ColorwaysOfAModel).Select(
                i => Paint(character, outfit, number * ColorwaysOfAModel + i))]);
        // Both models of a character hang under the same holder, and this tells them apart.
        model.Root.Name += "_Low";
        var painted = new Material
        {
            Texture = atlases[0],
            Gloss = 0.1f,
            IsDoubleSided = Materials.ShowsItsInside(outfit.Legwear),
        };

        // The face comes first, for the body is the last part of all.
        model.AddPart("HEAD_01", detail => BodyMeshes.FaceInOnePiece(character, detail), painted);
        // The body is made for all three levels, the far one included, so no distant form is added
        // here.
        model.Skin(
            model.Root.AddChild("Body"), Enum.GetValues<Detail>(), detail => BodyMeshes.InOnePiece(character, detail),
            painted);
        model.Root.Add<TalkingHumanPassenger>();
        return Finish(
            model, new LowPassengerPersonalizationManager { outfits = atlases, hurtTextures = Atlas.Injuries });
    }

    /// <summary>
    /// The number starts at 1 and ends the part names, as in "Top_01". Every cloth is made white
    /// here; the colourways serve only the low-detail models.
    /// </summary>
    private static HighPassengerPersonalizationManager.CharacterVariant AddOutfit(
        PersonModel model, Outfit outfit, int number, Material skin)
    {
        var (figure, (top, legwear, areTrainers)) = (model.Character.Figure, outfit);
        return new()
        {
            up = Part("Top", detail => BodyMeshes.Top(figure, top, detail), Materials.Top(top, Color.White)),
            mid = Part(
                "Legs", detail => BodyMeshes.Legs(figure, legwear, detail), Materials.Legs(legwear, Color.White)),
            down = Part("Shoes", detail => BodyMeshes.Shoes(figure, areTrainers, detail),
                Materials.Shoes(areTrainers, Color.White)),
            outfits = top.Cloths,
        };

        // The skin goes second, after the cloth. Materials are cut to the number of parts in the
        // mesh, so a mesh of one part simply leaves the skin out.
        SceneObject Part(string kind, Func<Detail, Mesh> meshOf, Material cloth) =>
            model.AddPart($"{kind}_{number:00}", meshOf, cloth, skin);
    }

    /// <summary>
    /// One number picks everything, so lists of equal length move in step: the Student's plain face
    /// always comes with black hair, and his stubble with dark.
    /// </summary>
    private static Texture Paint(Character character, Outfit outfit, int number)
    {
        var (top, legwear, shoes) = colorways[number % colorways.Length];
        return Atlas.Of(
            Materials.Top(outfit.Top, Color.Hex(top), InTurn(outfit.Top.Cloths)),
            Materials.Legs(outfit.Legwear, Color.Hex(legwear)),
            Materials.Shoes(outfit.HasTrainers, Color.Hex(shoes)),
            Materials.Skin(InTurn(character.Skins)),
            Materials.Hair(InTurn(character.HairColors)));

        // The list must not be empty, or the remainder would divide by zero.
        Texture InTurn(Texture[] textures) => textures[number % textures.Length];
    }

    /// <summary>
    /// The manager's arguments are evaluated before this runs, so the parts and hair are already on
    /// the model. PeopleTemplates later reads the child flag set here to work out how often the
    /// model should appear.
    /// </summary>
    private static SceneObject Finish(PersonModel model, PassengerPersonalizationManager look)
    {
        model.AddEyes();
        model.AddBelongings();
        (look.female, look.child) = (model.Character.IsFemale, model.Character.Figure == Figure.Child);
        return model.Root.Add(look).SceneObject;
    }
}

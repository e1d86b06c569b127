/*
 * Puts a passenger together from interchangeable parts when the component is created, and wounds
 * it when the base class's Step first finds globalEnableHurt set. ChooseParts must run before
 * ColorParts, which looks up the shown objects through the stored indices. ChooseBuild fills
 * bodyParts, the list that ShowInjuries walks later. The base OnCreate then sets the animator.
 */
namespace Orlwyn.Game.Core.People.Looks;

/// <summary>
/// The look of a detailed passenger: a top, legwear, shoes, a head and hair, each chosen and coloured apart.
/// </summary>
public sealed class HighPassengerPersonalizationManager : PassengerPersonalizationManager
{
    /// <summary>
    /// Keeps the name hash within 0 to 4999, so hash * 31 + letter is at most 220,504 and cannot
    /// overflow an int.
    /// </summary>
    private const int InjurySeeds = 5000;

    public CharacterVariant[] variants = [];
    public SceneObject[] up = [], mid = [], down = [];
    public Texture[][] outfits = [];
    public SceneObject[] head = [], hair = [];
    public Texture[] headTextures = [], hairTextures = [];
    public int upEnabled, midEnabled, downEnabled, headEnabled, hairEnabled;
    public MeshRenderer[] bodyParts = [];

    public HighPassengerPersonalizationManager() => highQuality = true;

    public static int EnableOne(SceneObject[] objects) => Appearance.ShowOne(objects);

    public static void Customize(SceneObject transform, Texture[] texture, int materialIndex, Color color) =>
        Appearance.Customize(transform, texture, materialIndex, color);

    protected override void OnCreate()
    {
        highQuality = true;
        ChooseParts();
        ColorParts();
        ChooseBuild();
        base.OnCreate();
    }

    protected override void ShowInjuries()
    {
        // With localEnableHurt false no part passes the filter and no overlay is set, yet
        // ShowInjuredFace below still runs.
        foreach (var face in bodyParts.Where(part => localEnableHurt && part.Name.Contains("HEAD")))
        {
            for (var i = 0; i < face.Materials.Length; i++)
                Appearance.OwnMaterial(face.SceneObject, i).Overlay = InjuryOf(Name);
        }
        Appearance.ShowInjuredFace(bodyParts, Name);
    }

    // A name always gets the same injury, from a generator of its own so that the rules' dice roll on undisturbed.
    private Texture InjuryOf(string name)
    {
        // For "ABC" the hash goes 65, then 65 * 31 + 66 = 2081, then 64,578 % 5000 = 4578. An
        // empty name gives seed 0.
        var seed = name.Aggregate(0, (hash, letter) => (hash * 31 + letter) % InjurySeeds);
        return hurtTextures[new Random(seed).Next(hurtTextures.Length)];
    }

    private void ChooseParts()
    {
        // Entry i of all four arrays comes from variant i, so the index of a shown garment also
        // finds its cloths.
        up = [.. variants.Select(variant => variant.up)];
        mid = [.. variants.Select(variant => variant.mid)];
        down = [.. variants.Select(variant => variant.down)];
        outfits = [.. variants.Select(variant => variant.outfits)];
        (upEnabled, midEnabled, downEnabled) = (EnableOne(up), EnableOne(mid), EnableOne(down));
        (headEnabled, hairEnabled) = (EnableOne(head), EnableOne(hair));
    }

    private void ColorParts()
    {
        var colors =
            GarmentManager.CalculateClothesColors(female ? GarmentManager.Gender.Female : GarmentManager.Gender.Male);
        // Needs at least one variant and one head; only hair may be empty.
        var (top, legwear, shoes, face) = (up[upEnabled], mid[midEnabled], down[downEnabled], head[headEnabled]);
        Customize(top, outfits[upEnabled], 0, colors[0]);
        Customize(legwear, outfits[midEnabled], 0, colors[1]);
        Customize(shoes, outfits[downEnabled], 0, colors[2]);

        // One tint serves material 1 of the garments and material 0 of the face, so that they
        // match.
        var skinTint = Appearance.DrawSkinTint();
        foreach (var garment in new[] { top, legwear, shoes })
            Customize(garment, headTextures, 1, skinTint);
        Customize(face, headTextures, 0, skinTint);

        // Without hair the face stands in, so Match still gets five materials in the same order.
        var crown = hair.Length > 0 ? hair[hairEnabled] : face;
        if (hair.Length > 0)
        {
            Customize(crown, hairTextures, 0, Color.White);
            Customize(crown, outfits[upEnabled], 1, colors[0]);
        }
        SceneObject.GetInFamily<DistantLook>()?.Match(
            [.. new[] { top, legwear, shoes, face, crown }.Select(part => Appearance.MaterialOf(part))]);
    }

    private void ChooseBuild()
    {
        bodyParts = Appearance.SkinnedMeshesOf(SceneObject);
        // Drawn once for all parts, since a separate weight for each would let clothes and body
        // differ in build.
        var weight = Dice.Between(0, Appearance.HeaviestBuild);
        foreach (var part in bodyParts.Where(part => part.Mesh!.BlendShapes.Length > 0 && part.Name != "LifeVest"))
            part.SetBlendWeight(0, weight);
    }

    /// <summary>A top, legwear and shoes, and the cloths that they come in.</summary>
    public sealed class CharacterVariant : ISceneData
    {
        public SceneObject up = null!, mid = null!, down = null!;
        public Texture[] outfits = [];
    }
}

namespace Orlwyn.Game.Core.People.Looks;

/// <summary>The look of a flight assistant: the uniform is always the same, face, hair and height are not.</summary>
public sealed class CrewPersonalizationManager : Component
{
    public SceneObject[] hair = [];
    public Texture[] skinTextures = [], hairTextures = [];
    public bool female;
    public AnimationController? animator;
    public int hairEnabled;

    public static Color FloatColor(int red, int green, int blue) => Utility.ColorRGBInt(red, green, blue);

    public static int EnableOne(SceneObject[] objects) => Appearance.ShowOne(objects);

    public static void Customize(SceneObject subtransform, Texture[] texture, int materialIndex, Color color) =>
        Appearance.Customize(subtransform, texture, materialIndex, color);

    protected override void OnCreate()
    {
        hairEnabled = EnableOne(hair);
        var body = SceneObject.Require("Body");
        Customize(body, skinTextures, 0, Appearance.DrawSkinTint());
        if (hair.Length > 0)
            Customize(hair[hairEnabled], hairTextures, 0, Color.White);
        animator = Appearance.Individualise(SceneObject, female);

        // After its skin, the body has the materials of the uniform's top, legwear and shoes.
        var materials = body.Require<MeshRenderer>().Materials;
        SceneObject.GetInFamily<DistantLook>()?.Match(
            [.. materials[1..], materials[0], Appearance.MaterialOf(hair.Length > 0 ? hair[hairEnabled] : body)]);
    }
}

using Orlwyn.Game.Core.Hazards;

namespace Orlwyn.Game.Core.People.Looks;

/// <summary>The look of a flight assistant: the uniform is always the same, face, hair and height are not.</summary>
public sealed class CrewPersonalizationManager : Component
{
    public SceneObject[] hair = [];
    public Texture[] skinTextures = [], hairTextures = [];
    public bool female;
    public AnimationController? animator;
    public int hairEnabled;

    /// <summary>The shape of the face of <c>Body</c> that shows pain; 0 opens the mouth, and 1 is anger.</summary>
    private const int PainedShape = 2;

    public static Color FloatColor(int red, int green, int blue) => Utility.ColorRGBInt(red, green, blue);

    public static int EnableOne(SceneObject[] objects) => Appearance.ShowOne(objects);

    public static void Customize(SceneObject subtransform, Texture[] texture, int materialIndex, Color color) =>
        Appearance.Customize(subtransform, texture, materialIndex, color);

    /// <summary>
    /// For one who is hurt or overcome: the anger leaves the face, and, unless the presentation is the milder one,
    /// pain comes into it.
    /// </summary>
    public void ShowPain()
    {
        var face = SceneObject.Require("Body").Require<MeshRenderer>();
        face.SetBlendWeight(AngryFaces.AngerShape, 0);
        if (Presentation.IsFearful)
            face.SetBlendWeight(PainedShape, 100);
    }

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

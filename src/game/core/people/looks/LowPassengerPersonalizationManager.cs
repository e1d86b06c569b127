/*
 * Paints one body mesh and dresses the separate face parts after it. OnCreate must find that mesh
 * first, since build, paint and faces all work from it. ShowInjuries sets the wound on the body
 * and then dresses the faces again.
 */
namespace Orlwyn.Game.Core.People.Looks;

/// <summary>
/// The look of a passenger who is one body painted from one picture for face, hair and clothes, with a face apart
/// that takes the same picture.
/// </summary>
public sealed class LowPassengerPersonalizationManager : PassengerPersonalizationManager
{
    public Texture[] outfits = [];
    public MeshRenderer skinnedMesh = null!;

    private MeshRenderer[] parts = [];

    protected override void OnCreate()
    {
        highQuality = false;
        parts = Appearance.SkinnedMeshesOf(SceneObject);
        // Takes the last mesh without "Life" in its name; Last throws if there is none.
        skinnedMesh = parts.Last(part => !part.Name.Contains("Life"));
        ChooseBuild();
        Appearance.Customize(skinnedMesh.SceneObject, outfits, 0, Appearance.DrawSkinTint());
        PaintFaces();
        base.OnCreate();
    }

    protected override void ShowInjuries()
    {
        if (localEnableHurt)
            Appearance.OwnMaterial(skinnedMesh.SceneObject, 0).Overlay = Dice.Pick(hurtTextures);
        PaintFaces();
        Appearance.ShowInjuredFace(parts, Name);
    }

    private void ChooseBuild()
    {
        var shapes = skinnedMesh.Mesh!.BlendShapes.Length;
        var weightLeft = Appearance.HeaviestBuild;
        // Models with more than two shapes are left alone. The shapes share one budget: out of
        // 100, a draw of 70 for shape 1 would leave at most 30 for shape 0.
        for (var shape = shapes - 1; shapes <= 2 && shape >= 0; shape--)
        {
            var weight = Dice.Between(0, weightLeft);
            skinnedMesh.SetBlendWeight(shape, weight);
            weightLeft -= weight;
        }
    }

    private void PaintFaces()
    {
        foreach (var face in parts.Where(part => part.Name.Contains("HEAD")))
            Appearance.DressLike(face.SceneObject, skinnedMesh);
    }
}

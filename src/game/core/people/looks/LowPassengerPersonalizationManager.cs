namespace Orlwyn.Game.Core.People.Looks;

/// <summary>The look of a passenger who is one mesh with one picture for face, hair and clothes.</summary>
public sealed class LowPassengerPersonalizationManager : PassengerPersonalizationManager
{
    public Texture[] outfits = [];
    public MeshRenderer skinnedMesh = null!;

    protected override void OnCreate()
    {
        highQuality = false;
        skinnedMesh = Appearance.SkinnedMeshesOf(SceneObject).Last(part => !part.Name.Contains("Life"));
        ChooseBuild();
        Appearance.Customize(skinnedMesh.SceneObject, outfits, 0, Appearance.DrawSkinTint());
        base.OnCreate();
    }

    protected override void ShowInjuries()
    {
        if (localEnableHurt)
            Appearance.OwnMaterial(skinnedMesh.SceneObject, 0).Overlay = Dice.Pick(hurtTextures);
    }

    private void ChooseBuild()
    {
        var shapes = skinnedMesh.Mesh!.BlendShapes.Length;
        var weightLeft = Appearance.HeaviestBuild;
        for (var shape = shapes - 1; shapes <= 2 && shape >= 0; shape--)
        {
            var weight = Dice.Between(0, weightLeft);
            skinnedMesh.SetBlendWeight(shape, weight);
            weightLeft -= weight;
        }
    }
}

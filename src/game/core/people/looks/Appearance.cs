namespace Orlwyn.Game.Core.People.Looks;

/// <summary>
/// The draws that vary passengers and crew alike. A body part is an object with a renderer for each level of detail,
/// the finest first; those renderers share their blend weights.
/// </summary>
internal static class Appearance
{
    /// <summary>The greatest weight of the blend shapes that vary a build.</summary>
    public const float HeaviestBuild = 70;

    private const float Flush = 0.08f;
    private const int HeadShapes = 4, GrimShape = 2, PainedShape = 3;
    private static readonly Color darkestTint = Utility.ColorRGBInt(83, 70, 70);

    public static Color DrawSkinTint()
    {
        var tint = darkestTint.Blend(Color.White, Dice.Between(0.4f, 1));
        return tint with { R = tint.R + Flush };
    }

    /// <summary>Gives a person a height and a place in their idle motion, so that no two move in step.</summary>
    public static AnimationController? Individualise(SceneObject person, bool isFemale)
    {
        person.LocalScale =
            new Vector3(1 + (isFemale ? Dice.Between(-0.5f, 1.1f) * 0.035f : Dice.Between(-1, 0) * 0.05f));
        var animator = person.Get<AnimationController>();
        animator?.Play(animator.State.Name, Dice.Unit);
        return animator;
    }

    /// <summary>Shows one of the parts and returns its index, or -1 when there are none.</summary>
    public static int ShowOne(SceneObject[] parts)
    {
        var chosen = parts.Length == 0 ? -1 : Dice.Whole(0, parts.Length - 1);
        for (var i = 0; i < parts.Length; i++)
        {
            var levels = parts[i].GetInAncestors<DetailGroup>()?.Levels ?? [];
            foreach (var renderer in FormsOf(parts[i]))
            {
                renderer.Enabled = i == chosen;

                // Whoever switches the whole group on again must not bring the other parts back.
                if (i != chosen)
                    Array.ForEach(levels, level => level.Renderers.Remove(renderer));
            }
        }
        return chosen;
    }

    /// <summary>Gives a part's first material, or the second of two, one of the textures and a tint.</summary>
    public static void Customize(SceneObject part, Texture[] textures, int materialIndex, Color color)
    {
        var texture = Dice.Pick(textures);
        if (materialIndex != 0 && (materialIndex != 1 || part.Require<MeshRenderer>().Materials.Length != 2))
            return;
        var material = OwnMaterial(part, materialIndex);
        (material.Texture, material.Color) = (texture, color);
    }

    /// <summary>A material that only this part uses, at every level of detail.</summary>
    public static Material OwnMaterial(SceneObject part, int materialIndex)
    {
        var finest = part.Require<MeshRenderer>();
        var material = finest.OwnMaterial(materialIndex);
        foreach (var renderer in FormsOf(part))
            renderer.Materials = finest.Materials;
        return material;
    }

    /// <summary>Paints every form of a part with the materials of another.</summary>
    public static void DressLike(SceneObject part, MeshRenderer model)
    {
        foreach (var renderer in FormsOf(part))
            renderer.Materials = model.Materials;
    }

    public static Material MaterialOf(SceneObject part, int materialIndex = 0) =>
        part.Require<MeshRenderer>().Materials[materialIndex];

    /// <summary>
    /// The injured face after the impact: the redirecting passenger's is grim, everybody else's pained. Only a head
    /// with all of a passenger's expressions can wear it.
    /// </summary>
    public static void ShowInjuredFace(MeshRenderer[] parts, string name)
    {
        var faces = parts.Where(part => part.Name.Contains("HEAD") && part.Mesh!.BlendShapes.Length == HeadShapes);
        foreach (var face in faces)
            face.SetBlendWeight(name == "Passenger redirect" ? GrimShape : PainedShape, 100);
    }

    public static MeshRenderer[] SkinnedMeshesOf(SceneObject person) =>
    [
        .. person.Family().Select(part => part.Get<MeshRenderer>()).OfType<MeshRenderer>()
            .Where(part => part.Bones.Length > 0),
    ];

    private static IEnumerable<MeshRenderer> FormsOf(SceneObject part) => part.Components.OfType<MeshRenderer>();
}

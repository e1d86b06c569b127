using Orlwyn.Content.Motions;

namespace Orlwyn.Content.People.Props;

/// <summary>What a person may come to wear or hold. All of it is hidden at first.</summary>
internal static class Belongings
{
    private const float FlatVest = 100;

    /// <summary>How far the fingers close round a bag's handle, out of a fist.</summary>
    private const float RoundHandle = 0.85f;

    /// <summary>
    /// Turns a thing so that its down runs along the right hand's fingers, with the palm facing its -x.
    /// </summary>
    private static readonly Vector3 inHand = new(0, 0, Skeleton.ArmSpread);

    private static readonly Vector3 grasp =
        Bone.RightFingers.RestPosition + Skeleton.ArmDirection * 0.015f + Skeleton.PalmDirection * 0.022f;

    private static readonly Material coated = new() { Gloss = 0.25f, Glow = Color.Grey(0.08f) };
    private static readonly Material webbing = new() { Gloss = 0.2f, IsDoubleSided = true };

    public static void AddBelongings(this PersonModel model)
    {
        var figure = model.Character.Figure;
        var vest = Hidden(model[Bone.Spine2].AddChild("LifeVest"));
        model.Skin(vest, Enum.GetValues<Detail>(), detail => LifeVest.Worn(figure, detail), coated);
        vest.Require<MeshRenderer>().SetBlendWeight(0, FlatVest);

        var belt = Hidden(model[Bone.Pelvis].AddChild("SeatBelt"));
        model.ShowAt(belt.Show(SeatBelt.Fastened, webbing), Detail.Near, Detail.Middle);
        var ends = Hidden(model.Root.AddChild("SeatBeltEnds"));
        model.Skin(ends, [Detail.Near, Detail.Middle], _ => SeatBelt.HeldEnds, webbing);
        model.Root.Add(new WornSeatBelt { Belt = belt, Ends = ends });

        Held(model, "LifeVest").Show(LifeVest.Unfolded, coated);
        Held(model, "LifeVest_Pouch").Show(LifeVest.Pouch, coated);
        var bag = Held(model, "LuggageHorizontal");
        bag.Show(HandBag.Mesh, HandBag.MaterialsOf(model.Character));
        bag.Add(new BoxCollider { Center = HandBag.Center, Size = HandBag.Size, Enabled = false });
        model.Root.Add(new ClosedHand
        {
            Held = bag,
            Fingers = model[Bone.RightFingers],
            Thumb = model[Bone.RightThumb],
            Grasp = Limbs.Close(RoundHandle),
        });

        model.Attach("MaskPlaceholder", Bone.Head, Skeleton.Mouth + new Vector3(0, 0.014f, 0.012f));
        model.Attach("HandMaskPlaceholder", Bone.RightHand, grasp + Skeleton.PalmDirection * 0.05f, inHand)
            .Rotate(0, 90, 0);
    }

    private static SceneObject Held(PersonModel model, string name) =>
        Hidden(model.Attach(name, Bone.RightHand, grasp, inHand));

    private static SceneObject Hidden(SceneObject thing)
    {
        thing.Active = false;
        return thing;
    }
}

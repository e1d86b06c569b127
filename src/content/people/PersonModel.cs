using Orlwyn.Content.Motions;
using Orlwyn.Content.People.Paint;

namespace Orlwyn.Content.People;

/// <summary>
/// A person under construction: the root with all that the rules expect on it, the bones, and parts to add.
/// </summary>
internal sealed class PersonModel
{
    private const float BodyRadius = 0.2f;

    /// <summary>Holds the body in any pose, lying included.</summary>
    private static readonly Bounds reach = new(new Vector3(-0.7f, -0.1f, -0.9f), new Vector3(0.7f, 1.95f, 0.9f));

    private readonly SceneObject[] bones;
    private readonly DetailLevel[] levels;

    /// <param name="character">Who it is.</param>
    /// <param name="parent">What holds it.</param>
    /// <param name="reaches">How far each level of detail is used; none for someone who is only seen from near.</param>
    public PersonModel(Character character, SceneObject? parent, params float[] reaches)
    {
        Character = character;
        Root = new SceneObject(character.Name, parent) { Layer = Layers.Person };
        bones = Skeleton.Build(Root);
        levels = [.. reaches.Select(metres => new DetailLevel { Reach = metres })];
        Proportion();
        AddComponents();
    }

    public Character Character { get; }
    public SceneObject Root { get; }

    public SceneObject this[Bone bone] => bones[(int)bone];

    /// <summary>A child of a bone, at a place that is given as in the skeleton at rest.</summary>
    public SceneObject Attach(string name, Bone bone, Vector3 restPosition, Vector3 angles = default) =>
        this[bone].AddChild(name, restPosition - bone.RestPosition, angles);

    /// <summary>A skinned part that is seen from near and from the middle distance.</summary>
    public SceneObject AddPart(string name, Func<Detail, Mesh> meshOf, params Material[] materials) =>
        Skin(Root.AddChild(name), [Detail.Near, Detail.Middle], meshOf, materials);

    /// <summary>Gives an object a skinned renderer for each of some levels. They share their blend weights.</summary>
    public SceneObject Skin(
        SceneObject holder, Detail[] details, Func<Detail, Mesh> meshOf, params Material[] materials)
    {
        var weights = new float[meshOf(details[0]).BlendShapes.Length];
        var origin = Root.ToLocalPoint(holder.Position);
        var bounds = new Bounds(reach.Min - origin, reach.Max - origin);
        foreach (var detail in levels.Length > 0 ? details : details[..1])
        {
            var mesh = meshOf(detail);
            ShowAt(holder.Add(new MeshRenderer
            {
                Mesh = mesh,
                Materials = materials[..mesh.Parts.Length],
                Bones = bones,
                BlendWeights = weights,
                LocalBounds = bounds,
            }), detail);
        }
        return holder;
    }

    public void ShowAt(MeshRenderer renderer, params Detail[] details)
    {
        foreach (var detail in levels.Length > 0 ? details : [])
            levels[(int)detail].Renderers.Add(renderer);
    }

    public SceneObject[] AddHair() =>
    [
        .. Character.HairStyles.Select((style, i) =>
            AddPart($"Hair_{i + 1:00}", detail => BodyMeshes.Hair(style, detail),
                Materials.Hair(Character.HairColors[0]))),
    ];

    public void AddEyes()
    {
        var (open, shut) = (BodyMeshes.Eyes(Character, 1), BodyMeshes.Eyes(Character, 0));
        var eyes = this[Bone.Head].AddChild("Eyes");
        ShowAt(eyes.Show(open, Materials.Eyes(Character.Iris)), Detail.Near, Detail.Middle);
        eyes.Add(new Eyelids { Open = open, Shut = shut });
    }

    public void AddDistantForm() =>
        Skin(Root.AddChild("Distant"), [Detail.Far], _ => BodyMeshes.Distant(Character), new Material())
            .Add<DistantLook>();

    /// <summary>Fits the one skeleton to the figure by the scale of bones, which motions leave alone.</summary>
    private void Proportion()
    {
        var (body, head, arms) = Character.Figure switch
        {
            Figure.Man => (1, 1.05f, 1),
            Figure.Woman => (0.945f, 1.06f, 0.94f),
            _ => (0.76f, 1.26f, 0.95f),
        };
        this[Bone.Pelvis].LocalPosition *= body;
        this[Bone.Pelvis].LocalScale = new Vector3(body);
        this[Bone.Head].LocalScale = new Vector3(head);
        this[Bone.LeftClavicle].LocalScale = this[Bone.RightClavicle].LocalScale = new Vector3(arms);
    }

    private void AddComponents()
    {
        Root.Animate(PeopleMotions.Machine);

        // Children get a full-size capsule too, because those who look for people in their way look at chest height.
        var center = Vector3.Up * CabinFit.AdultHeight / 2;
        Root.Add(new CapsuleCollider { Center = center, Height = 2 * center.Y, Radius = BodyRadius, IsTrigger = true });
        Root.Add(new RigidBody { IsKinematic = true, UsesGravity = false, FreezesRotation = true });
        Root.Add(new NavigationAgent { Enabled = false });
        Root.Add(new NavigationObstacle { Enabled = false });
        Root.Add(new SoundSource { SpatialBlend = 1, MinDistance = 2, MaxDistance = 30 });
        if (levels.Length > 0)
            Root.Add(new DetailGroup { Levels = levels, Center = Vector3.Up * 1.25f, IsInCrowd = true });
    }
}

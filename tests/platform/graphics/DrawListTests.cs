/*
 * Tests what DrawList.Collect gathers for a camera: the detail form of each model, what partitions
 * and outer skins leave out, skinned meshes, lights and particles. Most tests place objects around
 * a camera at the origin that looks along positive Z, call Collect, and read Solid, Lights or
 * Particles. Collect can be called again after a change, and for crowds the forms given out before
 * affect the next choice. A few tests need no camera and check the bounds, coarsening and joining
 * of meshes directly.
 */
using System.Runtime.CompilerServices;
using Orlwyn.Content.Modelling;

namespace Orlwyn.Tests.Platform.Graphics;

public class DrawListTests : WorldTest
{
    private static readonly Mesh cube = MeshBuilder.Make(mesh => mesh.Box(Vector3.Zero, Vector3.One));

    private readonly Camera camera;
    private readonly DrawList list = new();

    public DrawListTests() => camera = new SceneObject("Eye").Add<Camera>();

    /// <summary>
    /// Fine reaches to 5 and Coarse to 20. A distance of 4 gives Coarse on Low, where the reach is
    /// shorter, 30 is beyond both forms, and -4 is behind the camera.
    /// </summary>
    [Theory]
    [InlineData(3, QualityLevel.High, "Fine")]
    [InlineData(4, QualityLevel.Low, "Coarse")]
    [InlineData(30, QualityLevel.High, null)]
    [InlineData(-4, QualityLevel.High, null)]
    public void AModelIsDrawnInOneFormOrNotAtAll(float ahead, QualityLevel quality, string? form)
    {
        Quality.Level = quality;
        var model = new SceneObject("Model") { Position = new Vector3(0, 0, ahead) };
        model.Add(new DetailGroup { Levels = [Level(model, "Fine", 5), Level(model, "Coarse", 20)] });
        list.Collect(camera);

        // SingleOrDefault throws if two forms are drawn at once, and gives an empty draw without a
        // renderer, hence null, if there is none.
        Assert.Equal(form, list.Solid.SingleOrDefault().Renderer?.Name);
    }

    /// <summary>
    /// The form's name is given to a child of the model, so a draw can be traced to its form by
    /// name and to its model by parent.
    /// </summary>
    private static DetailLevel Level(SceneObject model, string name, float reach) =>
        new() { Reach = reach, Renderers = [model.AddChild(name).Show(cube, new Material())] };

    [Fact]
    public void TheFinerFormsOfACrowdGoToTheNearestInViewAndStayWithThemAgainstOthersBarelyNearer()
    {
        var budgets = Quality.CrowdBudgets.ToArray();
        // The first budget is the number of Fine places and the second the number of Fine and
        // Middle places together. Three more people than that leave some with Far.
        var people = Enumerable.Range(0, budgets[1] + 3).Select(i => Model(1 + 0.1f * i, isInCrowd: true)).ToArray();
        // Nearer than most of the crowd but out of view, so this one must neither be drawn nor use
        // up a place.
        var behind = Model(-1.5f, isInCrowd: true);
        // Outside the crowd only distance counts: at 3 it is within Fine's reach and takes no
        // place from the others.
        var fitting = Model(3, isInCrowd: false);
        list.Collect(camera);

        string[] expected = [.. people.Select((_, i) => i < budgets[0] ? "Fine" : i < budgets[1] ? "Middle" : "Far")];
        Assert.Equal(expected, people.Select(FormOf));
        Assert.Equal(("Fine", 0), (FormOf(fitting), list.Solid.Count(draw => draw.Renderer.SceneObject.Parent == behind)));

        var (last, next) = (people[budgets[1] - 1], people[budgets[1]]);
        // Now nearer than the last holder of a Middle place, but only by 0.05. The holder keeps
        // it, which stops two people at almost the same distance from swapping forms back and
        // forth.
        next.Position = last.Position - new Vector3(0, 0, 0.05f);
        list.Collect(camera);
        Assert.Equal(("Middle", "Far"), (FormOf(last), FormOf(next)));

        // Level with the nearest person in Middle, the newcomer is clearly nearer than the last
        // holder, and the two swap forms.
        next.Position = people[budgets[0]].Position;
        list.Collect(camera);
        Assert.Equal(("Far", "Middle"), (FormOf(last), FormOf(next)));

        string? FormOf(SceneObject model) =>
            list.Solid.SingleOrDefault(draw => draw.Renderer.SceneObject.Parent == model).Renderer?.Name;

        SceneObject Model(float ahead, bool isInCrowd)
        {
            var model = new SceneObject("Person") { Position = new Vector3(0, 0, ahead) };
            model.Add(new DetailGroup
            {
                Levels = [Level(model, "Fine", 5), Level(model, "Middle", 20), Level(model, "Far", 100)],
                IsInCrowd = isInCrowd,
            });
            return model;
        }
    }

    [Fact]
    public void AViewOnceDrawnKeepsNothingOfASceneThatGoes()
    {
        // Only a weak reference comes back, so after Release nothing in the test itself keeps the
        // person alive.
        var held = CollectAPersonWithALamp();
        list.Release();

        AssertFreedByNextScene(held);
    }

    /// <summary>Out of line, so that no reference to the person is left on the test's stack.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private WeakReference CollectAPersonWithALamp()
    {
        var person = new SceneObject("Person") { Position = new Vector3(0, 0, 2) };
        person.Add(new DetailGroup { Levels = [Level(person, "Fine", 5), Level(person, "Far", 100)], IsInCrowd = true });
        person.AddChild("Lamp").Add(new Light { Intensity = 1, Range = 3 });
        list.Collect(camera);
        // Proves that the lamp was really collected; otherwise there would be nothing for Release
        // to let go.
        Assert.NotEmpty(list.Lights);
        return new WeakReference(person);
    }

    /// <summary>
    /// A sight line from the origin crosses the wall at x * 5 / z. The seat at (3, 10) crosses at
    /// 1.5, clear of the gap, and is hidden. At 1.4 its centre crosses at 0.7, but its near edge at
    /// 0.9 passes through the gap. The seat at z = 4 stands before the wall, and the one at x = 6
    /// is outside the room, which ends at 4.
    /// </summary>
    [Theory]
    [InlineData(3, 10, false)]
    [InlineData(1.4f, 10, true)]
    [InlineData(3, 4, true)]
    [InlineData(6, 10, true)]
    public void APartitionHidesOnlyWhatIsInTheRoomBeyondItAndInLineWithNoGap(float x, float z, bool isDrawn)
    {
        new SceneObject("Wall") { Position = new Vector3(0, 0, 5) }
            .Add(new Partition { Room = Bounds.Around(default, new Vector3(8, 3, 30)), Gaps = [(-0.5f, 0.5f)] });
        new SceneObject("Seat") { Position = new Vector3(x, 0, z) }.Show(cube, new Material());
        list.Collect(camera);

        Assert.Equal(isDrawn, list.Solid.Count > 0);
    }

    /// <summary>
    /// The insides are in the hull's own space, where the eye is at z = -10. The first eye is in
    /// the first box and the second in the other. The third is beside the first box and below the
    /// second, so one box around both would wrongly take it in. The last is just past the edge at
    /// 2.8.
    /// </summary>
    [Theory]
    [InlineData(0, 0, false)]
    [InlineData(2.5f, 1.5f, false)]
    [InlineData(2.5f, 0, true)]
    [InlineData(3, 1.5f, true)]
    public void AnOuterSkinIsLeftOutOnlyForAnEyeInOneOfItsInsides(float eyeX, float eyeY, bool isDrawn)
    {
        var hull = new SceneObject("Hull") { Position = new Vector3(0, 0, 10) };
        hull.Show(cube, new Material());
        Bounds[] inside =
            [Bounds.Around(new Vector3(0, 0, -10), new Vector3(2, 2, 4)), new(new(-3, 1, -12), new(2.8f, 2, -8))];
        hull.Add(new OuterSkin { Inside = inside });
        camera.SceneObject.Position = new Vector3(eyeX, eyeY, 0);
        list.Collect(camera);

        Assert.Equal(isDrawn, list.Solid.Any(draw => draw.Renderer.SceneObject == hull));
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(20, true)]
    public void TheSkinsOfAWholeAreLeftOutForAnEyeInAnyPieceWhileThePiecesKeepTheirPlaces(float tornOff, bool isDrawn)
    {
        var whole = new SceneObject("Fuselage");
        // The insides run from -4 to 4 and from 4 to 12 along Z, so the eye at the origin is only
        // in the middle piece. The head's skin is left out as well because both belong to the same
        // whole, until the head is tilted out of its place.
        var (middle, head) = (Piece("Middle", 0), Piece("Head", 8));
        head.Rotate(tornOff, 0, 0);
        list.Collect(camera);

        Assert.DoesNotContain(list.Solid, draw => draw.Renderer.SceneObject == middle);
        Assert.Equal(isDrawn, list.Solid.Any(draw => draw.Renderer.SceneObject == head));

        SceneObject Piece(string name, float z)
        {
            var piece = whole.AddChild(name, new Vector3(0, 0, z));
            piece.Show(cube, new Material());
            piece.Add(new OuterSkin { Inside = [Bounds.Around(default, new Vector3(2, 2, 8))] }).BelongTo(whole);
            return piece;
        }
    }

    [Theory]
    [InlineData(0, 0, false)]
    [InlineData(2, 3, true)]
    public void ASkinnedMeshIsDrawnOnlyWhereItsBonesHaveTakenIt(float reachX, float reachZ, bool isDrawn)
    {
        var (renderer, forearm) = Arm(new Vector3(-4, 0, 0));
        // At rest the arm lies beside the camera, out of view, although its roomy bounds reach
        // into view. Moving the forearm by (2, 0, 3) takes the far half to x = -1.5, z = 3, where
        // it can be seen.
        forearm.LocalPosition = new Vector3(0.5f + reachX, 0, reachZ);
        list.Collect(camera);

        Assert.Equal(isDrawn, list.Solid.Any(draw => draw.Renderer == renderer));
    }

    [Fact]
    public void EveryCornerOfASkinnedMeshLiesInTheBoxAroundItsBonesInAnyPose()
    {
        var (renderer, forearm) = Arm(new Vector3(1, 2, 3));
        // Turning, stretching and bending the bones and applying the whole blend shape puts the
        // corners far from their rest places.
        renderer.Bones[0].Rotate(10, 70, -30);
        (forearm.LocalPosition, forearm.LocalScale) = (new Vector3(0.5f, 0.2f, 0), new Vector3(1.5f));
        forearm.Rotate(0, -120, 45);
        renderer.SetBlendWeight(0, 100);

        var mesh = renderer.Mesh!;
        // Works out each corner independently of the renderer: first the blend offset, then for
        // each bone the bind pose followed by the bone's world matrix, and last the mix of both
        // results by the second weight.
        var corners = mesh.Vertices.Select((vertex, i) =>
        {
            var position = vertex.Position + mesh.BlendShapes[0].Offsets[i];
            var weights = mesh.Weights![i];
            Vector3 By(int bone) =>
                Vector3.Transform(position, mesh.BindPoses[bone] * renderer.Bones[bone].WorldMatrix);
            return Vector3.Lerp(By(weights.First), By(weights.Second), weights.SecondWeight);
        });
        var drawn = renderer.DrawnBounds;

        Assert.All(corners, corner => Assert.True(drawn.Contains(corner), $"{corner} lies outside {drawn}"));
        // Without this, a box as large as the bounds for any pose would pass the check above.
        Assert.True(drawn.Size.X < renderer.Bounds.Size.X);
    }

    /// <summary>
    /// A box whose far half follows a forearm at the elbow, with bounds that hold any pose, like a person's, and a
    /// blend shape that pulls one corner out.
    /// </summary>
    private static (MeshRenderer Renderer, SceneObject Forearm) Arm(Vector3 shoulder)
    {
        var upper = new SceneObject("Upper arm") { Position = shoulder };
        var forearm = upper.AddChild("Forearm", new Vector3(0.5f, 0, 0));
        var offsets = new Vector3[cube.Vertices.Length];
        offsets[0] = new Vector3(0, 0.3f, 0);
        // Corners right of the middle follow the forearm alone, the others the upper arm. The
        // second bind pose takes away the forearm's offset of 0.5, so at rest the mesh keeps its
        // shape.
        var mesh = new Mesh(cube.Vertices, cube.Parts)
        {
            Weights = [.. cube.Vertices.Select(vertex => vertex.Position.X > 0 ? new BoneWeights(0, 1, 1) : new(0))],
            BindPoses = [Matrix4x4.Identity, Matrix4x4.CreateTranslation(-0.5f, 0, 0)],
            BlendShapes = [new BlendShape(offsets)],
        };
        var renderer = new SceneObject("Arm").Add(new MeshRenderer
        {
            Mesh = mesh,
            Materials = [new Material()],
            Bones = [upper, forearm],
            LocalBounds = new Bounds(new Vector3(-4, -1, -1), new Vector3(4, 1, 8)),
        });
        // The renderer stands at the shoulder too, so that its own bounds surround the arm
        // wherever that is placed.
        renderer.SceneObject.Position = shoulder;
        return (renderer, forearm);
    }

    [Fact]
    public void ACoarsenedMeshLosesItsSmallThingsAndKeepsItsOutline()
    {
        var wall = MeshBuilder.Make(mesh =>
        {
            mesh.Box(Vector3.Zero, new Vector3(4.1f, 2.1f, 1.1f));
            mesh.Ellipsoid(new Vector3(1, 0, 0.5f), new Vector3(0.05f));
        });

        var coarse = wall.Coarsened(0.25f);

        // Twelve triangles are the box alone, without the tiny ellipsoid. Equal bounds show that
        // the outer corners were not moved, though sizes such as 4.1 are no multiple of 0.25.
        Assert.Equal((12, wall.Bounds), (coarse.TriangleCount, coarse.Bounds));
    }

    [Fact]
    public void PartsThatDifferOnlyInColourAreJoinedWithTheirColoursInTheirCorners()
    {
        var corner = new Vertex(Vector3.Zero, Vector3.Up, Vector2.Zero, Color.Grey(0.5f));
        // The three parts share these corners, but a corner can hold only one colour, so joining
        // has to give each part its own copies.
        Vertex[] corners = [corner, corner with { Position = Vector3.Right }, corner with { Position = Vector3.Up }];
        var mesh = new Mesh(corners, [0, 1, 2], [2, 1, 0], [0, 2, 1]) { Weights = [new(1), new(2), new(3)] };
        var (red, blue) = (new Material { Color = new Color(1, 0, 0) }, new Material { Color = new Color(0, 0, 1) });
        var glass = new Material { Color = new Color(0, 1, 0, 0.5f), Blending = Blending.Transparent };

        var joined = mesh.JoinedByColor([red, glass, blue])!;

        // The copies follow the order of the parts: red 0 to 2, glass 3 to 5, blue 6 to 8. Blue
        // joins red in the first part, glass stays apart because it blends, and the emptied third
        // part remains, so part numbers still hold.
        Assert.Equal([0, 1, 2, 6, 7, 8], joined.Parts[0]);
        Assert.Equal([3, 4, 5], joined.Parts[1]);
        Assert.Empty(joined.Parts[2]);
        // The corner's own grey of 0.5 is multiplied by the material's colour, and the glass keeps
        // its alpha.
        Assert.Equal(
            [new Color(0.5f, 0, 0), new Color(0, 0.5f, 0, 0.5f), new Color(0, 0, 0.5f)],
            joined.Vertices.Select(vertex => vertex.Color).Chunk(3).Select(three => three.Distinct().Single()));
        // Weights follow each part's index order: 1, 2, 3 for [0, 1, 2], then 3, 2, 1 for [2, 1,
        // 0] and 1, 3, 2 for [0, 2, 1].
        Assert.Equal([1, 2, 3, 3, 2, 1, 1, 3, 2], joined.Weights!.Select(weights => weights.First));
        // With another gloss blue differs from red in more than colour, so nothing can be joined
        // and the result is null.
        Assert.Null(mesh.JoinedByColor([red, glass, new Material { Color = blue.Color, Gloss = 0.5f }]));
    }

    [Fact]
    public void ParticlesCatchUpWhenSeenAndDieAfterTheEmitterStops()
    {
        var look =
            new ParticleLook { Picture = default, LifetimeScatter = 0, Colors = [Color.White] };
        var emitter = new SceneObject("Smoke") { Position = new Vector3(0, 0, 5) }
            .Add(new ParticleEmitter { Look = look, Rate = 20, StartLifetime = 2 });
        // Nobody looks for 30 s, yet the first view must show a settled cloud: 20 particles a
        // second, each living 2 s, make about 40.
        RunSeconds(30);
        list.Collect(camera);
        Assert.InRange(list.Particles.Count, 38, 42);

        emitter.Stop();
        // Slightly longer than a particle's life of 2 s, so even the last one emitted is gone.
        RunSeconds(2.2f);
        list.Collect(camera);
        Assert.Empty(list.Particles);
    }

    [Theory]
    [InlineData(QualityLevel.High)]
    [InlineData(QualityLevel.Low)]
    public void ACloudHidesAsMuchLightOnLowWithFewerParticlesAsOnHigh(QualityLevel quality)
    {
        Quality.Level = quality;
        var look = new ParticleLook { Picture = default, LifetimeScatter = 0, Colors = [Color.White.WithAlpha(0.3f)] };
        new SceneObject("Smoke") { Position = new Vector3(0, 0, 5) }
            .Add(new ParticleEmitter { Look = look, Rate = 20, StartLifetime = 2 });
        RunSeconds(30);
        list.Collect(camera);

        // Multiplies what each particle lets through. A particle with alpha 0.3 passes 0.7, so the
        // logarithm to base 0.7 counts how many such particles the cloud is worth, about 40.
        // Twenty particles would need an alpha of 0.51, since 0.49 is 0.7 squared.
        var seenThrough = list.Particles.Aggregate(1.0, (through, particle) => through * (1 - particle.Color.A));
        Assert.InRange(Math.Log(seenThrough) / Math.Log(0.7), 36, 44);
    }

    [Fact]
    public void ASmokeLayerUnderACeilingKeepsAllItsParticlesOnLow()
    {
        Quality.Level = QualityLevel.Low;
        var look = new ParticleLook { Picture = default, LifetimeScatter = 0, Colors = [Color.White.WithAlpha(0.3f)] };
        // The emitter differs from the one in the cloud test by its Confines. With them Low keeps
        // all of the roughly 40 particles, and so their alpha must stay at 0.3.
        new SceneObject("Smoke") { Position = new Vector3(0, 0, 5) }.Add(new ParticleEmitter
        {
            Look = look,
            Rate = 20,
            StartLifetime = 2,
            Confines = Bounds.Around(Vector3.Zero, Vector3.One * 4),
        });
        RunSeconds(30);
        list.Collect(camera);

        Assert.InRange(list.Particles.Count, 38, 42);
        Assert.All(list.Particles, particle => Assert.Equal(0.3f, particle.Color.A, 0.001f));
    }
}

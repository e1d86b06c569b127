/*
 * Checks the passenger and crew templates and the player's body: which looks exist, how heavy each
 * level of detail is, and how clothes, injuries, belts, eyelids and hands behave over time. Tests
 * that change a person work on a copy, because the templates are what later people are copied
 * from. The injury switch is static and shared by all passengers, so it is put back after each
 * test.
 */
using Orlwyn.Content.People;

namespace Orlwyn.Tests.Content.People;

public sealed class PeopleTemplatesTests : WorldTest
{
    private readonly PeopleTemplates templates;

    public PeopleTemplatesTests() => templates = PeopleTemplates.Build(new SceneObject("Characters"));

    public override void Dispose()
    {
        // Being static, the switch would outlive the test and leave passengers in later tests
        // injured.
        PassengerPersonalizationManager.globalEnableHurt = false;
        base.Dispose();
    }

    [Fact]
    public void There_is_a_model_for_whoever_a_track_can_ask_for()
    {
        var looks = templates.Passengers.Select(model => model.Require<PassengerPersonalizationManager>());

        // Quality, sex and age are two choices each, so all combinations make 2 * 2 * 2 = 8. With
        // one missing, a track asking for it would find no model.
        Assert.Equal(8, looks.DistinctBy(look => (look.highQuality, look.female, look.child)).Count());
        Assert.Equal(2, templates.Crew.DistinctBy(model => model.Require<CrewPersonalizationManager>().female).Count());
        Assert.All(templates.ExpectedFrequencies, percent => Assert.True(percent > 0));
    }

    [Fact]
    public void Everybody_keeps_to_the_triangles_of_each_level_even_when_the_group_is_switched_on_again()
    {
        foreach (var person in templates.Passengers.Concat(templates.Crew).Select(model => model.Copy()))
        {
            var group = person.Require<DetailGroup>();
            // Switching a group off and on could bring back parts that the person's look had
            // hidden, so the triangles are counted only after that round trip.
            Utils.DisableLODGroup(group);
            Utils.EnableLODGroup(group);
            var shown = Array.ConvertAll(group.Levels, level => level.Renderers.FindAll(part => part.IsLive));

            Assert.InRange(shown[0].Sum(part => part.Mesh!.TriangleCount), 3500, 5200);
            Assert.InRange(shown[1].Sum(part => part.Mesh!.TriangleCount), 900, 1400);
            // The farthest level must also be a single live renderer, so a distant person is one
            // mesh.
            Assert.InRange(Assert.Single(shown[2]).Mesh!.TriangleCount, 150, 300);
        }
    }

    [Fact]
    public void A_copy_looks_the_same_at_every_level_and_leaves_its_template_alone()
    {
        var template = templates.Passengers[0];
        var look = template.Copy().Require<HighPassengerPersonalizationManager>();
        var forms = look.up[look.upEnabled].AllInFamily<MeshRenderer>();

        // Both forms share one material, so a colour given to the near form also shows on the far
        // one and the clothes do not change at a distance.
        Assert.Same(forms[0].Materials[0], forms[1].Materials[0]);
        Assert.InRange(forms[1].GetBlendWeight(0), 0.001f, 70);
        Assert.Equal(100, VestOf(look.SceneObject).GetBlendWeight(0));
        var original = template.Require(forms[0].Name).Require<MeshRenderer>();
        // White and unblended is the template's untouched state. If the copy had written into a
        // shared material, its colour would appear here and in every later copy.
        Assert.Equal((Color.White, 0), (original.Materials[0].Color, original.GetBlendWeight(0)));
    }

    [Fact]
    public void Injuries_follow_the_name_and_come_only_when_asked_for()
    {
        // Two people share a name so that their injuries can be compared; the third has another
        // name and is opted out below.
        string[] names = ["Passenger 7", "Passenger 7", "Passenger redirect"];
        var people = Array.ConvertAll(names, name => Named(templates.Passengers[0].Copy(), name));
        var faces = Array.ConvertAll(people, person => person.Require("HEAD_01").Require<MeshRenderer>());
        var lowDetail = templates.Passengers[^1].Copy().Require<LowPassengerPersonalizationManager>().skinnedMesh;
        var lowDetailFace = lowDetail.SceneObject.Parent!.Require("HEAD_01").AllInFamily<MeshRenderer>();
        people[2].Require<PassengerPersonalizationManager>().localEnableHurt = false;
        RunFrames();
        Assert.Null(faces[0].Materials[0].Overlay);

        PassengerPersonalizationManager.globalEnableHurt = true;
        RunFrames();

        Assert.NotNull(lowDetail.Materials[0].Overlay);
        // The low-detail body and its face forms use the same material, so an overlay set on one
        // reaches the others as well.
        Assert.All(lowDetailFace, form => Assert.Same(lowDetail.Materials[0], form.Materials[0]));
        Assert.Equal([0, 100], lowDetailFace[1].BlendWeights[2..]);
        Assert.NotNull(faces[0].Materials[0].Overlay);
        // The same name must give the very same overlay, so the choice depends on the name and not
        // on chance or on the order of creation.
        Assert.Same(faces[0].Materials[0].Overlay, faces[1].Materials[0].Overlay);
        Assert.Null(faces[2].Materials[0].Overlay);
        Assert.Equal([0, 100], faces[0].BlendWeights[2..]);
        Assert.Equal([100, 0], faces[2].BlendWeights[2..]);

        static SceneObject Named(SceneObject person, string name)
        {
            person.Name = name;
            return person;
        }
    }

    [Fact]
    public void The_belt_shows_between_fastening_and_unfastening_its_ends_on_the_way_and_the_eyes_of_the_dead_stay_shut()
    {
        var body = PlayerBody.Build();
        var (animator, lids) = (body.Require<AnimationController>(), body.GetInFamily<Eyelids>()!);
        var belt = body.Require<WornSeatBelt>();
        // The second pass continues from the belt fastened in the first. At 0.75 s the loose ends
        // show only while fastening; after 4 s they are gone and the closed belt shows only if it
        // is worn.
        foreach (var (trigger, isWorn) in new[] { ("FastenSeatBelt", true), ("UnfastenSeatBelt", false) })
        {
            animator.SetTrigger(trigger);
            RunSeconds(0.75f);
            Assert.Equal(isWorn, belt.Ends!.Active);
            Assert.False(belt.Belt.Active);
            RunSeconds(3.25f);
            Assert.Equal(isWorn, belt.Belt.Active);
            Assert.False(belt.Ends.Active);
        }

        // The lids must be seen open first; otherwise lids that never opened would pass the check
        // below.
        RunUntil(() => lids.Require<MeshRenderer>().Mesh == lids.Open, 1);
        animator.SetInt("IdleKO", 3);
        RunSeconds(3);
        // A single look could happen to catch a blink, so the lids are checked five times, 0.3 s
        // apart.
        for (var i = 0; i < 5; i++)
        {
            RunSeconds(0.3f);
            Assert.Same(lids.Shut, lids.Require<MeshRenderer>().Mesh);
        }
    }

    [Fact]
    public void A_hand_that_holds_a_bag_closes_round_its_handle_whether_it_stands_walks_or_stows_it()
    {
        foreach (var body in new[] { PlayerBody.Build(), templates.Passengers[0].Copy() })
        {
            var (animator, bag) = (body.Require<AnimationController>(), body.Require(BagInHand));
            var fingers = body.Require(Bone.RightFingers.Path);
            animator.SetBool("Seated", false);
            animator.Play("Idle");
            // The steps build on each other on the same body. The empty one only lets time pass,
            // so the grip is checked 1 s and again 4 s after the luggage trigger.
            foreach (var (act, seconds, isHeld) in new (Action, float, bool)[]
            {
                (() => bag.Active = true, 0.5f, true), (() => animator.SetFloat("Speed", 1.4f), 1, true),
                (() => animator.SetFloat("Speed", 0), 0.5f, true), (() => animator.SetTrigger("TakeLuggage"), 1, true),
                (() => { }, 3, true), (() => bag.Active = false, 0.5f, false),
            })
            {
                act();
                RunSeconds(seconds);
                // The angle between the fingers' local rotation and none at all. A closed hand
                // exceeds 90 degrees and an open one stays below 60; anything between fails both
                // ways.
                var curl = Quaternion.Identity.AngleTo(fingers.LocalRotation);
                Assert.True(isHeld ? curl > 90 : curl < 60, $"{body.Name}: the fingers are curled {curl:0} degrees");
            }
        }
    }

    private static string BagInHand => $"{Bone.RightHand.Path}/LuggageHorizontal";

    private static MeshRenderer VestOf(SceneObject person) =>
        person.Require($"{Bone.Spine2.Path}/LifeVest").Require<MeshRenderer>();
}

/*
 * Lines up copies of the people templates and photographs them in group shots and in sheets of
 * single portraits. LineUp fills the shared array that the other methods then change in place, so
 * injuries, faces and vests add up until the next LineUp replaces the people. The order of steps
 * in Show therefore decides what each sheet contains. Detail levels are forced by hand with
 * HoldAtLevel, whatever the camera's distance.
 */
using Orlwyn.Content.People;

namespace Orlwyn.Playtest.Gallery;

/// <summary>Passengers and crew: whole, close up, injured, in life vests and at each level of detail.</summary>
public sealed class PeopleExhibit : Exhibit
{
    /// <summary>
    /// Splits the passenger templates: those before this index are in the first line-up, the rest
    /// in the second.
    /// </summary>
    private const int DetailedModels = 10;

    private SceneObject[] people = [];

    public override void Show(Studio studio)
    {
        LineUp(studio, templates => [.. templates.Passengers[..DetailedModels], .. templates.Crew[..2]]);
        studio.Shoot("people-line-up", new(0, 1.2f, 7), new(0, 0.9f, 0), 32);
        studio.Shoot("people-from-behind", new(0, 1.2f, -7), new(0, 0.9f, 0), 32);
        Portraits(studio, "people-faces", new(0.12f, 0.02f, 0.6f), 30);
        Portraits(studio, "people-profiles", new(0.4f, 0.05f, 0.12f), 50);
        Portraits(studio, "people-clothes", new(0.3f, 0, 1.5f), 38, below: 0.32f);
        foreach (var level in Enumerable.Range(1, 2))
        {
            HoldAtLevel(level);
            studio.Shoot($"people-detail-{level}", new(0, 1.2f, 7), new(0, 0.9f, 0), 32);
        }

        // Brings back full detail after the loop above, which ends at level 2.
        HoldAtLevel(0);
        Injure(studio);
        Emote();
        Portraits(studio, "people-injuries", new(0.1f, 0.02f, 0.6f), 30);
        Equip();
        studio.Run(0.1f);
        Portraits(studio, "people-vests", new(0.6f, 0, 1.5f), 46, below: 0.45f);

        // Crew member 1 appears in both line-ups, as the first one took crew 0 and 1.
        LineUp(studio, templates => [.. templates.Passengers[DetailedModels..], .. templates.Crew[1..]]);
        Portraits(studio, "people-low-detail", new(0.2f, 0, 1.2f), 38, below: 0.22f);
        Injure(studio);
        Portraits(studio, "people-low-detail-injuries", new(0.1f, 0.02f, 0.6f), 30);
        HoldAtLevel(1);
        Portraits(studio, "people-low-detail-injuries-middle", new(0.3f, 0.05f, 3), 14);
        HoldAtLevel(0);
        BuckleUp(studio);
        Portraits(studio, "people-seated", new(0.9f, 0.5f, 1.4f), 48, below: 0.55f);
    }

    /// <summary>
    /// People stand 0.58 apart, from x = 3.19 downwards. Twelve of them end at 3.19 - 0.58 * 11 =
    /// -3.19, so a line of that size is centred on the camera's axis; a different number would be
    /// off centre.
    /// </summary>
    private void LineUp(Studio studio, Func<PeopleTemplates, SceneObject[]> choose)
    {
        studio.Stage(() => people =
        [
            .. choose(PeopleTemplates.Build(new SceneObject("Characters"))).Select((template, i) =>
                template.Copy(new Vector3(3.19f - 0.58f * i, 0, 0), Quaternion.Identity)),
        ]);
        foreach (var person in people)
            Stand(person);
        studio.Run(0.5f);
        HoldAtLevel(0);
    }

    /// <summary>
    /// Both flags are cleared before the state is played, so that the animator has no seated
    /// condition left to act on. The player's body in OwnBodyExhibit uses this too.
    /// </summary>
    internal static void Stand(SceneObject person)
    {
        var animator = person.Require<AnimationController>();
        animator.SetBool("Seated", false);
        animator.SetBool("OnSeatBlock", false);
        animator.Play("Idle");
    }

    /// <summary>Half of them speak, and the others have their eyes shut.</summary>
    private void Emote()
    {
        foreach (var (i, person) in people.Index())
        {
            // Both behaviours are switched off so that they don't overwrite the mouths and lids
            // set below.
            var (lips, lids) = (person.Require<TalkingHuman>(), person.GetInFamily<Eyelids>()!);
            (lips.Enabled, lids.Enabled) = (false, false);
            // Odd places get shut eyes. At even places the mouth opens further along the line
            // where there is a separate head, for example to 40 at place 4; a model without one
            // gets a full weight on its body mesh instead.
            if (i % 2 == 1)
                lids.Require<MeshRenderer>().Mesh = lids.Shut;
            else if (person.Find("HEAD_01") is { } head)
                head.Require<MeshRenderer>().SetBlendWeight(1, 10 * i);
            else
                person.Require("Body").Require<MeshRenderer>().SetBlendWeight(0, 100);
        }
    }

    private void BuckleUp(Studio studio)
    {
        foreach (var person in people)
        {
            person.Require<AnimationController>().SetBool("Seated", true);
            person.Require<AnimationController>().SetTrigger("FastenSeatBelt");
        }
        // Gives the people time to sit down and finish fastening before the portraits.
        studio.Run(7);
    }

    /// <summary>
    /// Levels before the wanted one get no reach and the others an endless one, so the wanted one
    /// is the first that fits at any distance. For 1, level 0 gets 0 while levels 1 and up get
    /// infinity. The index starts again at 0 for each person.
    /// </summary>
    private void HoldAtLevel(int shown)
    {
        foreach (var (i, level) in people.SelectMany(person => person.Require<DetailGroup>().Levels.Index()))
            level.Reach = i < shown ? 0 : float.PositiveInfinity;
    }

    /// <summary>The passengers are hurt; of the crew, one gives orders and the next is hurt too, and so on.</summary>
    private void Injure(Studio studio)
    {
        // The flag is static and so outlives this scene; it is on just long enough for the people
        // present to respond, then cleared.
        PassengerPersonalizationManager.globalEnableHurt = true;
        studio.Run(0.1f);
        PassengerPersonalizationManager.globalEnableHurt = false;
        var crew = people.Select(person => person.Get<CrewPersonalizationManager>())
            .OfType<CrewPersonalizationManager>();
        // The index counts crew members only, so the alternation doesn't depend on how many
        // passengers stand before them.
        foreach (var (i, assistant) in crew.Index())
        {
            if (i % 2 == 0)
                AngryFaces.Anger(assistant.SceneObject.Require("Body"));
            else
                assistant.ShowPain();
        }
    }

    private void Equip()
    {
        string[] held = ["LuggageHorizontal", "LifeVest_Pouch", "LifeVest"];
        foreach (var (i, person) in people.Index())
        {
            var vest = person.Require($"{Bone.Spine2.Path}/LifeVest");
            vest.Active = true;
            // Vests change in pairs: places 0 and 1 get weight 100, which is flat, 2 and 3 get 0,
            // which is inflated, and so on.
            vest.Require<MeshRenderer>().SetBlendWeight(0, i / 2 % 2 == 0 ? 100 : 0);
            // Only the first three people hold something, each a different item; for the rest the
            // item is switched off.
            person.Require($"{Bone.RightHand.Path}/{held[i % held.Length]}").Active = i < held.Length;
        }
    }

    /// <summary>A picture of each person alone, aimed some way below the eyes.</summary>
    private void Portraits(Studio studio, string name, Vector3 from, float fieldOfView, float below = 0)
    {
        // Hides everybody but the subject, so that neighbours 0.58 away don't get into the
        // picture. All are shown again afterwards, since later steps need the whole line.
        studio.ShootSheet(name, people.Length, 6, (300, 400), i =>
        {
            foreach (var person in people)
                person.Active = person == people[i];
            // Measured from the head's current position, so seated and standing people are framed
            // alike. A value of 0.45 for below puts the aim 0.4 under the head bone.
            var aim = people[i].Require(Bone.Head.Path).Position + new Vector3(0, 0.05f - below, 0.02f);
            studio.Look(aim + from, aim, fieldOfView);
            return "";
        });
        foreach (var person in people)
            person.Active = true;
    }
}

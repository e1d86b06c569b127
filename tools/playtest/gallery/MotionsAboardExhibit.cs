/*
 * Seats a block of passengers in an A320 and takes them through a flight's mishaps: waiting,
 * bracing, masks, standing up, climbing out and passing out. Board fills the fields once; after
 * that each scene changes animator parameters, runs some time and takes a picture from where the
 * last one left the people. The order therefore matters, and the passengers hidden in ClimbOut
 * stay hidden. The crew seat scene comes last and uses an assistant of its own.
 */
using Orlwyn.Content.Aircraft;
using Orlwyn.Content.Aircraft.Layout;
using Orlwyn.Content.People;

namespace Orlwyn.Playtest.Gallery;

/// <summary>Passengers of all sizes in a real cabin, driven through their parameters: how the motions fit it.</summary>
public sealed class MotionsAboardExhibit : Exhibit
{
    /// <summary>
    /// Rows 11 to 16. Seats D11, E11 and F11 are looked up among the passengers by name, so row 11
    /// must stay in the range.
    /// </summary>
    private const int FirstRow = 11, Rows = 6;

    private readonly Dictionary<string, AnimationController> seated = [];
    private Airliner airliner = null!;
    private PeopleTemplates templates = null!;

    public override void Show(Studio studio)
    {
        studio.Stage(Board);
        Act("waiting", 4.4f, (animator, i) => animator.SetInt("IdleVariant", i % 7));
        Act("brace", 2, (animator, _) => Brace(animator));
        airliner.Cabin.OxygenMasks.ForEach(mask => mask.TriggerMask());
        // People must sit up again before they reach for a mask; the three seconds cover both that
        // and the fall of the masks.
        foreach (var animator in seated.Values)
            animator.SetBool("Brace", false);
        studio.Run(3);
        Act("masks", 0.75f, (animator, _) => animator.SetTrigger("WearOxygenMask"));
        Act("standing", 7, (animator, _) => animator.SetBool("Seated", false));
        ClimbOut(studio);
        // Spreads the values from -5 to 5: passenger 0 gets -5, passenger 10 gets 5, and passenger
        // 11 starts again at -5.
        Act("knocked-out", 3, (animator, i) => animator.SetInt("IdleKO", i % 11 - 5));
        OvercomeOnCrewSeat(studio);

        void Act(string name, float seconds, Action<AnimationController, int> ask)
        {
            foreach (var (i, animator) in seated.Values.Index())
                ask(animator, i);
            studio.Run(seconds);
            var seat = airliner.Cabin.Seats["E13"].Position;
            studio.Shoot(
                $"aboard-{name}", seat + new Vector3(-1.15f, 1.5f, 0.75f), seat + new Vector3(0, 0.95f, -0.7f));
        }
    }

    private static void Brace(AnimationController animator)
    {
        var head = animator.SceneObject.Require(Bone.Head.Path).Position;
        animator.SetInt("IdleVariant", 0);
        // Measures from the head to the seat ahead, before the body bends, and stops 0.02 short of
        // it. The ray goes along the world's forward axis, so it suits only passengers who face
        // that way.
        Probe.Ray(head, Vector3.Forward, 5, Layers.BraceTarget, out var seatAhead);
        animator.SetFloat("BraceDistance", seatAhead.Distance - 0.02f);
        animator.SetBool("Brace", true);
    }

    private void Board()
    {
        airliner = Airliner.Build(Fleet.A320, new AirlinerOptions { HasOxygenMasks = true });
        templates = PeopleTemplates.Build(airliner.Characters);
        foreach (
            var name in Enumerable.Range(FirstRow, Rows).SelectMany(row => "DEF".Select(column => $"{column}{row}")))
        {
            // The count before adding is the passenger's number, so the first ten templates are
            // used in turn and the eleventh passenger looks like the first. At least ten templates
            // are needed.
            var (template, seat) = (templates.Passengers[seated.Count % 10], airliner.Cabin.Seats[name]);
            // Children are seated 0.1 higher than adults.
            var boost = template.Require<PassengerPersonalizationManager>().child ? 0.1f : 0;
            seated[name] =
                template.Copy(seat.Position + Vector3.Up * boost, seat.Rotation).Require<AnimationController>();
        }
    }

    /// <summary>A flight assistant on the crew seat by a door, overcome by smoke: sitting, then slumped.</summary>
    private void OvercomeOnCrewSeat(Studio studio)
    {
        var seat = airliner.Cabin.Seats["CSeat1L"];
        var assistant = templates.Crew[0].Copy(seat.Position, seat.Rotation);
        var animator = assistant.Require<AnimationController>();
        animator.SetBool("OnSeatBlock", false);
        studio.Run(1);
        var to = seat.Position + Vector3.Up * 0.75f;
        var from = new Vector3(0.2f, to.Y + 0.5f, to.Z - 1.8f);
        studio.Shoot("aboard-crew-seat", from, to);
        // Goes straight to the state by name, whereas the passengers' motions are set off by
        // parameters. The camera stays put, so the two pictures can be compared.
        animator.CrossFade("DeathSmoke", 0.2f);
        studio.Run(5);
        studio.Shoot("aboard-crew-seat-overcome", from, to);
    }

    private void ClimbOut(Studio studio)
    {
        var (climber, place) = (seated["F11"], airliner.Cabin.Seats["F11"].Position);
        // The door's model is hidden to leave the opening free. The neighbours in D11 and E11
        // would sit between the camera and the climber.
        airliner.Exits["RightOverwing2"].Require<Door>().doorModel!.Active = false;
        seated["D11"].SceneObject.Active = seated["E11"].SceneObject.Active = false;
        climber.SetTrigger("OverwingExitRight");
        studio.Look(place + new Vector3(-1.5f, 1.25f, 0), place + new Vector3(0.3f, 0.85f, 0));
        studio.ShootSheet("aboard-hatch", 8, 4, (400, 400), _ =>
        {
            // Each of the eight pictures comes 0.2 seconds after the last, so the sheet covers 1.6
            // seconds of the climb.
            studio.Run(0.2f);
            return "";
        });
    }
}

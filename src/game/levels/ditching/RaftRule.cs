/*
 * Answers an attempt to sit down on the raft with a non-fatal fault, spoken where possible by the
 * nearest suitable man on board. The flag keeps one attempt from being judged again on later
 * calls.
 */
using Orlwyn.Game.Core.People.Looks;
using Orlwyn.Game.Levels.Rules;
using static Orlwyn.Game.Levels.Errors.PalvenaErrorManager;

namespace Orlwyn.Game.Levels.Ditching;

/// <summary>A player who tries to sit down in the way of those behind is called to the raft's far end.</summary>
public sealed class RaftRule : Rule
{
    private static readonly VoiceLine sitWithUs = new(
        "LV6", "GP16",
        "Non intralciare gli altri! Vieni qui a sederti vicino a noi.", "别让其他人慢下来!过来坐在我们旁边。");

    private bool raftAdviceTriggered;

    public void Judge()
    {
        if (!Once.EachTime(User.Does("TrySeatingOnRaft"), ref raftAdviceTriggered))
            return;
        var nearestMan = new Nearest<Person>();
        // The behaviour's target names the object that holds the raft, so it must be set while the
        // player tries to sit.
        var raft = Scene.Require(User.currentLeafBehavior.Target!).Require("A320_SlideRaft");
        foreach (var person in raft.Require("Seats").AllInFamily<Person>())
        {
            person.lookAtUser = true;
            // Everybody seated turns to the player, but only a high-quality male figure may speak.
            if (person.Get<PassengerPersonalizationManager>() is { highQuality: true, female: false })
                nearestMan.Offer(person, person.DistanceToUser);
        }
        // Without such a man the fault is still given, only with no voice line.
        var speaker = nearestMan.Item;
        speaker?.GiveVoice(fullVolumeMetres: 3);
        Advice.Give(NonFatalErrorCause.SitOnRaftBlocking, speaker is null ? null : sitWithUs, speaker);
    }
}

using Orlwyn.Game.Levels;

namespace Orlwyn.Game.Behaviours.Luggage;

/// <summary>
/// Tells the passenger whom the target names to drop their bag, which they do once they have heard it.
/// </summary>
public sealed class WarnLuggagerBehavior : AtomicBehavior
{
    private const string Clip = "Sounds/PalvenaSounds/Shared/English/User_WarnLuggager";
    private const float ListeningSeconds = 2.5f;

    private static readonly Phrase firstWarning = new("Lascia il bagaglio! Ci rallenti tutti!", "放下你的行李！你让大家都慢下来了！");
    private static readonly Phrase secondWarning = new("Ehi, tu, lascia il bagaglio! Corri! Veloce!", "嘿，你，别拿行李！快跑！快！");
    private static readonly Phrase thirdWarning =
        new("Non hai sentito? Lascia tutti i tuoi bagagli!", "你没听到吗？别拿行李了，把你所有的行李都留下！");

    private Passenger? luggager;

    protected override void Begin()
    {
        luggager = Scene.Find(target)?.Get<Passenger>();
        if (luggager is not null)
            Run(WarnAndDrop(luggager));
    }

    protected override void Proceed()
    {
        if (luggager is not { hasLuggage: true })
            Complete();
    }

    private IEnumerable<Wait> WarnAndDrop(Passenger warned)
    {
        // The rejected take-off has three such passengers in a row, and the player's patience wears thin.
        var (clip, words) = (Level, warned.Name) switch
        {
            (SMForERJ145AbortedTakeOff, "Luggager 8B") => (Clip + "_3", thirdWarning),
            (SMForERJ145AbortedTakeOff, "Luggager 10B") => (Clip + "_2", secondWarning),
            (SMForERJ145AbortedTakeOff, _) => (Clip + "_1", firstWarning),
            _ => (Clip, firstWarning),
        };
        Voice?.Say(clip, words);
        yield return Wait.Seconds(ListeningSeconds);
        if (warned.hasLuggage)
            DropLuggageBehavior.DropBagOf(warned);
    }
}

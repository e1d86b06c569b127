/*
 * Checks that no Chinese mark slips into an Italian text and no Latin mark into a Chinese one,
 * walking the enum values of the causes so that a newly added cause is covered as well.
 */
using Orlwyn.Game.Levels.Errors;
using Orlwyn.Game.Missions.GameOver;
using static Orlwyn.Game.Levels.Errors.PalvenaErrorManager;

namespace Orlwyn.Tests.Game.Levels;

public class FaultTextsTests
{
    private const string Latin = ",.!?:;()", Chinese = "，。！？：；（）";

    [Fact]
    public void EveryTipAndDescriptionKeepsToTheMarksOfItsOwnLanguage()
    {
        var phrases = Enum.GetValues<FatalErrorCause>()
            .SelectMany(cause => (Phrase[])[FaultTexts.TipFor(cause).Tip, FaultTexts.DescriptionOf(cause)])
            .Concat(Enum.GetValues<NonFatalErrorCause>().Select(FaultTexts.DescriptionOf))
            .ToList();
        // Mission tips join only the second check, the one for Latin marks.
        var missionTips = Enum.GetValues<GameOverManager.FatalErrorCause>().Select(GameOverManager.TipFor);

        Assert.All(phrases, phrase => Assert.False(phrase.Italian.Any(Chinese.Contains), phrase.Italian));
        Assert.All(
            phrases.Select(phrase => phrase.Second).Concat(missionTips.Select(tip => tip.Tip)),
            chinese => Assert.False(chinese.Any(Latin.Contains), chinese));
    }
}

namespace Orlwyn.Game.Shell.KnowledgeTest;

/// <summary>The options that the player has ticked, and the key that they are marked against.</summary>
public sealed class AnswerSheet
{
    public const int QuestionCount = 12;

    private const string AnswerLetters = "ABCDEF";

    private static readonly (int Options, string Correct)[] correctAnswers =
    [
        (5, "BCD"), (4, "B"), (5, "D"), (6, "C"), (6, "CD"), (6, "E"),
        (5, "BC"), (5, "E"), (5, "D"), (5, "B"), (5, "CD"), (5, "AC"),
    ];

    private readonly bool[][] userAnswers = [.. correctAnswers.Select(question => new bool[question.Options])];

    /// <summary>Every option's name and state, from "Q1A" to "Q12E".</summary>
    public IEnumerable<(string Name, bool IsChosen)> Options => userAnswers.SelectMany((options, question) =>
        options.Select((isChosen, option) => ($"Q{question + 1}{AnswerLetters[option]}", isChosen)));

    /// <summary>Questions and options count from 0.</summary>
    public static bool IsCorrect(int question, int option) =>
        correctAnswers[question].Correct.Contains(AnswerLetters[option]);

    /// <summary>Ticks an option or takes its tick away, and returns whether it is ticked now.</summary>
    public bool Flip(int question, int option) => userAnswers[question][option] ^= true;

    public bool IsAnswered(int question) => userAnswers[question].Contains(true);

    /// <summary>Marks the first so many questions: how many are wholly right, and how many of their options.</summary>
    public (int CorrectQuestions, int TestScore) Mark(int questions)
    {
        var (correctQuestions, testScore) = (0, 0);
        for (var question = 0; question < questions; question++)
        {
            var options = userAnswers[question];
            var right = options.Index().Count(option => option.Item == IsCorrect(question, option.Index));
            testScore += right;
            correctQuestions += right == options.Length ? 1 : 0;
        }
        return (correctQuestions, testScore);
    }
}

namespace Orlwyn.Platform.Maths;

/// <summary>
/// The one random generator of the rules. Whatever only shapes a picture or a sound keeps a generator of its own,
/// so that a run is the same with and without a window.
/// </summary>
public static class Dice
{
    private static Random generator = new();

    /// <summary>A number from 0 to 1.</summary>
    public static float Unit => generator.NextSingle();

    public static void Seed(int seed) => generator = new Random(seed);

    public static float Between(float min, float max) => min + (max - min) * Unit;

    /// <summary>A whole number, both ends included.</summary>
    public static int Whole(int min, int max) => generator.Next(min, max + 1);

    public static T Pick<T>(IReadOnlyList<T> choices) => choices[generator.Next(choices.Count)];
}

namespace Orlwyn.Content.Sounds.Kit;

/// <summary>The luck of the sound being made on this thread. Seeded for each, so it comes out the same.</summary>
internal static class Chance
{
    [ThreadStatic]
    private static Random? random;

    public static void Seed(string name) =>
        random = new Random(name.Aggregate(0, (hash, letter) => hash * 31 + letter));

    public static float Between(float low, float high) => low + (high - low) * random!.NextSingle();
}

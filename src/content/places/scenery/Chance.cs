/*
 * Adds to Random a float spread evenly between two bounds and an equal-odds pick that throws on an
 * empty list.
 */
namespace Orlwyn.Content.Places;

/// <summary>Draws for scattering scenery.</summary>
internal static class Chance
{
    extension(Random random)
    {
        public float Between(float least, float most) => float.Lerp(least, most, random.NextSingle());

        public T Pick<T>(IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];
    }
}

namespace Orlwyn.Game.Behaviours;

/// <summary>A draw among values, each with its number of chances.</summary>
internal sealed class Odds<T>(params (T Value, int Chances)[] entries)
{
    private readonly int total = entries.Sum(entry => entry.Chances);

    public T Draw()
    {
        var (ticket, index) = (Dice.Whole(0, total - 1), 0);
        while (ticket >= entries[index].Chances)
            ticket -= entries[index++].Chances;
        return entries[index].Value;
    }
}

namespace Orlwyn.Game.Core.Util;

/// <summary>Keeps the nearest of all that it is offered, the first of equals, without allocating.</summary>
public struct Nearest<T>()
    where T : class
{
    public T? Item { get; private set; }

    /// <summary>The largest float until something has been offered.</summary>
    public float Distance { get; private set; } = float.MaxValue;

    public void Offer(T item, float distance)
    {
        if (distance < Distance)
            (Item, Distance) = (item, distance);
    }
}

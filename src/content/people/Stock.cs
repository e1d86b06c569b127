using System.Collections.Concurrent;

namespace Orlwyn.Content.People;

/// <summary>Keeps the cages, meshes and textures of people, so that each is made once.</summary>
internal static class Stock
{
    private static readonly ConcurrentDictionary<(Type, object), Lazy<object>> made = [];

    /// <summary>The thing of this kind that is kept under a key, made first if need be.</summary>
    public static T Of<T>(object key, Func<T> make) where T : class =>
        (T)made.GetOrAdd((typeof(T), key), _ => new Lazy<object>(make)).Value;
}

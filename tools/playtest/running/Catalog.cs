namespace Orlwyn.Playtest.Running;

internal static class Catalog
{
    /// <summary>One of every class here that derives from a base, so that adding a file is all it takes.</summary>
    public static IEnumerable<T> OneOfEach<T>() => typeof(T).Assembly.GetTypes()
        .Where(type => type.IsSubclassOf(typeof(T)) && !type.IsAbstract)
        .OrderBy(type => type.Name, StringComparer.Ordinal)
        .Select(type => (T)Activator.CreateInstance(type)!);
}

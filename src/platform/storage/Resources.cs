using System.Reflection;

namespace Orlwyn.Platform.Storage;

/// <summary>Builds a family of objects on demand.</summary>
public delegate SceneObject ObjectTemplate();

/// <summary>
/// The read-only store of documents, clips, pictures and object templates, by paths without an extension.
/// A resource is made when it is first asked for, on any thread, and then kept.
/// </summary>
public static class Resources
{
    private static readonly SortedDictionary<string, Lazy<object>> entries = new(StringComparer.Ordinal);

    public static void Add<T>(string path, Func<T> make) where T : class =>
        entries[path] = new Lazy<object>(() => make());

    public static void AddTemplate(string path, ObjectTemplate build) => Add(path, () => build);

    /// <summary>Adds every file with an extension that is embedded in an assembly, under its path there.</summary>
    public static void AddEmbedded<T>(Assembly assembly, string extension, Func<Stream, T> read) where T : class
    {
        foreach (var name in assembly.GetManifestResourceNames().Where(name => name.EndsWith(extension)))
        {
            Add(name[..^extension.Length].Replace('\\', '/'), () =>
            {
                using var stream = assembly.GetManifestResourceStream(name)!;
                return read(stream);
            });
        }
    }

    public static bool Has(string path) => entries.ContainsKey(path);

    /// <summary>The resource, or null and a problem when there is none of that kind.</summary>
    public static T? Load<T>(string path) where T : class
    {
        var resource = entries.GetValueOrDefault(path)?.Value as T;
        if (resource is null)
            Problems.Report($"There is no {typeof(T).Name} resource \"{path}\".");
        return resource;
    }

    /// <summary>The paths in a folder and below it, in alphabetical order.</summary>
    public static List<string> PathsIn(string folder) =>
        [.. entries.Keys.Where(path => path.StartsWith(folder.TrimEnd('/') + '/', StringComparison.Ordinal))];

    /// <summary>Builds a template's objects and then runs their creation hooks.</summary>
    public static SceneObject Instantiate(string path, SceneObject? parent = null) => Scene.Assemble(() =>
    {
        var build = Load<ObjectTemplate>(path) ?? throw new InvalidOperationException($"No template \"{path}\".");
        var copy = build();
        copy.Name += "(Clone)";
        copy.SetParent(parent, keepWorldPose: false);
        return copy;
    });

    internal static void Reset() => entries.Clear();
}

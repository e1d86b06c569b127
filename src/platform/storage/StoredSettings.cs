namespace Orlwyn.Platform.Storage;

/// <summary>Numbers and texts that last from one run to the next. They reach the disk at a save and at quit.</summary>
public static class StoredSettings
{
    private static JsonFile<Values>? file;
    private static Values values = new();

    /// <summary>Reads the settings of the data folder. Until then there are none, and a save does nothing.</summary>
    public static void Open()
    {
        file = new JsonFile<Values>("settings.json");
        values = file.Read();
    }

    public static void Save() => file?.Write(values);

    public static int GetInt(string key, int fallback = 0) => values.Integers.GetValueOrDefault(key, fallback);

    public static float GetFloat(string key, float fallback = 0) => values.Floats.GetValueOrDefault(key, fallback);

    public static string GetText(string key, string fallback = "") => values.Texts.GetValueOrDefault(key) ?? fallback;

    public static void SetInt(string key, int value) => values.Integers[key] = value;

    public static void SetFloat(string key, float value) => values.Floats[key] = value;

    public static void SetText(string key, string value) => values.Texts[key] = value;

    internal static void Reset() => (file, values) = (null, new Values());

    private sealed class Values
    {
        public SortedDictionary<string, int> Integers { get; init; } = [];
        public SortedDictionary<string, float> Floats { get; init; } = [];
        public SortedDictionary<string, string?> Texts { get; init; } = [];
    }
}

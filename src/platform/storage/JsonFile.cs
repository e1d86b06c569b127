using System.Text.Json;

namespace Orlwyn.Platform.Storage;

/// <summary>
/// A value kept in the data folder. A failure to read or write it is logged and never stops the game.
/// </summary>
public sealed class JsonFile<T>(string fileName)
    where T : class, new()
{
    private static readonly JsonSerializerOptions options =
        new() { WriteIndented = true, RespectNullableAnnotations = true };

    private readonly string path = Path.Combine(Device.DataFolder, fileName);
    private bool holdsUnreadData;

    /// <summary>The stored value, or a fresh one. A file that cannot be read is set aside.</summary>
    public T Read()
    {
        try
        {
            return File.Exists(path) ? Parse() : new T();
        }
        catch (Exception exception) when (exception is JsonException || SafeFile.IsRefusal(exception))
        {
            holdsUnreadData = true;
            Attempt(SetAsideUnreadData);
            return new T();
        }
    }

    public void Write(T value) => Attempt(() =>
    {
        SetAsideUnreadData();
        SafeFile.Write(path, JsonSerializer.Serialize(value, options));
    });

    private T Parse() => JsonSerializer.Deserialize<T>(File.ReadAllText(path), options) ?? throw new JsonException();

    private void SetAsideUnreadData()
    {
        if (holdsUnreadData)
            SafeFile.SetAside(path);
        holdsUnreadData = false;
    }

    private void Attempt(Action work)
    {
        try
        {
            work();
        }
        catch (Exception exception) when (SafeFile.IsRefusal(exception))
        {
            Log.Write($"{path} could not be written: {exception.Message}");
        }
    }
}

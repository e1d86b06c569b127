using System.Security.Cryptography;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Orlwyn.Game.Shell.Telemetry;

/// <summary>The file of records, one encrypted line each. Only one thread at a time may use it.</summary>
/// <param name="folder">Where the file is kept.</param>
/// <param name="key">Sixteen characters; without them, a random key is made once and kept beside the file.</param>
public sealed class RecordFile(string folder, string? key)
{
    /// <summary>A file longer than this many bytes takes no more records.</summary>
    public const int sizeLimit = 10 << 20;

    private const string KeyCharacters = "ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz0123456789";
    private const int KeyLength = 16;

    private readonly string fileName = Path.Combine(folder, "logData.db");

    private string Key => key ??= ReadOrMakeKey(Path.Combine(folder, "logData.key"));

    /// <summary>Makes the file if it is missing, and leaves it alone if not.</summary>
    public void createFile() => OpenAtEnd().Dispose();

    public void insertDataF(string json)
    {
        using var writer = new StreamWriter(OpenAtEnd());
        if (writer.BaseStream.Length <= sizeLimit)
            writer.WriteLine(RecordCipher.Encrypt(json, Key));
    }

    /// <summary>All records that can be read, as a JSON array; "{}" when there is none.</summary>
    public string getDataFromFile()
    {
        var content = new JsonArray([.. File.ReadLines(fileName).Select(Parse).Where(record => record is not null)]);
        return content.Count == 0 ? "{}" : content.ToJsonString();
    }

    public void removeDataFromFile() => File.WriteAllText(fileName, "");

    private static string ReadOrMakeKey(string path)
    {
        if (!File.Exists(path))
            SafeFile.Write(path, RandomNumberGenerator.GetString(KeyCharacters, KeyLength), onlyForUser: true);
        return File.ReadAllText(path).Trim();
    }

    private FileStream OpenAtEnd()
    {
        Directory.CreateDirectory(folder);
        return new FileStream(fileName, FileMode.Append, FileAccess.Write, FileShare.Read);
    }

    private JsonNode? Parse(string line)
    {
        try
        {
            return JsonNode.Parse(RecordCipher.Decrypt(line, Key));
        }
        catch (JsonException)
        {
            return null;
        }
    }
}

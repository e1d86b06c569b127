namespace Orlwyn.Platform.Storage;

/// <summary>File handling that loses nothing, whenever the program is killed.</summary>
public static class SafeFile
{
    /// <summary>Afterwards the file holds either all of the new text or all of the old.</summary>
    public static void Write(string path, string text, bool onlyForUser = false)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        var draft = $"{path}.{Environment.ProcessId}.tmp";
        var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write };
        if (onlyForUser && !OperatingSystem.IsWindows())
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        try
        {
            using (var stream = new FileStream(draft, options))
            {
                stream.Write(System.Text.Encoding.UTF8.GetBytes(text));
                stream.Flush(flushToDisk: true);
            }
            File.Move(draft, path, overwrite: true);
        }
        finally
        {
            File.Delete(draft);
        }
    }

    /// <summary>Moves a file that cannot be understood out of the way, over no other file.</summary>
    public static void SetAside(string path)
    {
        var aside = Enumerable.Range(1, int.MaxValue).Select(n => $"{path}.unreadable{n}").First(p => !Path.Exists(p));
        File.Move(path, aside);
        Log.Write($"{path} could not be read and was kept as {aside}.");
    }

    /// <summary>Whether an exception is the file system's refusal rather than a defect.</summary>
    public static bool IsRefusal(Exception exception) => exception is IOException or UnauthorizedAccessException;
}

namespace Orlwyn.Platform.Diagnostics;

/// <summary>The debug log: things worth knowing that are no defect, such as a server that does not answer.</summary>
public static class Log
{
    /// <summary>Told of every line, on the thread that wrote it.</summary>
    public static event Action<string>? Written;

    public static void Write(string message)
    {
        Console.Error.WriteLine(message);
        Written?.Invoke(message);
    }
}

namespace Orlwyn.Tests;

/// <summary>Stands in for the window until it is disposed of, and notes the links that it is asked to open.</summary>
internal sealed class RecordingHost : IHost, IDisposable
{
    public RecordingHost() => Device.Host = this;

    public List<Uri> Opened { get; } = [];

    public string GraphicsDevice => "Test";
    public (int Width, int Height) DisplaySize => (1920, 1080);
    public float DisplayDpi => 96;
    public string ClipboardText { get; init; } = "";

    public void RequestResolution(int width, int height) { }

    public void AcceptTyping(Rect? area) { }

    public void Open(Uri link) => Opened.Add(link);

    public void Dispose() => Device.Host = null;
}

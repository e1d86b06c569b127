namespace Orlwyn.Playtest.Running;

/// <summary>
/// The game's sound, mixed after every frame for just as long as the frame, into a WAV file of 32-bit floats. However
/// slow the machine, it is what a player on a machine that keeps up would hear.
/// </summary>
internal sealed class Recording : IDisposable
{
    private const int Channels = 2;
    private const int BytesPerSample = sizeof(float);
    private const int HeaderBytes = 46;
    private const short FloatingPoint = 3;

    private readonly BinaryWriter file;
    private readonly float[] samples = new float[Channels * Mixer.SampleRate / 10];
    private double seconds;
    private long framesWritten;

    public Recording(string path)
    {
        file = new BinaryWriter(File.Create(path));
        file.Seek(HeaderBytes, SeekOrigin.Begin);
        Mixer.WaitsForSamples = true;
    }

    public void Add(float frameSeconds)
    {
        seconds += frameSeconds;
        var due = (long)Math.Round(seconds * Mixer.SampleRate) - framesWritten;
        while (due > 0)
        {
            var part = samples.AsSpan(0, (int)Math.Min(due, samples.Length / Channels) * Channels);
            Mixer.Mix(part);
            foreach (var sample in part)
                file.Write(sample);
            (due, framesWritten) = (due - part.Length / Channels, framesWritten + part.Length / Channels);
        }
    }

    public void Dispose()
    {
        Mixer.WaitsForSamples = false;
        var dataBytes = (int)(framesWritten * Channels * BytesPerSample);
        file.Seek(0, SeekOrigin.Begin);
        file.Write("RIFF"u8);
        file.Write(HeaderBytes - 8 + dataBytes);
        file.Write("WAVEfmt "u8);
        file.Write(18);
        file.Write(FloatingPoint);
        file.Write((short)Channels);
        file.Write(Mixer.SampleRate);
        file.Write(Mixer.SampleRate * Channels * BytesPerSample);
        file.Write((short)(Channels * BytesPerSample));
        file.Write((short)(8 * BytesPerSample));
        file.Write((short)0);
        file.Write("data"u8);
        file.Write(dataBytes);
        file.Dispose();
    }
}

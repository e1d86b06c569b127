/*
 * Read loads the whole stream and searches its bytes for the markers that lead to the rate and
 * sample count. It gives SoundClip a closure over those bytes. Decode runs NVorbis on them when
 * the samples are first made, which may be on a worker thread.
 */
using System.Buffers.Binary;
using NVorbis;

namespace Orlwyn.Platform.Audio;

/// <summary>Reads one-channel Ogg Vorbis files. Rate and length come from the headers, with no decoding.</summary>
public static class OggFile
{
    /// <summary>
    /// Counted from the packet's type byte: 7 bytes of marker, 4 of version and 1 of channel count
    /// precede the rate.
    /// </summary>
    private const int RateOffsetInIdentification = 12;
    private const int SampleCountOffsetInPage = 6;

    private static ReadOnlySpan<byte> Identification => "\u0001vorbis"u8;

    private static ReadOnlySpan<byte> LastPage => "OggS\0\u0004"u8;

    /// <summary>
    /// The flags add up: 4 for the last page and 1 for a continued packet make 5.
    /// </summary>
    private static ReadOnlySpan<byte> LastPageContinuingAPacket => "OggS\0\u0005"u8;

    public static SoundClip Read(Stream stream, SoundKind kind)
    {
        // The stream must know its length and stand at its start.
        var file = new byte[stream.Length];
        stream.ReadExactly(file);
        var header = file.IndexOf(Identification);
        // An absent marker gives -1, so the larger index is the one found.
        var lastPage = Math.Max(file.LastIndexOf(LastPage), file.LastIndexOf(LastPageContinuingAPacket));
        if (header < 0 || lastPage < 0)
            throw new InvalidDataException("This is not a whole Ogg Vorbis file.");
        var rate = BinaryPrimitives.ReadInt32LittleEndian(file.AsSpan(header + RateOffsetInIdentification));
        // The last page's position is the total of samples per channel.
        var count = (int)BinaryPrimitives.ReadInt64LittleEndian(file.AsSpan(lastPage + SampleCountOffsetInPage));
        return new SoundClip(rate, count, () => Decode(file, count), kind);
    }

    private static float[] Decode(byte[] file, int count)
    {
        using var reader = new VorbisReader(new MemoryStream(file));
        if (reader.Channels != 1)
            throw new InvalidDataException("A clip must have one channel.");
        var samples = new float[count];
        reader.ReadSamples(samples, 0, count);
        return samples;
    }
}

/*
 * Converts between the bytes of a WAV file and an AudioClip, wholly in memory. Decode checks the
 * header, then has Chunk find the format and the samples by name, so their order and other chunks
 * around them do not matter. Encode writes one fixed layout, format before data, which Decode can
 * read back.
 */
using System.Runtime.InteropServices;
using static System.Buffers.Binary.BinaryPrimitives;

namespace Blorvane.Platform.Audio;

/// <summary>WAV files of plain 16-bit samples, mono or stereo.</summary>
public static class WaveFile
{
    const int RiffHeaderSize = 12, ChunkHeaderSize = 8, FormatSize = 16;
    /// <summary>
    /// The type sets the width in the file: Encode writes these shorts as two bytes each, but the
    /// int FormatSize as four.
    /// </summary>
    const short PlainSamples = 1, BitsPerSample = 16;

    /// <exception cref="InvalidDataException">The bytes are anything else.</exception>
    public static AudioClip Decode(string name, ReadOnlySpan<byte> file)
    {
        if (file.Length < RiffHeaderSize || !file.StartsWith("RIFF"u8) || !file[8..].StartsWith("WAVE"u8))
            throw new InvalidDataException("Not a WAV file");
        var format = Chunk(file, "fmt "u8);
        // The length test must come first, since the reads after it reach byte 15. A longer format
        // chunk passes.
        if (format.Length < FormatSize
            || ReadInt16LittleEndian(format) != PlainSamples
            || ReadInt16LittleEndian(format[14..]) != BitsPerSample)
            throw new InvalidDataException("The samples are not plain 16-bit ones");
        int channels = ReadInt16LittleEndian(format[2..]), sampleRate = ReadInt32LittleEndian(format[4..]);
        var samples = MemoryMarshal.Cast<byte, short>(Chunk(file, "data"u8));
        if (channels is not (1 or 2) || sampleRate <= 0 || samples.Length < channels)
            throw new InvalidDataException("The file holds no mono or stereo sound");
        return new AudioClip(name, samples.ToArray(), sampleRate, channels);
    }

    public static byte[] Encode(AudioClip clip)
    {
        var data = MemoryMarshal.AsBytes(clip.Samples);
        using var file = new MemoryStream();
        using var writer = new BinaryWriter(file);
        writer.Write("RIFF"u8);
        // Counts the bytes after this field, 4 + 16 + 16 + data: 200 bytes of samples give 236, in
        // a file of 244.
        writer.Write("WAVE"u8.Length + 2 * ChunkHeaderSize + FormatSize + data.Length);
        writer.Write("WAVEfmt "u8);
        writer.Write(FormatSize);
        writer.Write(PlainSamples);
        writer.Write((short)clip.Channels);
        writer.Write(clip.SampleRate);
        writer.Write(clip.SampleRate * clip.Channels * sizeof(short));
        writer.Write((short)(clip.Channels * sizeof(short)));
        writer.Write(BitsPerSample);
        writer.Write("data"u8);
        writer.Write(data.Length);
        writer.Write(data);
        return file.ToArray();
    }

    static ReadOnlySpan<byte> Chunk(ReadOnlySpan<byte> file, ReadOnlySpan<byte> id)
    {
        for (var rest = file[RiffHeaderSize..]; rest.Length >= ChunkHeaderSize;)
        {
            int size = ReadInt32LittleEndian(rest[4..]);
            if (size < 0 || size > rest.Length - ChunkHeaderSize) break;
            if (rest.StartsWith(id)) return rest.Slice(ChunkHeaderSize, size);
            // Chunks are padded to an even size: one of 5 bytes moves on by 8 + 5 + 1 = 14. The
            // minimum lets a last chunk lack its padding.
            rest = rest[Math.Min(rest.Length, ChunkHeaderSize + size + size % 2)..];
        }
        throw new InvalidDataException("The file is cut short");
    }
}

/*
 * Turns the bytes of a RIFF file into a Sound. Decode finds the format chunk and checks its
 * fields, then hands the data chunk to MixDown. FindChunk gives an empty span for an absent chunk:
 * that fails the format's length check, but for the data it yields a sound without samples.
 */
using static System.Buffers.Binary.BinaryPrimitives;

namespace Vano.Platform;

/// <summary>Reads WAV files of 16-bit PCM, mixing their channels down to one.</summary>
internal static class WaveFile
{
    private const int FileHeaderSize = 12;
    private const int ChunkHeaderSize = 8;
    private const int FormatSize = 16;
    private const int Pcm = 1;
    private const int BitsPerSample = 16;

    /// <summary>Null when the bytes are not such a file.</summary>
    public static Sound? Decode(string name, byte[] file)
    {
        var format = FindChunk(file, "fmt "u8);
        if (!file.AsSpan().StartsWith("RIFF"u8) || format.Length < FormatSize)
        {
            return null;
        }
        int encoding = ReadInt16LittleEndian(format);
        int channels = ReadInt16LittleEndian(format[2..]);
        var sampleRate = ReadInt32LittleEndian(format[4..]);
        int bits = ReadInt16LittleEndian(format[14..]);
        return encoding == Pcm && bits == BitsPerSample && channels > 0 && sampleRate > 0
            ? new Sound(name, MixDown(FindChunk(file, "data"u8), channels), sampleRate)
            : null;
    }

    private static ReadOnlySpan<byte> FindChunk(ReadOnlySpan<byte> file, ReadOnlySpan<byte> id)
    {
        for (var start = FileHeaderSize; start + ChunkHeaderSize <= file.Length;)
        {
            var body = file[(start + ChunkHeaderSize)..];
            // A size beyond the end of the file is cut to the bytes that are left, which also
            // keeps the cast within an int.
            var size = (int)Math.Min(ReadUInt32LittleEndian(file[(start + id.Length)..]), body.Length);
            if (file[start..].StartsWith(id))
            {
                return body[..size];
            }
            // Chunks are padded to an even length: a body of 5 bytes moves start on by 8 + 5 + 1 =
            // 14.
            start += ChunkHeaderSize + size + size % 2;
        }
        return [];
    }

    /// <summary>The mean of each frame's channels, to the nearest sample; one channel is kept as it is.</summary>
    private static short[] MixDown(ReadOnlySpan<byte> data, int channels)
    {
        // The division drops an incomplete last frame: 10 bytes of stereo give 2 samples.
        var samples = new short[data.Length / (sizeof(short) * channels)];
        for (var frame = 0; frame < samples.Length; frame++)
        {
            var sum = 0;
            for (var channel = 0; channel < channels; channel++)
            {
                sum += ReadInt16LittleEndian(data[((frame * channels + channel) * sizeof(short))..]);
            }
            // Halves round to the even neighbour: 1 and 2 give 2, and so do 2 and 3.
            samples[frame] = (short)Math.Round(sum / (double)channels);
        }
        return samples;
    }
}

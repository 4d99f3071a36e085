/*
 * Turns a recording into an AudioClip whose samples are made later. Parse finds the format and
 * data chunks and checks them at once, so a bad file throws while it is read. Resampling to the
 * mixer's rate waits in the clip's bake function, which works on a copy of the samples.
 */
using System.Runtime.InteropServices;

namespace Corvane.Platform.Audio;

/// <summary>Reads recordings: WAV files of one channel and 16 bits, at any rate.</summary>
public static class WaveFile
{
    private const short Uncompressed = 1, Mono = 1, Bits = 16;
    private const int FileHeaderBytes = 12, ChunkHeaderBytes = 8, FormatBytes = 16;

    public static AudioClip Read(string path) => Parse(File.ReadAllBytes(path), Path.GetFileName(path));

    internal static AudioClip Parse(byte[] file, string name)
    {
        ReadOnlySpan<byte> format = Chunk(file, "fmt "u8);
        short[] samples = MemoryMarshal.Cast<byte, short>(Chunk(file, "data"u8)).ToArray();
        int rate = format.Length >= FormatBytes && IsPlainMono(format) ? BitConverter.ToInt32(format[4..]) : 0;
        if (rate <= 0 || samples.Length == 0)
            throw new InvalidDataException($"{name} is no WAV file of one channel and 16 bits.");

        return new AudioClip(name, samples.Length / (float)rate, () => Resample(samples, rate));
    }

    /// <summary>
    /// The cut to 16 bytes makes the bit depth the last of eight shorts, even when the chunk is
    /// longer.
    /// </summary>
    private static bool IsPlainMono(ReadOnlySpan<byte> format) =>
        MemoryMarshal.Cast<byte, short>(format[..FormatBytes]) is [Uncompressed, Mono, .., Bits];

    /// <summary>The contents of the chunk with that mark; nothing if it is missing or cut short.</summary>
    private static ReadOnlySpan<byte> Chunk(ReadOnlySpan<byte> file, ReadOnlySpan<byte> mark)
    {
        if (!file.StartsWith("RIFF"u8)) return [];

        for (int at = FileHeaderBytes; at + ChunkHeaderBytes <= file.Length;)
        {
            int size = BitConverter.ToInt32(file[(at + mark.Length)..]), start = at + ChunkHeaderBytes;
            // Compared by subtraction, since start + size could overflow.
            if (size < 0 || size > file.Length - start) break;
            if (file[at..].StartsWith(mark)) return file.Slice(start, size);
            // Chunks start at even offsets, so one of 5 bytes is stepped over as 6.
            at = start + size + size % 2;
        }

        return [];
    }

    private static float[] Resample(short[] samples, int rate)
    {
        // In int the product would overflow from 48,696 samples on, about a second of sound.
        var result = new float[(long)samples.Length * AudioClip.SampleRate / rate];
        for (int i = 0; i < result.Length; i++)
        {
            // From 22050 Hz, result 3 lies at 1.5, halfway between samples 1 and 2.
            double place = (double)i * rate / AudioClip.SampleRate;
            int before = (int)place, after = Math.Min(before + 1, samples.Length - 1);
            result[i] = Calc.Lerp(samples[before], samples[after], (float)(place - before)) / -short.MinValue;
        }

        return result;
    }
}

/*
 * Builds small wave files in memory and passes them to the parser. Recording puts a file together
 * from chunks made by Chunk, with an unrelated chunk in front of the sound, and the tests alter
 * its channels, samples or length to get sound and broken files.
 */
using System.Runtime.InteropServices;

namespace Corvane.Tests.Platform.Audio;

/// <summary>Reading recordings, sound and broken.</summary>
public sealed class WaveFileTests
{
    [Fact]
    public void ARecordingIsFoundPastOtherChunksAndBroughtToTheMixersRate()
    {
        AudioClip clip = WaveFile.Parse(Recording(channels: 1, 0, 16384, short.MinValue), "test");
        clip.Bake();

        // The file has half the mixer's rate, so a midpoint is added after each sample: 16384 is
        // 0.5, and 0.25 lies between 0 and 0.5. The last sample has no successor and is repeated.
        Assert.Equal([0, 0.25f, 0.5f, -0.25f, -1, -1], clip.Data);
    }

    [Fact]
    public void WhatCannotBePlayedIsRefusedByName()
    {
        // In order: an empty file, two channels, no samples, and a last sample that lacks a byte.
        byte[][] files = [[], Recording(channels: 2, 1, 2), Recording(channels: 1), Recording(channels: 1, 1, 2)[..^1]];

        Assert.All(files, file =>
            Assert.StartsWith("bad.wav", Assert.Throws<InvalidDataException>(() => WaveFile.Parse(file, "bad.wav")).Message));
    }

    /// <summary>
    /// The rate takes two of the format's 16-bit numbers, low half first. The LIST chunk has one
    /// byte of content, 7, and then a padding byte, since chunks begin at even places. A reader
    /// that forgets the padding misses the data chunk.
    /// </summary>
    private static byte[] Recording(short channels, params short[] samples) =>
    [
        .. "RIFF\0\0\0\0WAVE"u8,
        .. Chunk("fmt "u8, [1, channels, AudioClip.SampleRate / 2, 0, 0, 0, 2, 16]),
        .. "LIST"u8, 1, 0, 0, 0, 7, 0,
        .. Chunk("data"u8, samples),
    ];

    /// <summary>
    /// The length is in bytes, two for each number, so it is even and needs no padding. The numbers
    /// are written in the machine's byte order, which suits the format on a little-endian machine.
    /// </summary>
    private static byte[] Chunk(ReadOnlySpan<byte> mark, short[] contents) =>
        [.. mark, .. BitConverter.GetBytes(2 * contents.Length), .. MemoryMarshal.AsBytes(contents.AsSpan())];
}

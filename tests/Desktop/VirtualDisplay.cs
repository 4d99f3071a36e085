using System.Buffers.Binary;
using System.IO.MemoryMappedFiles;
using System.Runtime.InteropServices;

namespace Corvane.Tests.Desktop;

/// <summary>A display server of a test's own, whose picture is read straight from the file that the server draws into.</summary>
internal sealed partial class VirtualDisplay : IDisposable
{
    private const string PictureFile = "Xvfb_screen0";

    // The file starts with a header of big-endian numbers, then a colour table, then the rows of pixels.
    private const int HeaderSizeAt = 0, ByteOrderAt = 28, BitsPerPixelAt = 44, BytesPerLineAt = 48, ColoursAt = 76;
    private const int ColourEntryBytes = 12, BitsPerPixel = 32, LeastSignificantFirst = 0;

    private const string WindowGone = "BadWindow";
    private static readonly TimeSpan Limit = TimeSpan.FromSeconds(60);

    private readonly ChildProcess server;
    private readonly MemoryMappedFile file;
    private readonly MemoryMappedViewAccessor picture;
    private readonly long firstPixelAt;
    private readonly int bytesPerLine;

    /// <param name="folder">Where the server keeps its picture.</param>
    /// <param name="size">The screen's size in pixels; larger than the game's first window unless a test says otherwise.</param>
    public VirtualDisplay(string folder, (int Width, int Height)? size = null)
    {
        (int width, int height) = size ?? (1600, 900);
        server = new("Xvfb", ["-displayfd", "1", "-screen", "0", FormattableString.Invariant($"{width}x{height}x24"),
            "-nolisten", "tcp", "-noreset", "-fbdir", folder]);
        Name = $":{server.ReadLine()}";

        var stream = new FileStream(Path.Combine(folder, PictureFile), FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        file = MemoryMappedFile.CreateFromFile(stream, null, 0, MemoryMappedFileAccess.Read, HandleInheritability.None, false);
        picture = file.CreateViewAccessor(0, 0, MemoryMappedFileAccess.Read);
        if (Header(BitsPerPixelAt) != BitsPerPixel || Header(ByteOrderAt) != LeastSignificantFirst)
            throw new InvalidOperationException("The display server keeps its picture in a form that this test does not read.");

        bytesPerLine = (int)Header(BytesPerLineAt);
        firstPixelAt = Header(HeaderSizeAt) + Header(ColoursAt) * ColourEntryBytes;
    }

    /// <summary>The display's name, as DISPLAY gives it.</summary>
    public string Name { get; }

    /// <summary>Makes it the display of a window that this process opens itself.</summary>
    public void ServeThisProcess() => Assert.Equal(0, SetEnvironment("DISPLAY", Name, 1));

    /// <summary>The colour on the screen at a point, counted from its top left corner.</summary>
    public (int Red, int Green, int Blue) Pixel(int x, int y)
    {
        uint value = picture.ReadUInt32(firstPixelAt + (long)y * bytesPerLine + x * sizeof(uint));
        return ((int)(value >> 16) & 0xFF, (int)(value >> 8) & 0xFF, (int)value & 0xFF);
    }

    /// <summary>Runs xdotool on this display, and returns what it printed.</summary>
    public Task<string> Xdotool(string command) => Xdotool(Name, command);

    /// <summary>Runs xdotool on a display, and returns what it printed.</summary>
    /// <remarks>
    /// A search reads the name of every window in turn, and fails if one goes before its name is read, as a starting
    /// game's passing windows do, or a killed game's: the command, which has done nothing then, is made again.
    /// </remarks>
    public static async Task<string> Xdotool(string display, string command)
    {
        var patience = new Patience(Limit);
        while (true)
        {
            using var tool = new ChildProcess("xdotool", command.Split(' '), ("DISPLAY", display));
            var (exitCode, output) = await tool.Finish(Limit);
            if (exitCode == 0) return output;
            if (!output.Contains(WindowGone, StringComparison.Ordinal) || patience.IsOver) Assert.Fail($"xdotool {command}: {output}");
        }
    }

    public void Dispose()
    {
        picture.Dispose();
        file.Dispose();
        server.Dispose();
    }

    // The window library reads the display's name from the process's own environment, which .NET does not change.
    [LibraryImport("libc.so.6", EntryPoint = "setenv", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int SetEnvironment(string name, string value, int overwrite);

    private uint Header(int offset) => BinaryPrimitives.ReverseEndianness(picture.ReadUInt32(offset));
}

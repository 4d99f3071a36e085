using System.Runtime.InteropServices;

namespace Corvane.Desktop.Hosting;

/// <summary>Tunes the C library's allocator, on the systems that let us.</summary>
internal static unsafe class NativeHeap
{
    private const int TrimThresholdOption = -1;
    private const int MapThresholdOption = -3;
    private const int KeptBytes = 64 << 20;
    private const int LargestPooledBytes = 16 << 20;

    /// <summary>
    /// A software renderer allocates and frees its lists of triangles every frame. Handing that memory back to the system
    /// each time costs more than the triangles do.
    /// </summary>
    public static void KeepFreedMemory()
    {
        var setOption = (delegate* unmanaged<int, int, int>)Find("mallopt");
        if (setOption is null) return;
        setOption(TrimThresholdOption, KeptBytes);
        setOption(MapThresholdOption, LargestPooledBytes);
    }

    /// <summary>For when much has been freed that will not be wanted again, such as the textures of a scene that has gone.</summary>
    public static void GiveBackFreedMemory()
    {
        var trim = (delegate* unmanaged<nuint, int>)Find("malloc_trim");
        if (trim is not null) trim(0);
    }

    private static nint Find(string function) =>
        NativeLibrary.TryLoad("libc.so.6", out nint library) && NativeLibrary.TryGetExport(library, function, out nint export)
            ? export
            : 0;
}

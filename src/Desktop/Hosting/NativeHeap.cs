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
        if (!NativeLibrary.TryLoad("libc.so.6", out nint library)
            || !NativeLibrary.TryGetExport(library, "mallopt", out nint export))
        {
            return;
        }

        var setOption = (delegate* unmanaged<int, int, int>)export;
        setOption(TrimThresholdOption, KeptBytes);
        setOption(MapThresholdOption, LargestPooledBytes);
    }
}

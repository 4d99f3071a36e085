using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Corvane.Desktop.Rendering.Gpu;

/// <summary>A vertex buffer that is filled anew for every view.</summary>
internal sealed class StreamBuffer<T>(GL gl) where T : unmanaged
{
    public uint Name { get; } = gl.GenBuffer();
    public List<T> Items { get; } = [];

    /// <summary>Sends the items to the GPU and empties the list.</summary>
    public void Flush()
    {
        if (Items.Count == 0) return;
        gl.BindBuffer(GLEnum.ArrayBuffer, Name);
        gl.BufferData<T>(GLEnum.ArrayBuffer, CollectionsMarshal.AsSpan(Items), GLEnum.StreamDraw);
        Items.Clear();
    }
}

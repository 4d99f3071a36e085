using Corvane.Desktop.Rendering.Gpu;
using Silk.NET.OpenGL;

namespace Corvane.Desktop.Rendering.Passes;

/// <summary>A relief's heights as a texture, and the lowest and highest ground of every chunk at every level.</summary>
internal sealed record GpuRelief(uint Heights, (float Low, float High)[][] Spans)
{
    /// <summary>Cells along the side of a chunk of the finest level; each level up doubles it.</summary>
    public const int ChunkSteps = 8;

    public int TopLevel => Spans.Length - 1;

    /// <summary>Chunks are counted from the grid's corner, and repeat beyond its sides.</summary>
    public (float Low, float High) Span(int level, int column, int row)
    {
        int side = 1 << TopLevel - level;
        return Spans[level][(row & side - 1) * side + (column & side - 1)];
    }
}

/// <summary>Reliefs on the GPU.</summary>
internal sealed class ReliefCache(GL gl) : GpuCache<Relief, GpuRelief>
{
    protected override GpuRelief Upload(Relief relief)
    {
        uint name = TextureCache.Create(gl, GLEnum.Nearest, GLEnum.Nearest), side = (uint)relief.Cells + 1;
        gl.TexImage2D<float>(GLEnum.Texture2D, 0, InternalFormat.R32f, side, side, 0, GLEnum.Red, GLEnum.Float, relief.Data);

        int levels = int.Log2(relief.Cells / GpuRelief.ChunkSteps) + 1;
        return new GpuRelief(
            name, [.. Enumerable.Range(0, levels).Select(level => Spans(relief, GpuRelief.ChunkSteps << level))]);
    }

    protected override void Release(Relief relief, GpuRelief upload) => gl.DeleteTexture(upload.Heights);

    private static (float Low, float High)[] Spans(Relief relief, int cells)
    {
        int side = relief.Cells / cells;
        var spans = new (float Low, float High)[side * side];
        for (int chunk = 0; chunk < spans.Length; chunk++)
        {
            var (low, high) = (float.MaxValue, float.MinValue);
            for (int row = 0; row <= cells; row++)
                foreach (float height in relief.Data.AsSpan(
                    (chunk / side * cells + row) * (relief.Cells + 1) + chunk % side * cells, cells + 1))
                    (low, high) = (MathF.Min(low, height), MathF.Max(high, height));
            spans[chunk] = (low, high);
        }

        return spans;
    }
}

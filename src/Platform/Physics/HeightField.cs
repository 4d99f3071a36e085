namespace Corvane.Platform.Physics;

/// <summary>A grid of ground heights, centred on the origin. A height is worked out when it is first needed.</summary>
public sealed class HeightField
{
    private readonly Func<float, float, float> heightAt;
    private readonly int cells;
    private float[]? samples;

    /// <param name="size">The extent along x and z.</param>
    /// <param name="lowest">No ground lies lower than this.</param>
    /// <param name="highest">No ground lies higher than this.</param>
    /// <param name="cells">Cells along each side; the same count as the visible mesh makes the two agree.</param>
    /// <param name="heightAt">The height at a point (x, z), each within half the size of the origin.</param>
    public HeightField(Vector2 size, float lowest, float highest, int cells, Func<float, float, float> heightAt)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(cells, 1);
        this.cells = cells;
        this.heightAt = heightAt;
        Min = new Vector3(-size.X / 2, lowest, -size.Y / 2);
        Max = new Vector3(size.X / 2, highest, size.Y / 2);
        CellSize = size / cells;
    }

    public Vector3 Min { get; }
    public Vector3 Max { get; }
    public Vector2 CellSize { get; }

    /// <summary>The height at a point, and how fast it rises along x and z. Beyond the rim, the rim's values hold.</summary>
    public float Height(float x, float z, out Vector2 slope)
    {
        float u = Math.Clamp((x - Min.X) / CellSize.X, 0, cells);
        float v = Math.Clamp((z - Min.Z) / CellSize.Y, 0, cells);
        int column = Math.Min((int)u, cells - 1), row = Math.Min((int)v, cells - 1);
        u -= column;
        v -= row;

        float nearLeft = Sample(column, row), nearRight = Sample(column + 1, row);
        float farLeft = Sample(column, row + 1), farRight = Sample(column + 1, row + 1);
        float near = float.Lerp(nearLeft, nearRight, u), far = float.Lerp(farLeft, farRight, u);
        slope = new Vector2(float.Lerp(nearRight - nearLeft, farRight - farLeft, v), far - near) / CellSize;
        return float.Lerp(near, far, v);
    }

    private float Sample(int column, int row)
    {
        ref float sample = ref (samples ??= Unsampled())[row * (cells + 1) + column];
        if (float.IsNaN(sample)) sample = heightAt(Min.X + column * CellSize.X, Min.Z + row * CellSize.Y);
        return sample;
    }

    private float[] Unsampled()
    {
        var grid = new float[(cells + 1) * (cells + 1)];
        Array.Fill(grid, float.NaN);
        return grid;
    }
}

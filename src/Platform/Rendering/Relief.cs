namespace Corvane.Platform.Rendering;

/// <summary>
/// The heights at the corners of a square grid, row by row from the least z. The cells to a side are a power of two.
/// </summary>
public sealed class Relief(string name, float size, int cells, Func<float, float, float> heightAt)
    : Asset<float[]>(name, () => Sample(size, cells, heightAt))
{
    public float Size => size;
    public int Cells => cells;

    private static float[] Sample(float size, int cells, Func<float, float, float> heightAt)
    {
        var heights = new float[(cells + 1) * (cells + 1)];
        Parallel.For(0, cells + 1, row =>
        {
            for (int column = 0; column <= cells; column++)
                heights[row * (cells + 1) + column] = heightAt(column * size / cells - size / 2, row * size / cells - size / 2);
        });
        return heights;
    }
}

using Corvane.Content.Textures;

namespace Corvane.Content.Models.World;

/// <summary>Clouds, far and near. They take the colour of the hour by themselves, so night needs none of its own.</summary>
internal static class Clouds
{
    private const int Columns = 2, Rows = 3;
    private const float BanksPeriod = 72_000;
    private const int BanksPerSide = 11;
    private const float PuffsPerSquareUnit = 1 / 2.4e6f;

    private static readonly float[] Towering = [1, 0.75f, 0.55f, 0.35f, 0.15f, 0.05f];
    private static readonly Texture Pictures = new("Cumulus", Columns * CumulusPainter.Width, Rows * CumulusPainter.Height, Bake);
    private static readonly BillboardSet BankSet = BillboardSet.Of("Cloud banks", () => Enumerable.Range(0, BanksPerSide * BanksPerSide).Select(Bank));

    /// <summary>Great heaps of cumulus out to the horizon, wherever the camera goes. Place it at height 0.</summary>
    public static SceneObject Banks() => new SceneObject("Cloud banks").With(
        new BillboardRenderer { Set = BankSet, Period = BanksPeriod, Material = { Texture = Pictures } });

    /// <summary>Small clouds to fly past, strewn over a square about the object: one tile of a layer, or one patch of a field.</summary>
    public static SceneObject Tile(float size)
    {
        int count = (int)MathF.Ceiling(size * size * PuffsPerSquareUnit);
        var puffs = BillboardSet.Of("Cloud tile", () => Enumerable.Range(0, count).Select(i => Puff(i, size)));

        // Tiles are recycled a square's width away, so by then their clouds must have faded.
        return new SceneObject("Cloud tile").With(new BillboardRenderer
        {
            Set = puffs,
            FadeIn = 2,
            DrawDistance = MathF.Max(size, 6000),
            Material = { Texture = Pictures },
        });
    }

    private static Billboard Bank(int i)
    {
        var cell = new Vector2(i % BanksPerSide + Noise.Hash(i, 1), i / BanksPerSide + Noise.Hash(i, 2));
        Vector2 place = cell * BanksPeriod / BanksPerSide;
        float width = 3000 + 5500 * MathF.Pow(Noise.Hash(i, 3), 2), floor = 1700 + 700 * Noise.Hash(i, 4);
        return Cloud(i % Towering.Length, new(place.X, floor + width * 0.17f, place.Y), width, opacity: 1);
    }

    private static Billboard Puff(int i, float size)
    {
        var place = new Vector3((Noise.Hash(i, 5) - 0.5f) * size, (Noise.Hash(i, 6) - 0.5f) * 420, (Noise.Hash(i, 7) - 0.5f) * size);
        return Cloud(2 + i % (Towering.Length - 2), place, 420 + 560 * Noise.Hash(i, 8), opacity: 0.85f);
    }

    private static Billboard Cloud(int picture, Vector3 centre, float width, float opacity)
    {
        var uv = new Rect(picture % Columns / (float)Columns, picture / Columns / (float)Rows, 1f / Columns, 1f / Rows);
        return new Billboard(centre, new(width, width * CumulusPainter.Height / CumulusPainter.Width), uv, Colour.White.WithAlpha(opacity));
    }

    private static byte[] Bake()
    {
        const int Width = CumulusPainter.Width, Height = CumulusPainter.Height;
        Colour[][] clouds = [.. Towering.AsParallel().AsOrdered().Select((towering, i) => new CumulusPainter(i + 1, towering).Paint())];
        return TextureRecipe.Fill(Columns * Width, Rows * Height, uv =>
        {
            var (x, y) = ((int)(uv.X * Columns * Width), (int)(uv.Y * Rows * Height));
            return clouds[y / Height * Columns + x / Width][y % Height * Width + x % Width];
        });
    }
}

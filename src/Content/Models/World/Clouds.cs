namespace Corvane.Content.Models.World;

/// <summary>Clouds, far and near. They take the colour of the hour by themselves, so night needs none of its own.</summary>
internal static class Clouds
{
    private const int Columns = 2, Rows = 4, PictureWidth = 512, PictureHeight = 256;
    private const float BanksPeriod = 72_000;
    private const int BanksPerSide = 10;
    private const float PuffsPerSquareUnit = 1 / 3.5e6f;

    /// <summary>Missions begin about the origin, under an open sky.</summary>
    private const float ClearRadius = 11_000;

    private static readonly float[] Towering = [1, 0.85f, 0.65f, 0.5f, 0.35f, 0.2f];
    private static readonly Texture Pictures = new("Cumulus", Columns * PictureWidth, Rows * PictureHeight, Bake);
    private static readonly Lazy<Rect[]> Outlines = new(() => [.. Enumerable.Range(0, Columns * Rows).Select(Outline)]);
    private static readonly BillboardSet BankSet = BillboardSet.Of("Cloud banks", () =>
        Enumerable.Range(0, BanksPerSide * BanksPerSide).Select(Bank).Where(bank => bank.Position.Length() > ClearRadius));

    /// <summary>Great heaps of cumulus out to the horizon, wherever the camera goes. Place it at height 0.</summary>
    public static SceneObject Banks() => new SceneObject("Cloud banks").With(
        new BillboardRenderer { Set = BankSet, Period = BanksPeriod, Material = { Texture = Pictures } });

    /// <summary>
    /// Small clouds to fly past, strewn over a square about the object: one tile of a layer, or one patch of a field.
    /// </summary>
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
        Vector2 place = (cell / BanksPerSide - new Vector2(0.5f)) * BanksPeriod;
        float width = 3200 + 5000 * MathF.Pow(Noise.Hash(i, 3), 2), floor = 1500 + 500 * Noise.Hash(i, 4);
        return Cloud(i % Towering.Length, new(place.X, floor + width * 0.17f, place.Y), width, opacity: 1);
    }

    private static Billboard Puff(int i, float size)
    {
        var place = new Vector3(
            (Noise.Hash(i, 5) - 0.5f) * size, (Noise.Hash(i, 6) - 0.5f) * 420, (Noise.Hash(i, 7) - 0.5f) * size);
        return Cloud(
            Towering.Length + i % (Columns * Rows - Towering.Length), place, 600 + 700 * Noise.Hash(i, 8), opacity: 0.9f);
    }

    /// <summary>
    /// Trimmed to the cloud itself: without a GPU, a picture's empty margins cost as much to draw as its middle.
    /// </summary>
    private static Billboard Cloud(int picture, Vector3 centre, float width, float opacity)
    {
        var (pixels, corner) =
            (Outlines.Value[picture], new Vector2(picture % Columns * PictureWidth, picture / Columns * PictureHeight));
        var (sheet, scale) = (new Vector2(Pictures.Width, Pictures.Height), width / PictureWidth);
        centre.Y += (PictureHeight / 2 - pixels.Centre.Y) * scale;
        return new Billboard(centre, pixels.Size * scale, new Rect((corner + pixels.Min) / sheet, pixels.Size / sheet),
            Colour.White.WithAlpha(opacity));
    }

    private static Rect Outline(int picture)
    {
        Vector2 min = new(PictureWidth, PictureHeight), max = Vector2.Zero;
        int first = picture / Columns * PictureHeight * Pictures.Width + picture % Columns * PictureWidth;
        for (int y = 0; y < PictureHeight; y++)
            for (int x = 0; x < PictureWidth; x++)
                if (Pictures.Data[(first + y * Pictures.Width + x) * 4 + 3] > 1)
                    (min, max) = (Vector2.Min(min, new(x, y)), Vector2.Max(max, new(x + 1, y + 1)));
        return Rect.Spanning(min, max);
    }

    /// <summary>The heaps come first; the pictures that are left over are wisps.</summary>
    private static byte[] Bake()
    {
        CumulusPainter[] heaps =
            [.. Towering.AsParallel().AsOrdered().Select((towering, i) => new CumulusPainter(i + 1, towering))];
        return TextureRecipe.Fill(Columns * PictureWidth, Rows * PictureHeight, uv =>
        {
            Vector2 cell = uv * new Vector2(Columns, Rows), within = new(cell.X % 1, cell.Y % 1);
            int picture = (int)cell.Y * Columns + (int)cell.X;
            return picture < heaps.Length ? heaps[picture].At(within) : WispAt(within * 2 - Vector2.One, picture);
        });
    }

    private static Colour WispAt(Vector2 point, int seed)
    {
        float Thickness(Vector2 at) => 0.8f - at.Length() + 0.62f * Noise.Fractal(at * new Vector2(3.2f, 1.7f), 5, seed, 0.55f);

        float thickness = Thickness(point), shaded = Thickness(point + new Vector2(0.05f, -0.2f)) - thickness;
        Colour colour = Colour.Lerp(Colour.White, Colour.Hex(0xb9c6dc), 0.25f + 0.9f * shaded + 0.25f * point.Y);
        return colour.WithAlpha(Calc.SmoothStep(0, 0.75f, thickness) * Calc.SmoothStep(0.98f, 0.7f, point.Length()));
    }
}

using Corvane.Desktop.Rendering.Gpu;

namespace Corvane.Desktop.Rendering.Passes;

/// <summary>Draws ground as instances of one small grid, in chunks that double in size with distance.</summary>
/// <remarks>
/// Blended ground is an island: what lies under water is drawn flat on the sea, where its picture shows the shallows.
/// </remarks>
internal sealed class TerrainPass(Workshop shop)
{
    private const int Steps = GpuRelief.ChunkSteps;
    private const float DetailRange = 2600;

    /// <summary>An island's picture is clear over water deeper than this.</summary>
    private const float DeepWater = -60;

    /// <summary>Islands are small and stand against the sky, so they keep their finer levels further out.</summary>
    private const float IslandFinesse = 1.4f;

    private static readonly Mesh Chunk = Grids.Of("Ground chunk", Steps, Steps, (column, row) => new(column, 0, row));

    private readonly StreamBuffer<Vector4> instances = new(shop.Gl);

    /// <summary>The chunks in sight, by what they are drawn with: only the few that need grain or shadow pay for them.</summary>
    private readonly (Features Features, List<Vector4> Chunks)[] batches =
        [(Features.Detailed | Features.Shadowed, []), (Features.Detailed, []), (Features.None, [])];

    /// <summary>How many of its own sides away a chunk is still drawn. Below 5, neighbouring levels would not meet.</summary>
    private readonly float reach = shop.Gpu.IsSoftware ? 5 : 14;

    public ReliefCache Reliefs { get; } = new(shop.Gl);

    public void Draw(Engine engine, View view, ShadowPass shadow, bool islands)
    {
        bool endlessDrawn = false;
        foreach (TerrainRenderer terrain in engine.Enabled<TerrainRenderer>())
        {
            if (terrain.Material.Blend != Blend.Opaque != islands || (terrain.Endless && endlessDrawn)) continue;
            if (!view.Camera.Sees(terrain.Object) || !(shop.Bakery.Has(terrain.Relief) & shop.Bakery.Has(terrain.Material)))
                continue;

            endlessDrawn |= terrain.Endless;
            var (floor, groundReach) = islands ? (0, reach * IslandFinesse) : (float.MinValue, reach);
            var ground = new Ground(
                terrain, Reliefs.Get(terrain.Relief), CornerOf(terrain, view, islands), floor, groundReach * Zoom(view));
            Draw(ground, view, shadow);
        }
    }

    public void Rehearse(TerrainRenderer terrain, Features light)
    {
        var ground = new Ground(terrain, Reliefs.Get(terrain.Relief), Vector3.Zero, Floor: 0, reach);
        instances.Items.Add(Vector4.Zero);
        instances.Flush();
        foreach (var (features, _) in batches)
            if ((features & Features.Shadowed) == light) DrawChunks(ground, features, first: 0, count: 1);
    }

    /// <summary>
    /// How much nearer the view brings things than the usual lens. A narrow lens, such as the intro's, keeps the finer levels
    /// out to where they look as near as they would through the usual one.
    /// </summary>
    private static float Zoom(View view) => view.Camera.Orthographic ? 1 : 1 / view.Apparent(1);

    private static Vector3 CornerOf(TerrainRenderer terrain, View view, bool island)
    {
        float size = terrain.Relief.Size;
        Vector3 centre = view.Place(terrain.Transform.PrecisePosition);
        if (terrain.Endless) centre = new(MathF.IEEERemainder(centre.X, size), centre.Y, MathF.IEEERemainder(centre.Z, size));

        // Clear of the water by more than the depth buffer's error at that distance.
        float lift = island ? 0.2f + centre.Length() * 0.00004f : 0;
        return centre + new Vector3(-size / 2, lift, -size / 2);
    }

    private void Draw(in Ground ground, View view, ShadowPass shadow)
    {
        int copies = ground.Terrain.Endless ? (int)MathF.Ceiling(View.Horizon / ground.Terrain.Relief.Size) : 0;
        for (int row = -copies; row <= copies; row++)
            for (int column = -copies; column <= copies; column++)
                Choose(ground, view, shadow, ground.Relief.TopLevel, column, row);

        foreach (var batch in batches) instances.Items.AddRange(batch.Chunks);
        instances.Flush();

        int first = 0;
        foreach (var (features, chunks) in batches)
        {
            DrawChunks(ground, features, first, chunks.Count);
            if (chunks.Count > 0 && ground.Terrain.Endless) shop.HandOver();
            first += chunks.Count;
            chunks.Clear();
        }
    }

    private void Choose(in Ground ground, View view, ShadowPass shadow, int level, int column, int row)
    {
        var (low, high) = ground.Relief.Span(level, column, row);
        if (high < ground.Floor + DeepWater) return;
        (low, high) = (MathF.Max(low, ground.Floor), MathF.Max(high, ground.Floor));

        int cells = Steps << level;
        float side = cells * ground.CellSize;
        Vector3 half = new(side / 2, (high - low) / 2, side / 2);
        Vector3 centre = ground.Corner + new Vector3(column * side, low, row * side) + half;
        Vector3 gap = Vector3.Max(Vector3.Abs(centre) - half, Vector3.Zero);
        float distance = (gap with { Y = 0 }).Length();
        if (distance > View.Horizon || !view.Sees(centre, half)) return;

        if (level > 0 && distance < ground.Reach * side / 2)
        {
            for (int child = 0; child < 4; child++)
                Choose(ground, view, shadow, level - 1, 2 * column + child % 2, 2 * row + child / 2);
            return;
        }

        int batch = gap.Length() > DetailRange ? 2 : shadow.Reaches(centre, half.Length()) ? 0 : 1;
        batches[batch].Chunks.Add(new(column * cells, row * cells, 1 << level, ground.Reach * side));
    }

    private void DrawChunks(in Ground ground, Features features, int first, int count)
    {
        if (count == 0) return;
        Material material = ground.Terrain.Material;
        if (material.Detail is null) features &= ~Features.Detailed;
        Shader shader = shop.Shaders.Use("terrain", features | (ground.Terrain.Endless ? Features.Endless : 0));
        shader.Set("grid", new Vector4(ground.Corner, ground.CellSize));
        shader.Set("extent", new Vector2(ground.Terrain.Relief.Cells, ground.Floor));
        shader.Set("tint", material.Colour.ToVector4());
        shader.Set("detailScale", material.DetailScale);
        shader.Set("detailRange", DetailRange);
        shop.Textures.Bind(Slot.Picture, material.Texture);
        shop.Textures.Bind(Slot.Detail, material.Detail);
        shop.Textures.Bind(Slot.Heights, ground.Relief.Heights);
        shop.Meshes.Draw(Chunk, instances, 1, first, count);
    }

    /// <summary>
    /// A terrain as one view sees it: where its first corner lies, and the height below which it is drawn flat.
    /// </summary>
    private readonly record struct Ground(TerrainRenderer Terrain, GpuRelief Relief, Vector3 Corner, float Floor, float Reach)
    {
        public float CellSize => Terrain.Relief.Size / Terrain.Relief.Cells;
    }
}

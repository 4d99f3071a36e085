using System.Runtime.InteropServices;

namespace Corvane.Desktop.Rendering.Passes;

/// <summary>
/// A corner as quad.vert reads it. The look's bytes are its coverage, its share of daylight, its share of haze, and its
/// height over the sea (see <see cref="QuadList.ShoreReach"/>).
/// </summary>
internal readonly record struct QuadVertex(Vector3 Position, Vector2 Uv, uint Colour, uint Look);

/// <summary>
/// Something see-through: a run of quads with one picture, or without a picture a mesh. They sort from far to near.
/// </summary>
internal readonly record struct Layer(float Distance, int Order, Texture? Picture, int First, int Count) : IComparable<Layer>
{
    public int CompareTo(Layer other) => Distance != other.Distance ? other.Distance.CompareTo(Distance) : Order - other.Order;
}

/// <summary>Collects the see-through things of one view.</summary>
internal sealed class QuadList
{
    /// <summary>
    /// A corner's height over the sea is kept in its look's last byte, from this many of its quad's sizes below to as many
    /// above, with the sea halfway. It varies evenly over the quad, as the height does, so the shader can read any pixel's.
    /// </summary>
    public const float ShoreReach = 2;

    /// <summary>A quad fades out toward the sea over this share of its size, so that the water hides no straight cut.</summary>
    private const float ShoreFade = 0.25f;

    /// <summary>What quad.frag multiplies the last byte's rise over the sea's by, to fade over <see cref="ShoreFade"/>.</summary>
    public const float ShoreSteepness = 2 * ShoreReach / ShoreFade;

    private readonly List<QuadVertex> vertices = [];
    private readonly List<Layer> layers = [];
    private int layerStart;
    private uint look;

    public void Clear()
    {
        vertices.Clear();
        layers.Clear();
        layerStart = 0;
    }

    /// <summary>Sets how the following quads blend and are lit.</summary>
    public void Use(Material material) =>
        Use(coverage: material.Blend == Blend.Additive ? 0 : 1, daylight: material.Shading == Shading.Lit ? 1 : 0, haze: 1);

    public void Use(float coverage, float daylight, float haze) => look = new Colour(coverage, daylight, haze).Packed;

    /// <summary>A rectangle from its centre and half its sides.</summary>
    public void Add(Vector3 centre, Vector3 right, Vector3 up, Rect uv, Colour colour)
    {
        uint packed = colour.Packed;
        Append(
            new(centre - right + up, uv.Min, packed, look),
            new(centre - right - up, new(uv.X, uv.Max.Y), packed, look),
            new(centre + right + up, new(uv.Max.X, uv.Y), packed, look),
            new(centre + right - up, uv.Max, packed, look));
    }

    /// <summary>A rectangle of the given size that fades out where it comes down to a sea at the given height.</summary>
    public void Add(Vector3 centre, Vector3 right, Vector3 up, Rect uv, Colour colour, float sea, float size)
    {
        uint packed = colour.Packed;
        uint Over(Vector3 corner) =>
            look & 0xFFFFFF | (uint)(255 * Calc.Clamp01(0.5f + (corner.Y - sea) / (2 * ShoreReach * size)) + 0.5f) << 24;

        Vector3 topLeft = centre - right + up, bottomLeft = centre - right - up;
        Vector3 topRight = centre + right + up, bottomRight = centre + right - up;
        Append(
            new(topLeft, uv.Min, packed, Over(topLeft)),
            new(bottomLeft, new(uv.X, uv.Max.Y), packed, Over(bottomLeft)),
            new(topRight, new(uv.Max.X, uv.Y), packed, Over(topRight)),
            new(bottomRight, uv.Max, packed, Over(bottomRight)));
    }

    /// <summary>One end of a piece of ribbon; two calls make a quad.</summary>
    public void AddEdge(Vector3 centre, Vector3 aside, float u, Colour colour) =>
        Append(new(centre + aside, new(u, 0), colour.Packed, look), new(centre - aside, new(u, 1), colour.Packed, look));

    /// <summary>Makes one layer of the quads added since the last.</summary>
    public void EndLayer(float distance, Texture picture)
    {
        if (vertices.Count > layerStart)
            layers.Add(new Layer(distance, layers.Count, picture, layerStart, vertices.Count - layerStart));
        layerStart = vertices.Count;
    }

    public void AddMesh(float distance, int index) => layers.Add(new Layer(distance, layers.Count, null, index, 0));

    public ReadOnlySpan<Layer> FarToNear()
    {
        layers.Sort();
        return CollectionsMarshal.AsSpan(layers);
    }

    public ReadOnlySpan<QuadVertex> VerticesOf(in Layer layer) =>
        CollectionsMarshal.AsSpan(vertices).Slice(layer.First, layer.Count);

    private void Append(params ReadOnlySpan<QuadVertex> corners) => vertices.AddRange(corners);
}

namespace Corvane.Platform.Rendering;

/// <summary>One picture: its centre relative to the object, its size, and its part of the texture.</summary>
public readonly record struct Billboard(Vector3 Position, Vector2 Size, Rect Uv, Colour Colour);

/// <summary>Billboards that stand close together, and are passed over together when out of sight.</summary>
public sealed class BillboardClump
{
    public BillboardClump(params Billboard[] billboards)
    {
        Billboards = billboards;
        Centre = billboards.Aggregate(Vector3.Zero, (sum, board) => sum + board.Position) / billboards.Length;
        Radius = billboards.Max(board => Vector3.Distance(board.Position, Centre) + board.Size.Length() / 2);
    }

    public Billboard[] Billboards { get; }
    public Vector3 Centre { get; }
    public float Radius { get; }
}

/// <summary>Billboards that are laid out when first drawn.</summary>
public sealed class BillboardSet(string name, Func<BillboardClump[]> bake) : Asset<BillboardClump[]>(name, bake)
{
    /// <summary>For billboards that stand far apart, each a clump of its own.</summary>
    public static BillboardSet Of(string name, Func<IEnumerable<Billboard>> bake) =>
        new(name, () => [.. bake().Select(board => new BillboardClump(board))]);
}

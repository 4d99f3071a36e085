namespace Corvane.Content.Models.Surface.Kit;

/// <summary>One merged, weathered mesh whose levels of detail come from leaving out the pieces too slight to see.</summary>
internal sealed class Structure
{
    private const float UnitsPerTile = 56;

    /// <summary>A piece is left out once its girth spans less than this angle: about two pixels.</summary>
    private const float LeastAngle = 0.0034f;

    private const float ShadeStrength = 0.42f;
    private static readonly float[] LodDistances = [600, 1800, 5000, 11_000];

    private readonly Lod[] lods;

    /// <param name="reach">About half its length: how much nearer than its middle a part of it can be.</param>
    public Structure(string name, float reach, Action<MeshBuilder> shape)
    {
        Mesh = MeshBuilder.Recipe(name, b =>
        {
            b.Mapping = Mappings.Box(UnitsPerTile);
            shape(b);
            b.Occlude(Math.Clamp(reach / 90, 0.6f, 4), ShadeStrength);
        });
        var pieces = new Lazy<Piece[]>(() => Piece.Split(Mesh.Data));
        MeshData SeenFrom(float distance)
        {
            var least = MathF.Min(distance * LeastAngle, pieces.Value.Max(piece => piece.Girth));
            return Piece.Join(pieces.Value.Where(piece => piece.Girth >= least).SelectMany(piece => piece.Corners));
        }

        lods = [.. LodDistances.Select(distance => new Lod(distance + reach, new Mesh(name, () => SeenFrom(distance))))];
    }

    public Mesh Mesh { get; }

    public SceneObject Build() =>
        new SceneObject(Mesh.Name).With(new MeshRenderer { Mesh = Mesh, Lods = lods, Material = Finishes.Weathered });
}

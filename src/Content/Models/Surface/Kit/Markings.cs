namespace Corvane.Content.Models.Surface.Kit;

/// <summary>Flat paint, stains and shade on a deck or the ground. As geometry it stays sharp under the nose of a jet.</summary>
internal sealed class Markings(string name, float height, Action<MeshBuilder> paint)
{
    private readonly Mesh mesh = MeshBuilder.Recipe(name, b =>
    {
        b.Mapping = (_, _) => new(0.5f);
        using (b.At(new Vector3(0, height, 0)))
            paint(b);
    });

    public SceneObject Build() => new SceneObject(name).With(new MeshRenderer { Mesh = mesh, Material = Finishes.Decal });
}

/// <summary>The shapes of markings, drawn at y 0 from (x, z) points.</summary>
internal static class MarkingShapes
{
    /// <summary>The strokes of each figure, as pairs of digits: a point on a grid 4 wide and 8 high.</summary>
    private static readonly Dictionary<char, string[]> Figures = new()
    {
        ['0'] = ["10 30 41 47 38 18 07 01 10"],
        ['1'] = ["17 28 20"],
        ['2'] = ["07 18 38 47 45 02 00 40"],
        ['7'] = ["08 48 47 10"],
        ['9'] = ["01 10 30 41 47 38 18 07 05 14 44"],
        ['H'] = ["00 08", "40 48", "04 44"],
    };

    public static MeshBuilder Patch(this MeshBuilder b, float x, float z, float width, float length) =>
        b.Stripe(new(x, z - length / 2), new(x, z + length / 2), width);

    public static MeshBuilder Stripe(this MeshBuilder b, Vector2 from, Vector2 to, float width)
    {
        var along = Vector2.Normalize(to - from);
        var side = new Vector2(along.Y, -along.X) * width / 2;
        return b.Polygon(Flat(from - side), Flat(to - side), Flat(to + side), Flat(from + side));
    }

    public static MeshBuilder Dashes(this MeshBuilder b, Vector2 from, Vector2 to, float width, float dash, float gap)
    {
        var along = Vector2.Normalize(to - from);
        for (var start = 0f; start + dash <= Vector2.Distance(from, to); start += dash + gap)
            b.Stripe(from + along * start, from + along * (start + dash), width);
        return b;
    }

    /// <summary>A line through the points, with its corners filled.</summary>
    public static MeshBuilder Trace(this MeshBuilder b, Vector2[] points, float width)
    {
        foreach (var (from, to) in points.Zip(points.Skip(1)))
        {
            var overlap = Vector2.Normalize(to - from) * width * 0.22f;
            b.Stripe(from - overlap, to + overlap, width);
        }

        return b;
    }

    public static MeshBuilder Circle(this MeshBuilder b, Vector2 centre, float radius, float width, int sides = 20)
    {
        Vector3 Rim(int side, float offset) =>
            Flat(centre + new Vector2(float.SinPi(2f * side / sides), float.CosPi(2f * side / sides)) * (radius + offset));

        for (var side = 0; side < sides; side++)
            b.Polygon(Rim(side, -width / 2), Rim(side, width / 2), Rim(side + 1, width / 2), Rim(side + 1, -width / 2));
        return b;
    }

    /// <summary>Block figures that read upright to someone who looks along +z.</summary>
    public static MeshBuilder Number(this MeshBuilder b, string text, Vector2 centre, float height)
    {
        var unit = height / 8;
        for (var i = 0; i < text.Length; i++)
        {
            var corner = centre + new Vector2(i * 6 - text.Length * 3 + 1, -4) * unit;
            foreach (var stroke in Figures[text[i]])
                b.Trace([.. stroke.Split(' ').Select(at => corner + new Vector2(at[0] - '0', at[1] - '0') * unit)], unit * 1.1f);
        }

        return b;
    }

    public static MeshBuilder Helipad(this MeshBuilder b, Vector2 centre, float radius) =>
        b.Paint(Paints.Amber).Circle(centre, radius, radius * 0.12f).Paint(Paints.White).Number("H", centre, radius);

    /// <summary>A patch that fades out towards its edges.</summary>
    public static MeshBuilder Stain(this MeshBuilder b, float x, float z, float width, float length) =>
        b.Quad(new(x, 0, z), Vector3.UnitX * width / 2, Vector3.UnitZ * length / 2);

    /// <summary>The soft shade that sets each box down on the ground.</summary>
    public static MeshBuilder ShadeUnder(this MeshBuilder b, params IEnumerable<SolidBox> boxes)
    {
        b.Paint(Colour.Black.WithAlpha(0.62f));
        foreach (var (centre, size) in boxes)
            b.Stain(centre.X, centre.Z, size.X * 1.5f + 8, size.Z * 1.5f + 8);
        return b;
    }

    private static Vector3 Flat(Vector2 point) => new(point.X, 0, point.Y);
}

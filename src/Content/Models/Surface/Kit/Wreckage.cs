namespace Corvane.Content.Models.Surface.Kit;

/// <summary>Makes a structure's wreck out of its own mesh: broken, burnt, and cut off at the ground or the water.</summary>
internal static class Wreckage
{
    private const float BlownAwayGirth = 3;
    private const float GroundworkHeight = 4;
    private const float ScorchSize = 38;
    private const float StainHeight = 0.5f;
    private const int Blots = 6;
    private const int Lumps = 26;

    /// <summary>Every piece slumps and leans, the higher ones further. Slabs on the ground stay where they are.</summary>
    public static WreckModel Collapsed(Structure structure, params Vector3[] fires) =>
        Wreck(structure, fires,
            pieces => pieces.SelectMany(Topple).Concat(Rubble(structure.Mesh.Data.Max - structure.Mesh.Data.Min)));

    /// <summary>The back breaks amidships, and bow and stern rear out of the water.</summary>
    public static WreckModel BrokenInTwo(Structure ship, float freeboard, params Vector3[] fires)
    {
        var bow = Pose(new(-11, 7, 15), new(0, -freeboard * 1.3f, freeboard * 0.3f));
        var stern = Pose(new(8, -5, -19), new(0, -freeboard * 1.1f, -freeboard * 0.3f));
        return Wreck(ship, fires, pieces => pieces.SelectMany(piece => piece.Corners).Chunk(3)
            .SelectMany(triangle => Moved(triangle, triangle.Sum(corner => corner.Position.Z) > 0 ? bow : stern)));
    }

    /// <summary>The whole of it keels over and settles.</summary>
    public static WreckModel Capsized(Structure structure, float depth, params Vector3[] fires) => Wreck(structure, fires,
        pieces => Moved(pieces.SelectMany(piece => piece.Corners), Pose(new(11, 0, 24), new(0, -depth, 0))));

    private static WreckModel Wreck(Structure structure, Vector3[] fires, Func<IEnumerable<Piece>, IEnumerable<Vertex>> ruin)
    {
        var mesh = new Mesh($"{structure.Mesh.Name} wreck", () =>
        {
            var sturdy = Piece.Split(structure.Mesh.Data).Where(piece => piece.Girth > BlownAwayGirth);
            return Piece.Join(ruin(sturdy).Select(Scorched).Chunk(3).SelectMany(AboveGround));
        });
        var stains = new Markings("Stains", StainHeight, b => Blot(b, structure.Mesh.Data.Max - structure.Mesh.Data.Min));
        return new(() => new SceneObject("Wreck").With(new MeshRenderer(mesh, Finishes.Burnt)).Holding(stains.Build()), fires);
    }

    /// <summary>Overlapping blots that pass for soot on land and for oil at sea.</summary>
    private static void Blot(MeshBuilder b, Vector3 size)
    {
        b.Paint(Paints.Soot.WithAlpha(0.3f));
        for (var blot = 0; blot < Blots; blot++)
        {
            var across = (size.X * 0.7f + size.Z * 0.35f) * (0.8f + Noise.Hash(blot, 2) * 0.5f);
            using (b.At(new((Noise.Hash(blot) - 0.5f) * size.X, 0, (blot / (Blots - 1f) - 0.5f) * size.Z * 0.7f),
                new(0, blot * 37, 0)))
                b.Stain(0, 0, across, across);
        }
    }

    /// <summary>Jagged lumps strewn over the ground that a building stood on.</summary>
    private static IEnumerable<Vertex> Rubble(Vector3 size)
    {
        var b = new MeshBuilder { Mapping = Mappings.Box(ScorchSize) };
        for (var lump = 0; lump < Lumps; lump++)
        {
            var chance = new Vector3(Noise.Hash(lump, 5), Noise.Hash(lump, 6), Noise.Hash(lump, 7));
            using (b.At((chance - new Vector3(0.5f)) * size * new Vector3(0.7f, 0, 0.7f) + Vector3.UnitY * 3, chance * 720))
                b.Paint(Paints.Concrete * 0.75f)
                    .Box(Vector3.Zero, new Vector3(0.09f, 0.025f, 0.06f) * size.X * (0.3f + chance.Y));
        }

        var heap = b.Build();
        return heap.Indices.Select(index => heap.Vertices[index]);
    }

    private static IEnumerable<Vertex> Topple(Piece piece, int number)
    {
        if (piece.Max.Y <= GroundworkHeight) return piece.Corners;

        float Chance(int draw) => Noise.Hash(number, draw) * 2 - 1;
        var middle = (piece.Min + piece.Max) / 2;
        var size = piece.Max - piece.Min;
        // A wide building can only lean a little before one end would stand in the air.
        var lean = Math.Clamp(45 * size.Y / MathF.Max(size.X, size.Z), 14, 55);
        var landing = new Vector3(middle.X + Chance(0) * middle.Y * 0.4f, middle.Y * 0.12f,
            middle.Z + Chance(1) * middle.Y * 0.4f);
        var fall = Matrix4x4.CreateTranslation(-middle) * Pose(new Vector3(Chance(2), Chance(3), Chance(4)) * lean, landing);
        return Moved(piece.Corners, fall);
    }

    private static Matrix4x4 Pose(Vector3 angles, Vector3 position) =>
        Matrix4x4.CreateFromQuaternion(Quaternion.Euler(angles)) * Matrix4x4.CreateTranslation(position);

    private static IEnumerable<Vertex> Moved(IEnumerable<Vertex> corners, Matrix4x4 move) => corners.Select(corner => corner with
    {
        Position = Vector3.Transform(corner.Position, move),
        Normal = Vector3.TransformNormal(corner.Normal, move),
    });

    private static Vertex Scorched(Vertex corner)
    {
        var patch = Noise.Smooth(new Vector2(corner.Position.X + corner.Position.Y, corner.Position.Z) / ScorchSize);
        var ash = Colour.Lerp(corner.Colour, Paints.Rust, 0.25f) * 0.75f;
        return corner with { Colour = Colour.Lerp(Paints.Soot, ash, 0.6f + patch) };
    }

    /// <summary>What is left of a triangle above y 0. The sea hides nothing, so sunken parts have to go.</summary>
    private static IEnumerable<Vertex> AboveGround(Vertex[] triangle)
    {
        var kept = new List<Vertex>();
        for (var i = 0; i < 3; i++)
        {
            Vertex from = triangle[i], to = triangle[(i + 1) % 3];
            if (from.Position.Y >= 0) kept.Add(from);
            if (from.Position.Y >= 0 == to.Position.Y >= 0) continue;

            var share = from.Position.Y / (from.Position.Y - to.Position.Y);
            kept.Add(new(Vector3.Lerp(from.Position, to.Position, share), from.Normal, Vector2.Lerp(from.Uv, to.Uv, share),
                Colour.Lerp(from.Colour, to.Colour, share)));
        }

        return Enumerable.Range(2, Math.Max(0, kept.Count - 2)).SelectMany(i => new[] { kept[0], kept[i - 1], kept[i] });
    }
}

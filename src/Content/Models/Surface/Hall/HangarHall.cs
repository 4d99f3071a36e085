using static Corvane.Content.Models.Surface.Hall.HallPlan;

namespace Corvane.Content.Models.Surface.Hall;

/// <summary>The hangar with its own lights, and the sky that its scene should take to shade the jet.</summary>
internal sealed record HangarModel(SceneObject Root, Sky Sky);

/// <summary>
/// The hall of the main menu: floor at y 0, turntable about the origin, door at -z. Its light is baked, so only the jet is
/// lit as it is drawn; the floor's gloss is a second hall, upside down, that shows through it.
/// </summary>
internal static class HangarHall
{
    /// <summary>A camera within this distance of the origin, and below this height, meets nothing.</summary>
    public const float ClearRadius = 34;

    public const float ClearHeight = 21;

    private const float TubeRadius = 0.22f;
    private const float GlowRadius = 1.9f;

    /// <summary>Slighter pieces are not reflected, unless they shine: those are told by their bare paint.</summary>
    private const float LeastReflectedGirth = 2.2f;

    private static readonly Sky Indoors = new()
    {
        Zenith = Colour.Hex(0xB4C6E0),
        LowSky = Colour.Hex(0x3A4860),
        Haze = Colour.Hex(0x2A3448),
        SunHaze = Colour.Hex(0x3A4860),
        SkyLight = Colour.Hex(0x93A2BD),
        GroundLight = Colour.Hex(0x667188),
    };

    private static readonly Material Baked = new() { Shading = Shading.Unlit };
    private static readonly Material Polish = new()
    {
        Texture = HallPictures.Floor,
        Shading = Shading.Unlit,
        Blend = Blend.Alpha,
        DepthBias = 1,
    };

    private static readonly Material Glow = new()
    {
        Texture = Finishes.Lamplight.Texture,
        Shading = Shading.Unlit,
        Blend = Blend.Additive,
        TwoSided = true,
    };

    /// <summary>What the floor reflects as well.</summary>
    private static readonly (Mesh Mesh, Material Material)[] Scenery =
    [
        (MeshBuilder.Recipe("Banner", b => b.Quad(new(0, 13.5f, HalfLength - 0.4f), Vector3.UnitX * 16, Vector3.UnitY * 8)),
            Showing(HallPictures.Banner)),
        (MeshBuilder.Recipe("Cladding", HallShell.Cladding), Showing(HallPictures.Panels)),
        (MeshBuilder.Recipe("Evening", HallOutside.Backdrop), Showing(HallPictures.Evening)),
    ];

    private static readonly Mesh Steelwork = MeshBuilder.Recipe("Steelwork", Interior);
    private static readonly Mesh ReflectedSteelwork = new("Steelwork", () => Piece.Join(Piece.Split(Steelwork.Data)
        .Where(piece => piece.Girth > LeastReflectedGirth || piece.Corners[0].Colour.A == 0).SelectMany(piece => piece.Corners)));

    private static readonly Mesh Apron = MeshBuilder.Recipe("Apron", HallOutside.Apron);
    private static readonly Mesh Glows = MeshBuilder.Recipe("Strip glows", StripGlows);
    private static readonly Mesh Floor = MeshBuilder.Recipe("Floor", b =>
        b.Quad(Vector3.Zero, Vector3.UnitX * HalfLength, Vector3.UnitZ * HalfLength));

    public static HangarModel Build()
    {
        var reflection = new SceneObject("Reflected hall").Holding(Scenery.Select(part => Drawn(part.Mesh, part.Material)));
        reflection.AddChild(Drawn(ReflectedSteelwork, Baked));
        reflection.Transform.LocalScale = new(1, -1, 1);
        var root = new SceneObject("Hall").Holding(Scenery.Select(part => Drawn(part.Mesh, part.Material))).Holding(
            reflection, Drawn(Steelwork, Baked), Drawn(Apron, Baked),
            Drawn(Floor, Polish), Drawn(Glows, Glow),
            new SceneObject("Ceiling light").Turned(68, 195, 0).With(new Light { Colour = StripLight, Intensity = 1.25f }),
            Lamp(new(-10, 7, -34), Sunset, 1.5f), Lamp(new(20, 9, 24), StripLight, 0.9f));
        return new(root.With(new FloorMirror()), Indoors);
    }

    private static Material Showing(Texture picture) => new() { Shading = Shading.Unlit, Texture = picture };

    private static SceneObject Drawn(Mesh mesh, Material material) =>
        new SceneObject(mesh.Name).With(new MeshRenderer(mesh, material));

    private static SceneObject Lamp(Vector3 at, Colour colour, float intensity) =>
        new SceneObject("Lamp").At(at)
            .With(new Light { Kind = LightKind.Point, Colour = colour, Intensity = intensity, Range = 70 });

    private static void Interior(MeshBuilder b)
    {
        b.Shade = LightAt;
        HallShell.Steelwork(b);
        HallEquipment.Shape(b);
        b.Shade = null;
        foreach (var (from, to, colour) in HallShell.Strips())
            b.PaintBare(colour).Strut(from, to, TubeRadius);
        using (b.At(Vector3.UnitY * 0.06f))
            b.Paint(Colour.Hex(0xFFC866)).Circle(Vector2.Zero, TurntableRadius, 0.22f, 72);
    }

    /// <summary>Two crossed ribbons along each strip, textured with a cut through the middle of a lamp's glow.</summary>
    private static void StripGlows(MeshBuilder b)
    {
        foreach (var (from, to, colour) in HallShell.Strips())
        {
            var half = (to - from) / 2;
            var across = Vector3.Cross(half, MathF.Abs(half.Z) > 1 ? Vector3.UnitY : Vector3.UnitZ).Normalized;
            b.Paint((colour * new Colour(0.7f, 0.85f, 1)).WithAlpha(0.5f));
            foreach (var side in new[] { across, Vector3.Cross(half, across).Normalized })
                b.Quad(from + half, half, side * GlowRadius, new(0.33f, 0), new(0.33f, 1));
        }
    }
}

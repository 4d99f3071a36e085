using Corvane.Content.Models.Tools;
using Corvane.Content.Textures;

namespace Corvane.Content.Models.Aircraft.Ordnance;

/// <summary>Four fins between two shares of a missile's length, counted from its tail.</summary>
internal readonly record struct FinSet(float From, float To, float Span);

/// <summary>A missile's build and its 0xRRGGBB colours. It lies along z about its middle, nose forward.</summary>
internal sealed record MissileShape(string Name, float Length, float Radius, uint Body, uint Band, uint Nose, params FinSet[] Fins)
{
    private const float NoseFrom = 0.84f;
    private const float BandFrom = 0.7f, BandTo = 0.75f;
    private const float TipChord = 0.35f;

    private static readonly Colour FinColour = Colour.Hex(0x8A919B);

    public void AddTo(MeshBuilder mesh, int sides = 8)
    {
        var tail = new Vector3(0, 0, -Length / 2);
        void Stretch(uint colour, params Vector2[] shares) => mesh.PaintBare(Colour.Hex(colour))
            .Lathe(tail, Vector3.UnitZ, [.. shares.Select(share => share * new Vector2(Length, Radius))], sides, caps: false);

        Stretch(Body, new(0, 0), new(0, 1), new(NoseFrom, 1));
        Stretch(Band, new(BandFrom, 1.04f), new(BandTo, 1.04f));
        Stretch(Nose, new(NoseFrom, 1), new(0.94f, 0.66f), new(1, 0));
        mesh.PaintBare(FinColour);
        foreach (var fins in Fins)
        {
            Vector3[] outline = [.. FinOutline(fins).Select(point => tail + new Vector3(point.Y, 0, point.X))];
            for (var roll = 45; roll < 360; roll += 90)
            {
                using (mesh.At(default, new(0, 0, roll)))
                    mesh.Polygon(outline).Polygon([.. Enumerable.Reverse(outline)]);
            }
        }
    }

    /// <summary>A side view for the shop, climbing to the right on a clear ground.</summary>
    public Texture Picture() => TextureRecipe.Painted($"{Name} picture", 256, 256, canvas =>
    {
        const float Plump = 1.5f;
        canvas.Translate(128, 128);
        canvas.RotateDegrees(-38);
        canvas.Scale(270 / Length, 270 / Length * Plump);
        canvas.Translate(-Length / 2, 0);
        void Stretch(float from, float to, float y, float height, Colour colour) =>
            canvas.Box(new((from + to) / 2 * Length, y * Radius), new((to - from) * Length, height * Radius), colour);

        foreach (var fins in Fins)
            canvas.Shape(FinOutline(fins), FinColour).Shape([.. FinOutline(fins).Select(point => point with { Y = -point.Y })], FinColour * 1.2f);
        using var nose = new SkiaSharp.SKPaint { Color = Colour.Hex(Nose).ToSkia(), IsAntialias = true };
        canvas.DrawOval(Length * NoseFrom, 0, Length * (1 - NoseFrom), Radius, nose);
        Stretch(0, NoseFrom, 0, 2, Colour.Hex(Body));
        Stretch(BandFrom, BandTo, 0, 2, Colour.Hex(Band));
        Stretch(0, NoseFrom, 0.7f, 0.6f, Colour.Black.WithAlpha(0.25f));
        Stretch(0, NoseFrom, -0.5f, 0.3f, Colour.White.WithAlpha(0.45f));
    });

    /// <summary>As (distance from the tail, distance from the axis).</summary>
    private Vector2[] FinOutline(FinSet fins) =>
    [
        new(fins.From * Length, 0), new(fins.From * Length, Radius + fins.Span),
        new(float.Lerp(fins.From, fins.To, TipChord) * Length, Radius + fins.Span), new(fins.To * Length, Radius * 0.7f),
    ];
}

/// <summary>The models of everything that is fired from a rail.</summary>
internal static class Missiles
{
    private const float DrawDistance = 1500;

    /// <summary>The guided types, in the shop's order.</summary>
    public static readonly IReadOnlyList<MissileShape> Types =
    [
        new("MSL", 3.4f, .1f, 0xE4E7EA, 0xF2B616, 0x4A5058, new(0, .18f, .26f), new(.76f, .85f, .17f)),
        new("AAM", 4, .125f, 0xC5CBD2, 0x2F7FD8, 0xF2F2EE, new(0, .12f, .26f), new(.42f, .56f, .22f)),
        new("AGM", 3.3f, .2f, 0x68734D, 0xF2B616, 0x2D3238, new(0, .07f, .28f), new(.11f, .62f, .3f)),
        new("AAL", 4.6f, .17f, 0xF0F0EC, 0xD4232B, 0xD9CBA3, new(0, .08f, .3f), new(.11f, .6f, .24f)),
        new("ALM", 4.2f, .2f, 0x5C7896, 0xF0F0EC, 0x22262C, new(0, .12f, .24f), new(.44f, .6f, .48f)),
        new("LAM", 4.4f, .22f, 0xBFA678, 0x8C2F1B, 0x8C2F1B, new(0, .2f, .36f), new(.76f, .84f, .18f)),
        new("AMM", 4.2f, .14f, 0x3C424C, 0xF26A1B, 0xF26A1B, new(0, .13f, .3f), new(.3f, .66f, .1f), new(.76f, .84f, .2f)),
    ];

    public static readonly IReadOnlyList<Texture> Pictures = [.. Types.Select(type => type.Picture())];

    private static readonly Mesh[] Meshes = [.. Types.Select(MeshOf)];
    private static readonly Mesh EnemyMesh = MeshOf(new("Enemy", 4.4f, .17f, 0x2B2C31, 0xE01B1B, 0xE01B1B, new(0, .2f, .4f), new(.6f, .7f, .3f)));
    private static readonly Mesh RocketMesh = MeshOf(new("Rocket", 2.4f, .09f, 0xD5D9DD, 0xF2B616, 0x56613F, new FinSet(0, .14f, .16f)));

    public static SceneObject Guided(int type = 0) => Meshes[type].Shown("Missile", drawDistance: DrawDistance);

    public static SceneObject Enemy() => EnemyMesh.Shown("Missile", drawDistance: DrawDistance);

    public static SceneObject Rocket() => RocketMesh.Shown("Rocket", drawDistance: DrawDistance);

    private static Mesh MeshOf(MissileShape shape) => MeshBuilder.Recipe(shape.Name, mesh => shape.AddTo(mesh, 10));
}

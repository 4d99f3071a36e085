/*
 * Builds a training hoop with a halo as its child, so that turning the hoop in Update carries
 * both. The meshes are made for an opening of radius 1 and shared, and Build scales them to the
 * radius wanted.
 */
namespace Corvane.Content.Models.Surface;

/// <summary>A glowing hoop to fly through along z, with arrowheads that circle it and point at its middle.</summary>
internal sealed class TrainingRing : Component
{
    private const float DegreesPerSecond = 24;
    private const int Sides = 40;
    private const int Arrowheads = 6;

    private static readonly Material Enamel = new() { Gloss = 0.7f, Emission = Paints.Amber * 0.75f };
    private static readonly Material Halo = new() { Shading = Shading.Unlit, Blend = Blend.Additive, TwoSided = true };
    private static readonly Mesh HoopMesh = MeshBuilder.Recipe("Training ring", Hoop);
    private static readonly Mesh HaloMesh = MeshBuilder.Recipe("Training ring halo", b =>
    {
        // Opacity peaks at 0.7 on radius 1.06 and falls to zero 0.24 to either side, at 0.82 and
        // 1.3, just where the lathed band ends.
        b.Shade = (position, _) =>
            Paints.Orange.WithAlpha(0.7f * Calc.InverseLerp(0.24f, 0, MathF.Abs(position.Length() - 1.06f)));
        b.Lathe(Vector3.Zero, Vector3.UnitZ, [new(0, 0.82f), new(0, 1.06f), new(0, 1.3f)], Sides, caps: false);
    });

    /// <param name="radius">Of the opening.</param>
    public static SceneObject Build(float radius) => new SceneObject("Hoop").Scaled(radius)
        .With(new MeshRenderer(HoopMesh, Enamel), new TrainingRing())
        .Holding(new SceneObject("Halo").With(new MeshRenderer(HaloMesh, Halo)));

    protected override void Update() => Transform.Rotate(0, 0, DegreesPerSecond * Clock.Delta);

    private static void Hoop(MeshBuilder b)
    {
        // The profile ends on its first point to close the tube, and its smallest radius is 1, so
        // the scale equals the opening's radius.
        b.Paint(Paints.Orange).Lathe(Vector3.Zero, Vector3.UnitZ,
            [new(0, 1), new(0.05f, 1.05f), new(0, 1.12f), new(-0.05f, 1.05f), new(0, 1)], Sides, caps: false);
        for (var i = 0; i < Arrowheads; i++)
        {
            // The base lies 1.36 out and the tip 0.2 nearer, at 1.16, just clear of the hoop's
            // outer radius of 1.12.
            using (b.At(Vector3.Zero, new(0, 0, i * 360f / Arrowheads)))
                b.Paint(Colour.White).Frustum(new(0, -1.36f, 0), new(0.26f, 0.08f), Vector2.Zero, 0.2f);
        }
    }
}

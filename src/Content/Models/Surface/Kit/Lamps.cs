namespace Corvane.Content.Models.Surface.Kit;

/// <summary>One point of light, with the radius of its glow.</summary>
internal readonly record struct Lamp(Vector3 Position, Colour Colour, float Radius)
{
    public static IEnumerable<Lamp> Row(Vector3 from, Vector3 to, int count, Colour colour, float radius) =>
        Enumerable.Range(0, count).Select(i => new Lamp(Vector3.Lerp(from, to, i / (count - 1f)), colour, radius));
}

/// <summary>Many lamps in one mesh. From afar their glows are drawn larger, so that they never shrink below a pixel.</summary>
internal sealed class Lamps(float reach, Func<IEnumerable<Lamp>> lamps)
{
    private readonly Mesh near = Glows(lamps, 1);
    private readonly Lod[] lods = [new(reach + 400, Glows(lamps, 2)), new(reach + 1800, Glows(lamps, 3.6f))];

    public SceneObject Build() =>
        new SceneObject("Lights").With(new MeshRenderer { Mesh = near, Lods = lods, Material = Finishes.Lamplight });

    private static Mesh Glows(Func<IEnumerable<Lamp>> lamps, float scale) => MeshBuilder.Recipe("Lamps", b =>
    {
        foreach (var (position, colour, radius) in lamps())
        {
            Vector3 x = Vector3.UnitX * radius * scale, y = Vector3.UnitY * radius * scale, z = Vector3.UnitZ * radius * scale;
            b.Paint(colour).Quad(position, x, y).Quad(position, z, y).Quad(position, x, z);
        }
    });
}

using Corvane.Content.Models.Tools;

namespace Corvane.Content.Scenes.Play;

/// <summary>The marked area of a landing: a line of gates that narrows down the glide path to the aiming point.</summary>
internal static class GlidePath
{
    /// <summary>The height lost for each unit flown.</summary>
    public const float Slope = 0.07f;

    private const int Gates = 12;
    private const float FirstGap = 180, GapGrowth = 42;
    private const float NearestHalfWidth = 46, Flaring = 0.03f;
    private const float HeightToWidth = 0.5f;
    private const float Stroke = 0.045f, Bracket = 0.4f;

    private static readonly Material Glow = new()
    {
        Shading = Shading.Unlit,
        Blend = Blend.Alpha,
        Colour = Colour.Hex(0x5CFF9A, 0.85f),
        TwoSided = true,
    };

    /// <summary>A pair of brackets, two units apart.</summary>
    private static readonly Mesh Gate = MeshBuilder.Recipe("Landing gate", mesh => mesh.Mirrored(() =>
    {
        mesh.Quad(Vector3.UnitX, Vector3.UnitX * Stroke / 2, Vector3.UnitY * (HeightToWidth + Stroke / 2));
        foreach (int side in (int[])[-1, 1])
            mesh.Quad(new(1 - (Bracket + Stroke) / 2, side * HeightToWidth, 0), Vector3.UnitX * Bracket / 2, Vector3.UnitY * Stroke / 2);
    }));

    /// <summary>The gates before an aiming point at the origin. The last one stands at the threshold.</summary>
    public static SceneObject Build(float threshold) => new SceneObject("Glide path").Holding(
        Enumerable.Range(0, Gates).Select(gate => GateAt(gate * (FirstGap + gate * GapGrowth / 2) + FirstGap - threshold)));

    private static SceneObject GateAt(float distance) => new SceneObject("Gate")
        .At(0, distance * Slope, -distance).Scaled(NearestHalfWidth + distance * Flaring).With(new MeshRenderer(Gate, Glow));
}

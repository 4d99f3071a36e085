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
    private const float Stroke = 0.036f, Bracket = 0.4f;

    private static readonly Material Glow = new()
    {
        Shading = Shading.Unlit,
        Blend = Blend.Alpha,
        TwoSided = true,
    };

    /// <summary>A pair of brackets, two units apart, with a dark edge that shows against sand and cloud.</summary>
    private static readonly Mesh Gate = MeshBuilder.Recipe("Landing gate", mesh => mesh.Mirrored(() =>
    {
        AddBracket(mesh.Paint(Colour.Hex(0x06301C, 0.55f)), Stroke * 1.9f);
        AddBracket(mesh.Paint(Colour.Hex(0x5CFF9A)), Stroke);
    }));

    /// <summary>The gates before an aiming point at the origin. The last one stands at the threshold.</summary>
    public static SceneObject Build(float threshold) => new SceneObject("Glide path").Holding(
        Enumerable.Range(0, Gates).Select(gate => GateAt(gate * (FirstGap + gate * GapGrowth / 2) + FirstGap - threshold)));

    private static void AddBracket(MeshBuilder mesh, float stroke)
    {
        mesh.Quad(Vector3.UnitX, Vector3.UnitX * stroke / 2, Vector3.UnitY * (HeightToWidth + stroke / 2));
        foreach (int side in (int[])[-1, 1])
            mesh.Quad(new(1 - (Bracket + stroke) / 2, side * HeightToWidth, 0),
                Vector3.UnitX * Bracket / 2, Vector3.UnitY * stroke / 2);
    }

    private static SceneObject GateAt(float distance) => new SceneObject("Gate")
        .At(0, distance * Slope, -distance).Scaled(NearestHalfWidth + distance * Flaring).With(new MeshRenderer(Gate, Glow));
}

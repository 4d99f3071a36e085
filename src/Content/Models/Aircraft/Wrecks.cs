namespace Corvane.Content.Models.Aircraft;

/// <summary>Makes the wreck of an aircraft from its own shape.</summary>
internal static class Wrecks
{
    private const float Raggedness = 1.1f;
    private const float Dent = 0.22f;

    /// <summary>
    /// Whatever lies outside the box is crushed into a ragged stump, and the rest is dented and blotched with soot.
    /// </summary>
    public static Mesh Of(string name, Action<MeshBuilder> shape, Vector3 min, Vector3 max) => MeshBuilder.Recipe(name, mesh =>
    {
        shape(mesh);
        mesh.Edit(vertex =>
        {
            var seen = new Vector2(vertex.Position.X + vertex.Position.Y * 2, vertex.Position.Z) * 1.7f;
            var noise = new Vector3(Noise.Smooth(seen), Noise.Smooth(seen, 1), Noise.Smooth(seen, 2));
            return vertex with
            {
                Position = Vector3.Clamp(vertex.Position, min + noise * Raggedness, max + noise * Raggedness) + noise * Dent,
                Colour = vertex.Colour * (0.7f + noise.X),
            };
        });
    });
}

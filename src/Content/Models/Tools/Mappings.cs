namespace Corvane.Content.Models.Tools;

/// <summary>
/// Gives a point its texture coordinates from its place in the mesh and the normal of the face it is a corner of.
/// </summary>
internal delegate Vector2 Mapping(Vector3 position, Vector3 faceNormal);

/// <summary>The common ways to lay a texture on a mesh.</summary>
internal static class Mappings
{
    /// <summary>Tiles the texture on every face, seen along the axis that the face looks down most.</summary>
    public static Mapping Box(float unitsPerTile) => (position, normal) =>
    {
        var facing = Vector3.Abs(normal);
        var flat = facing.Y >= facing.X && facing.Y >= facing.Z ? new Vector2(position.X, position.Z)
            : facing.X >= facing.Z ? new Vector2(position.Z, -position.Y)
            : new Vector2(position.X, -position.Y);
        return flat / unitsPerTile;
    };

    /// <summary>Spreads the texture once over an (x, z) rectangle, seen from above with +z at the picture's top.</summary>
    public static Mapping Plan(Vector2 min, Vector2 max) =>
        (position, _) => new Vector2(position.X - min.X, max.Y - position.Z) / (max - min);
}

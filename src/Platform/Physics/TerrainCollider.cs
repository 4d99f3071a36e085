namespace Corvane.Platform.Physics;

/// <summary>Ground that is solid beneath a grid of heights.</summary>
public sealed class TerrainCollider : Collider
{
    public required HeightField Heights { get; init; }

    private protected override Shape Place(Vector3 centre, Quaternion rotation, Vector3 scale) =>
        Shape.Terrain(centre, rotation, scale, Heights);
}

namespace Corvane.Platform.Physics;

/// <summary>A box that turns and scales with its object.</summary>
public sealed class BoxCollider : Collider
{
    /// <summary>The full lengths of its edges.</summary>
    public Vector3 Size { get; set => Reshape(ref field, value); } = Vector3.One;

    private protected override Shape Place(Vector3 centre, Quaternion rotation, Vector3 scale) =>
        Shape.Box(centre, rotation, Size * scale / 2);
}

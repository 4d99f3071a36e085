namespace Corvane.Platform.Physics;

/// <summary>A ball, which grows with the largest of its object's scales.</summary>
public sealed class SphereCollider : Collider
{
    public float Radius { get; set => Reshape(ref field, value); } = 0.5f;

    private protected override Shape Place(Vector3 centre, Quaternion rotation, Vector3 scale) =>
        Shape.Sphere(centre, Radius * Math.Max(scale.X, Math.Max(scale.Y, scale.Z)));
}

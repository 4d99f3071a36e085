namespace Corvane.Platform.Physics;

/// <summary>Two solid colliders meeting, as one of them sees it.</summary>
public readonly record struct Contact(Collider Own, Collider Other, Vector3 Point)
{
    /// <summary>What was hit: the object of the other collider's body, or that collider's own if it has none.</summary>
    public SceneObject Object => Other.Whole;
}

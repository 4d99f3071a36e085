namespace Corvane.Game.Jet;

/// <summary>Changes a height alone.</summary>
internal static class TransformHeight
{
    /// <summary>Sets the world height, without rounding the other two coordinates of a jet that is far from the origin.</summary>
    public static void SetHeight(this Transform transform, float height) =>
        transform.PrecisePosition = transform.PrecisePosition with { Y = height };
}

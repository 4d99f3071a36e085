namespace Corvane.Content.Models.Surface;

/// <summary>A box, in its model's space, where the model should be solid.</summary>
internal readonly record struct SolidBox(Vector3 Centre, Vector3 Size)
{
    /// <summary>A box by the middle of its underside.</summary>
    public static SolidBox Standing(float x, float y, float z, float width, float height, float length) =>
        new(new(x, y + height / 2, z), new(width, height, length));

    public SolidBox Scaled(float factor) => new(Centre * factor, Size * factor);
}

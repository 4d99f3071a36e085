namespace Corvane.Game.Jet;

/// <summary>While enabled, bends the picture of the camera beside it against the bend of a headset's lens.</summary>
public sealed class NewLensCorrection : Component
{
    /// <summary>The bend's two terms: the one that grows with the square of the radius, and the one with its cube.</summary>
    public float strengthX = 0.55f, strengthY = 0.55f;

    public bool useDistortion = true;

    protected override void LateUpdate() => Bend(useDistortion ? new Vector2(strengthX, strengthY) : Vector2.Zero);

    protected override void OnDisable() => Bend(Vector2.Zero);

    private void Bend(Vector2 strength) => Get<Camera>()?.LensDistortion = strength;
}

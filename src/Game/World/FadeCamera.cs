namespace Corvane.Game.World;

/// <summary>Veils the screen in black while it is enabled, for the cut from the fly-by to the jet. It starts disabled.</summary>
public sealed class FadeCamera : Component
{
    private const float Rate = 0.8f;
    private const float Darkest = 0.8f, Lightest = 0.3f;

    /// <summary>True darkens, false lightens.</summary>
    public bool fade;

    private float alph;

    public void FadeInOut(bool darken) => fade = darken;

    protected override void Update()
    {
        if (fade && alph < Darkest) alph += Rate * Clock.Delta;
        else if (!fade && alph > Lightest) alph -= Rate * Clock.Delta;
    }

    protected override void OnDraw() => Overlay.Box(new Rect(Vector2.Zero, Display.Size), Colour.Black.WithAlpha(alph));
}

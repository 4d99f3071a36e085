namespace Corvane.Older.Game.Frontend;

/// <summary>Draws the 3D view at two thirds of its size on a wide screen.</summary>
public sealed class ResolutionOptimizer : Component
{
    private const float Cut = 1.5f;

    /// <summary>The widest screen, in pixels, that is still drawn in full.</summary>
    public int widestUncut = 1200;

    protected override void Start() => Display.RenderScale = Display.Width > widestUncut ? 1 / Cut : 1;
}

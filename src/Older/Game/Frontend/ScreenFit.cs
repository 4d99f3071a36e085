namespace Corvane.Older.Game.Frontend;

/// <summary>Scales the canvas beside it by the screen's shape, for layouts made on a canvas some 2000 units wide.</summary>
public sealed class ScreenResolutionManager : Component
{
    private const float UsualWidth = 2000;
    private const float LongWidth = 2500;
    private const int HugeWidth = 3560;
    private const float HugeScale = 1.2f;

    /// <summary>On a huge screen these grow in the canvas's stead.</summary>
    public SceneObject[] ScrollsAll = [];

    private static bool IsHuge => Display.Aspect is > 1.6f and < 1.8f && Display.Width >= HugeWidth;

    private static float ScaleFactor => Display.Aspect switch
    {
        _ when IsHuge => HugeScale,
        (> 1.5f and < 1.8f) or (> 1.25f and <= 1.35f) => Display.Width / UsualWidth,
        > 1.9f and < 2.2f and not 2.1f => Display.Width / LongWidth,
        _ => 1,
    };

    protected override void OnEnable()
    {
        Get<Canvas>()?.Reference = Display.Size / ScaleFactor;
        if (!IsHuge) return;

        foreach (SceneObject scroll in ScrollsAll) scroll.Scaled(Display.Width / UsualWidth);
    }
}

/// <summary>Shrinks its widget on a low or a very long screen.</summary>
public sealed class ResolutionRatioScaling : Component
{
    private const float FullHeight = 820;
    private const float LongAspect = 2.15f;
    private const float LongScale = 0.9f;

    protected override void OnCreate()
    {
        if (Display.Aspect > LongAspect) Object.Scaled(LongScale);
        else if (Display.Height < FullHeight) Object.Scaled(Display.Height / FullHeight);
    }
}

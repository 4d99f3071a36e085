/*
 * Two independent aids for watching the frame rate. ThreeTouchFPS only enables or disables its
 * text and never writes to it. FPSDebug hands Describe to the frame counter, and OnDraw paints the
 * string that Describe last stored, which is empty at first.
 */
namespace Corvane.Older.Game.Frontend;

/// <summary>Switches a frame-rate text in the main menu with each press of three fingers.</summary>
public sealed class ThreeTouchFPS : Component
{
    private const int Fingers = 3;

    public Text Fps_Text = null!;

    private bool locked = true;
    private bool allowedToComeInLoop = true;

    protected override void Update()
    {
        if (!PlayState.InMainMenu) return;

        bool isPressed = Touches.Count >= Fingers;
        // The right side is read first: locked starts true, so the first press enables the text
        // and the next disables it. The latch below makes a held press count once.
        if (isPressed && allowedToComeInLoop) (Fps_Text.Enabled, locked) = (locked, !locked);
        allowedToComeInLoop = !isPressed;
    }
}

/// <summary>Draws the time of a picture and the frame rate over the scene.</summary>
public sealed class FPSDebug : Component
{
    private const float PeriodSeconds = 0.25f;

    private static readonly Vector2 Reference = new(1280, 800);
    private static readonly Rect fps_rect = new(10, 400, 400, 160);

    public Colour font_color = Colour.White;
    public int font_size = 60;

    private string fps_s = "";

    protected override void Start() => Run(FrameCounter.Measure(PeriodSeconds, Describe));

    protected override void OnDraw()
    {
        // A 1920 by 1200 display gives a scale of 1.5: a 600 by 240 box at (15, 600), with text of
        // size 90. The font follows the height alone.
        Vector2 scale = Display.Size / Reference;
        var style = new TextStyle(font_size * scale.Y) { Horizontal = Align.Start };
        Overlay.Label(new Rect(fps_rect.Min * scale, fps_rect.Size * scale), fps_s, font_color, style);
    }

    /// <summary>
    /// The floor of 1 prevents a division by zero and limits the time to 1000; a rate of 50 gives
    /// 20.
    /// </summary>
    private void Describe(float fps) => fps_s = FormattableString.Invariant($"{1000 / MathF.Max(fps, 1):#.#} msf\n({fps:0} FPS)");
}

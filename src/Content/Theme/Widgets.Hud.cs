namespace Corvane.Content.Theme;

// The head-up display: green and sparse. Its controls never take the focus, so the arrows go on flying the jet.
public static partial class Widgets
{
    /// <summary>The size of a lever, without the key caps over and under it.</summary>
    public const float LeverWidth = 48, LeverHeight = 168;

    public const float GaugeWidth = 216, GaugeHeight = 32, HudCounterHeight = 32;

    private const float HudButtonSize = 56;
    private const float HudRimAlpha = 0.9f;

    /// <summary>Small green words.</summary>
    public static SceneObject HudLabel(string text) => Words(text, TextStyles.HudSmall, Palette.Hud);

    /// <summary>Green figures, which are never translated.</summary>
    public static SceneObject HudValue(string text = "0") => Plain(text, TextStyles.Hud, Palette.Hud);

    /// <summary>Dark glass with a green rim. Colouring its image colours the rim.</summary>
    public static SceneObject HudPanel(string name, float width, float height, params IEnumerable<SceneObject> contents) =>
        Surface(name, Plates.Glass, Palette.Hud.WithAlpha(HudRimAlpha)).Sized(width, height).Holding(contents);

    /// <summary>A figure in a box. Its children are the figure, then the caption above the box.</summary>
    public static SceneObject HudReadout(string caption, string value = "0") =>
        HudPanel(caption, 104, 30, HudValue(value).Stretch(4), HudLabel(caption).Pin(Anchor.Top, 0, -21));

    /// <summary>An icon and a count in a box. Its children are the count, then the icon.</summary>
    public static SceneObject HudCounter(string name, Texture icon, string value = "0") =>
        HudPanel(name, 104, HudCounterHeight, HudValue(value).Inset(left: 34, right: 6), Icon(icon, 22, Palette.Hud).Pin(Anchor.Left, 8));

    /// <summary>
    /// An icon, a bar and a percentage. The percentage is a child of the box, so the game can colour the rim by it.
    /// </summary>
    public static SceneObject HudGauge(string name, Texture icon, out Image fill, out Text percentage) => HudPanel(name, GaugeWidth, GaugeHeight,
        HudValue("100%").TypeSize(15).Aligned(Align.End).Wide(48).Pin(Anchor.Right, 8).As(out percentage),
        Icon(icon, 20, Palette.Hud).Pin(Anchor.Left, 8),
        Surface("Track", Plates.Meter, Palette.Hud.WithAlpha(0.2f)).Inset(36, 12, 60, 12)
            .Holding(Surface("Fill", Plates.Meter, Palette.Hud).As(out fill)));

    public static SceneObject HudKeyCap(Shortcut shortcut) => KeyCap(shortcut)
        .OnPlate(Plates.HudKeyCap).Coloured(Palette.Hud.WithAlpha(HudRimAlpha)).Set<Text>(name => name.Colour = Palette.Text);

    /// <summary>A round button that carries its key. Its children are the icon, then the key cap.</summary>
    public static SceneObject HudButton(
        string name, Texture icon, Shortcut shortcut, Action? onClick, float size = HudButtonSize) =>
        Surface(name, Plates.RoundGlass, Palette.Hud.WithAlpha(HudRimAlpha)).Sized(size, size)
            .With(new Button { Clicked = onClick, Shortcut = shortcut, Focusable = false })
            .Holding(Icon(icon, MathF.Round(size * IconShare), Palette.Hud), HudKeyCap(shortcut).Pin(Anchor.Bottom, 0, -14));

    /// <summary>A round button that acts for as long as it is held.</summary>
    public static SceneObject HudTrigger(
        string name, Texture icon, Shortcut shortcut, Action onPress, Action onRelease, float size = 72) =>
        HudButton(name, icon, shortcut, null, size)
            .Set<Button>(button => (button.Pressed, button.Released, button.IsTrigger) = (onPress, onRelease, true));

    /// <summary>The stock of a weapon, to be given to its round button as a further child.</summary>
    public static SceneObject HudStock(string count = "0") =>
        HudValue(count).Named("Stock").TypeSize(15).Sized(72, 20).Pin(Anchor.Top, 0, -22);

    /// <summary>An upright lever from 0 to 1, which carries its two keys and follows the mouse wheel.</summary>
    public static SceneObject HudLever(string name, Shortcut increase, Shortcut decrease, Action<float>? onChange = null) =>
        Box(name, LeverWidth, LeverHeight).Holding(
                Surface("Track", Plates.Glass, Palette.Hud.WithAlpha(HudRimAlpha)).Wide(14),
                Surface("Bar", Plates.Meter, Palette.Hud).FullHeight(4).Wide(6)
                    .Set<Image>(image => image.FillDirection = FillDirection.Upward).As(out Image bar),
                Surface("Grip", Plates.Meter with { Halo = 4 }, Palette.Hud).Sized(36, 10).As(out UiRect grip),
                HudKeyCap(increase).Pin(Anchor.Top, 0, -32),
                HudKeyCap(decrease).Pin(Anchor.Bottom, 0, -32))
            .With(new Slider
            {
                IsVertical = true,
                Focusable = false,
                FollowsWheel = true,
                Increase = increase,
                Decrease = decrease,
                Changed = onChange,
                Bar = bar,
                Handle = grip,
            });

    /// <summary>A message on a dark strip that fades out at its ends. The words are a child of the strip.</summary>
    public static SceneObject HudBanner(string name, string message, Colour colour) => Box(name, 640, 44).Holding(
        BannerHalf(Plates.FadeLeft, colour).Pin(Anchor.Left),
        BannerHalf(Plates.FadeRight, colour).Pin(Anchor.Right),
        Words(message, TextStyles.HudBanner, colour).Inset(Margin, 2, Margin, 2));

    private static SceneObject BannerHalf(Plate fade, Colour colour) =>
        Surface("Strip", fade, Palette.Night.WithAlpha(0.92f)).Wide(320).Holding(
            Surface("Rule", fade, colour).Tall(1).Pin(Anchor.Top),
            Surface("Rule", fade, colour).Tall(1).Pin(Anchor.Bottom));
}

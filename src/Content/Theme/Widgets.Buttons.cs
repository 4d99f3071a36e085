namespace Corvane.Content.Theme;

// A button is named after its caption. It clicks unless its handler plays a sound of its own.
public static partial class Widgets
{
    public const float ButtonWidth = 224;
    public const float ButtonHeight = 52;

    private const float SmallButton = 48;
    private const float IconShare = 0.54f;

    /// <summary>The amber button: the one main action of a screen, which Enter presses while no focus ring shows.</summary>
    public static SceneObject PrimaryButton(string caption, Action? onClick, Texture? icon = null) =>
        CaptionButton(caption, onClick, Plates.Primary, Palette.OnAmber).Led(icon).Set<Button>(button => button.IsPrimary = true);

    public static SceneObject SecondaryButton(string caption, Action? onClick, Texture? icon = null) =>
        CaptionButton(caption, onClick, Plates.Secondary, Palette.Text).Led(icon);

    /// <summary>For what the player is least likely to want.</summary>
    public static SceneObject QuietButton(string caption, Action? onClick, Texture? icon = null) =>
        SecondaryButton(caption, onClick, icon).OnPlate(Plates.Quiet);

    public static SceneObject DangerButton(string caption, Action? onClick, Texture? icon = null) =>
        SecondaryButton(caption, onClick, icon).OnPlate(Plates.Danger);

    /// <summary>The green button of a free reward.</summary>
    public static SceneObject VideoButton(string caption, Action? onClick) =>
        SecondaryButton(caption, onClick, Icons.Video).OnPlate(Plates.Reward);

    /// <summary>A dialog's way out. It also answers to Escape.</summary>
    public static SceneObject BackButton(string caption, Action? onClick) => QuietButton(caption, onClick).OnBack();

    /// <summary>A top bar's way out. It also answers to Escape.</summary>
    public static SceneObject BackArrow(Action? onClick) => IconButton("Back", Icons.Left, onClick).OnBack();

    public static SceneObject IconButton(string name, Texture icon, Action? onClick, float size = SmallButton) =>
        BareButton(name, Plates.Secondary, onClick).Sized(size, size).Holding(Icon(icon, MathF.Round(size * IconShare)));

    /// <summary>An icon over a caption, for a menu's bar.</summary>
    public static SceneObject TileButton(string caption, Texture icon, Action? onClick) =>
        BareButton(caption, Plates.Secondary, onClick).Sized(136, 72).Holding(
            Words(caption, TextStyles.Caption, Palette.Text).FullWidth(8).Pin(Anchor.Bottom, 0, 6),
            Icon(icon).Pin(Anchor.Top, 0, 10));

    /// <summary>An amber button that shows only a price.</summary>
    public static SceneObject PriceButton(string name, string coins, Action? onClick) =>
        BareButton(name, Plates.Primary, onClick).Sized(160, 44).Holding(PriceTag(coins).Stretch(4));

    /// <summary>An amber button with a caption and a price. Its children are the caption, then the price.</summary>
    public static SceneObject BuyButton(string caption, string coins, Action? onClick) =>
        BareButton(caption, Plates.Primary, onClick).Sized(288, ButtonHeight).Holding(
            Words(caption, TextStyles.Button, Palette.OnAmber).Inset(left: 12, right: 132),
            PriceTag(coins).Sized(116, 36).Pin(Anchor.Right, 12),
            Surface("Rule", null, Palette.OnAmber.WithAlpha(0.3f)).Sized(1, 32).Pin(Anchor.Right, 130));

    /// <summary>One of a row or column of tabs. Its second child, hidden at first, marks it as the open one.</summary>
    public static SceneObject Tab(string caption, Texture? icon, Action? onClick) =>
        BareButton(caption, Plates.Quiet, onClick).Sized(168, SmallButton).Holding(
            Words(caption, TextStyles.Button with { Size = 16 }, Palette.Text).Led(icon).Inset(12, 2, 12, 2),
            ChosenFrame().OnPlate(Plates.Chosen with { Cut = Plates.Quiet.Cut }).Hidden());

    /// <summary>A plate that can be clicked, filling its parent, with nothing on it.</summary>
    public static SceneObject BareButton(string name, Plate plate, Action? onClick) =>
        Surface(name, plate).With(new Button { Clicked = onClick });

    /// <summary>The whole of its parent can be clicked, and nothing is drawn.</summary>
    public static SceneObject ClickArea(string name, Action? onClick) =>
        Box(name).Stretch().With(new Button { Clicked = onClick, Focusable = false });

    private static SceneObject CaptionButton(string caption, Action? onClick, Plate plate, Colour ink) =>
        BareButton(caption, plate, onClick).Sized(ButtonWidth, ButtonHeight)
            .Holding(Words(caption, TextStyles.Button, ink).Inset(14, 8, 14, 8));

    private static SceneObject PriceTag(string coins) => Price(coins).Named(nameof(Price)).Coloured(Palette.OnAmber);
}

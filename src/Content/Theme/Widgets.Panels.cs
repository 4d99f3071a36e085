namespace Corvane.Content.Theme;

// Panels, dialogs, bars and cards.
public static partial class Widgets
{
    public const float TopBarHeight = 72;
    public const float BottomBarHeight = 96;

    private const float DialogWidth = 600;
    private const float HeaderHeight = 44;
    private const float ChipHeight = 40;
    private const float ScrimAlpha = 0.66f;
    private const float VeilAlpha = 0.45f;

    /// <summary>A navy plate that stacks what it holds, and is as tall as that unless it is given a height.</summary>
    public static SceneObject Panel(string name, float width, params IEnumerable<SceneObject> contents) =>
        Column(contents).Named(name).Wide(width).Padded(Margin, Margin).With(new Image { Plate = Plates.Panel, Blocks = true });

    /// <summary>A dark hollow that stacks what it holds, across the width of its parent.</summary>
    public static SceneObject Well(params IEnumerable<SceneObject> contents) =>
        Column(contents).Named(nameof(Well)).FullWidth().Padded(Gap, 12).Spaced(8).With(new Image { Plate = Plates.Well });

    /// <summary>Dims and covers the whole of its parent.</summary>
    public static SceneObject Scrim(string name, params IEnumerable<SceneObject> contents) =>
        Surface(name, null, Palette.Night.WithAlpha(ScrimAlpha)).Blocking().Holding(contents);

    /// <summary>A titled window over a scrim, which pops up each time it is shown. It starts hidden.</summary>
    public static SceneObject Dialog(string name, string title, params IEnumerable<SceneObject> contents) =>
        Dialog(name, title, DialogWidth, contents);

    public static SceneObject Dialog(string name, string title, float width, params IEnumerable<SceneObject> contents) =>
        Scrim(name, Window(title, width, contents).With(new PopIn())).Hidden();

    /// <summary>A dialog's titled plate on its own, for one that slides in or leaves the screen around it usable.</summary>
    public static SceneObject Window(string title, float width, params IEnumerable<SceneObject> contents) =>
        Panel(nameof(Window), width, [Header(title), .. contents]).OnPlate(Plates.Dialog).Padded(32, Margin).Spaced(20);

    /// <summary>A title over a line that is lit in amber.</summary>
    public static SceneObject Header(string title) => Box(nameof(Header), 0, HeaderHeight + 8).FullWidth().Holding(
        Title(title).Named(nameof(Title)).Aligned(Align.Start).Inset(right: HeaderHeight, bottom: 12),
        Divider().Pin(Anchor.Bottom),
        Surface("Accent", Plates.FadeRight, Palette.Amber).Sized(200, 3).Pin(Anchor.BottomLeft, 0, -1));

    /// <summary>A cross for the top right corner of a window or dialog. It also answers to Escape.</summary>
    public static SceneObject CloseButton(Action? onClick) =>
        IconButton("Close", Icons.Cross, onClick, 40).OnPlate(Plates.Quiet).OnBack().Floating().Pin(Anchor.TopRight, 32, Margin);

    /// <summary>
    /// A row across the top of the screen. Put a <see cref="ScreenTitle"/> or a <see cref="Spring"/> between its ends.
    /// </summary>
    public static SceneObject TopBar(string name, params IEnumerable<SceneObject> contents) =>
        Bar(name, TopBarHeight, contents).Pin(Anchor.Top).Holding(BarEdge().Pin(Anchor.Bottom));

    public static SceneObject BottomBar(string name, params IEnumerable<SceneObject> contents) =>
        Bar(name, BottomBarHeight, contents).Pin(Anchor.Bottom).Holding(BarEdge().Pin(Anchor.Top));

    public static SceneObject ScreenTitle(string title) => Title(title).Named(nameof(Title)).Aligned(Align.Start);

    /// <summary>An icon and a count. With a handler it is a button, and shows a plus.</summary>
    public static SceneObject Counter(string name, Texture icon, Action? onClick = null, float width = 120)
    {
        SceneObject chip = Surface(name, Plates.Chip).Sized(width, ChipHeight).Holding(
            Value().Inset(left: ChipHeight + 4, right: onClick is null ? Gap : ChipHeight),
            Icon(icon, 28).Pin(Anchor.Left, 8));
        return onClick is null ? chip : chip.With(new Button { Clicked = onClick }).Holding(
            Surface("Plus", Plates.Knob, Palette.Amber).Sized(26, 26).Pin(Anchor.Right, 7)
                .Holding(Icon(Icons.Plus, 16, Palette.OnAmber)));
    }

    public static SceneObject CoinCounter(Action? onClick = null) => Counter("Coins", Icons.Coin, onClick, 184);

    /// <summary>A plate that stacks what it holds. With a handler it is a button.</summary>
    public static SceneObject Card(
        string name, float width, float height, Action? onClick, params IEnumerable<SceneObject> contents)
    {
        SceneObject card = Column(contents).Named(name).Sized(width, height).Padded(12, 12).Spaced(8)
            .With(new Image { Plate = Plates.Card });
        return onClick is null ? card : card.With(new Button { Clicked = onClick });
    }

    /// <summary>An amber frame over its parent, to be shown while that is the chosen one.</summary>
    public static SceneObject ChosenFrame() => Surface("Chosen", Plates.Chosen).Floating();

    /// <summary>A dark veil with a padlock over its parent card.</summary>
    public static SceneObject LockVeil() => Surface("Lock", Plates.Veil, Colour.White.WithAlpha(VeilAlpha)).Floating()
        .Holding(Icon(Icons.Lock, 24).Pin(Anchor.TopRight, 8, 8));

    /// <summary>A message in a pill at the foot of the screen, for the game to show and hide. It starts hidden.</summary>
    public static SceneObject Toast(string name, string message, Texture? icon = null) =>
        Surface(name, Plates.Toast).Sized(560, 56).Pin(Anchor.Bottom, 0, 120).With(new PopIn())
            .Holding(Label(message).Led(icon, Palette.Amber).Inset(Margin, 4, Margin, 4)).Hidden();

    private static SceneObject Bar(string name, float height, IEnumerable<SceneObject> contents) =>
        Row(contents).Named(name).FullWidth().Tall(height).Padded(Margin, 0)
            .With(new Image { Plate = Plates.Bar, Blocks = true });

    private static SceneObject BarEdge() => Divider().Floating().Holding(
        Surface("Accent", Plates.FadeRight, Palette.Amber).Sized(480, 2).Pin(Anchor.Left));
}

namespace Corvane.Content.Theme;

// Words take their parent's width (in a row: what is left of it) unless they are given one. All but values are translated.
public static partial class Widgets
{
    private const float LineRoom = 1.45f;

    /// <summary>The largest words, for the game's name and a mission's outcome.</summary>
    public static SceneObject Hero(string text) => Words(text, TextStyles.Hero, Palette.Text);

    public static SceneObject Title(string text) => Words(text, TextStyles.Title, Palette.Text);

    public static SceneObject Heading(string text) => Words(text, TextStyles.Heading, Palette.Text);

    public static SceneObject Label(string text) => Words(text, TextStyles.Label, Palette.Text);

    /// <summary>Small, muted words above or under something.</summary>
    public static SceneObject Caption(string text) => Words(text, TextStyles.Caption, Palette.Muted);

    /// <summary>Running text with room for so many lines. A longer translation shrinks to fit.</summary>
    public static SceneObject Paragraph(string text, int lines = 2) =>
        Words(text, TextStyles.Label, Colour.Lerp(Palette.Muted, Palette.Text, 0.55f))
            .Tall(MathF.Ceiling(lines * TextStyles.Label.Size * LineRoom));

    /// <summary>A number or a name, which is never translated.</summary>
    public static SceneObject Value(string text = "0") => Plain(text, TextStyles.Value, Palette.Text);

    /// <summary>A value led by a coin.</summary>
    public static SceneObject Price(string coins = "0") => Value(coins).Coloured(Palette.AmberLight).Led(Icons.Coin);

    /// <summary>A line of a table, with words at the left. The value is a widget, such as <see cref="Price"/>.</summary>
    public static SceneObject Entry(string label, SceneObject value) =>
        Row(Label(label).Aligned(Align.Start).Coloured(Palette.Muted).Grow(2), value.Aligned(Align.End)).Named(nameof(Entry))
            .FullWidth();

    /// <summary>A small coloured tag, such as "NEW".</summary>
    public static SceneObject Badge(string text, Colour? colour = null, float width = 80) =>
        Surface(nameof(Badge), Plates.Badge, colour ?? Palette.Amber).Sized(width, 22)
            .Holding(Words(text, TextStyles.KeyCap, Palette.OnAmber).Inset(left: 6, right: 6));

    public static SceneObject Words(string text, TextStyle style, Colour colour) =>
        Plain(text, style, colour).Named("Label").With(new LocalizationUIText());

    public static SceneObject Plain(string text, TextStyle style, Colour colour) =>
        Box("Value", 0, MathF.Ceiling(style.Size * LineRoom)).FullWidth()
            .With(new Text { Value = text, Style = style, Colour = colour });
}

/*
 * Builds the input widgets by composing boxes, surfaces and words, and attaching the component
 * that runs them. The visible parts are mostly made first and caught through `As(out ...)`,
 * because the component is then given references to them. Dropdown goes the other way round, since
 * its option buttons call the component. The text field and the dropdown share Field as their
 * base, and both scrolling lists go through Scroller.
 */
namespace Corvane.Content.Theme;

// Switches, sliders, choices, fields and lists.
public static partial class Widgets
{
    private const float FieldWidth = 280;
    private const float FieldHeight = 44;
    private const float TrackThickness = 8;
    /// <summary>
    /// In a switch 32 high this leaves 4 around the knob. SwitchLook moves it 16 either way from
    /// the centre, so at the end of the 64 wide track the gap is again 32 - 16 - 12 = 4.
    /// </summary>
    private const float KnobSize = 24;
    private const int PopupOrder = 1000;

    /// <summary>A line of an options panel: words at the left, a control at the right.</summary>
    public static SceneObject Setting(string label, Texture? icon, SceneObject control) =>
        Row(Label(label).Aligned(Align.Start).Led(icon, Palette.Sky), control).Named(nameof(Setting)).FullWidth()
            .Tall(FieldHeight);

    public static SceneObject Switch(string name, bool isOn = false, Action<bool>? onChange = null)
    {
        SceneObject track = Surface(name, Plates.Chip).Sized(64, 32).With(new Toggle { IsOn = isOn, Changed = onChange });
        // The lit layer's corner of 16 is half the track's height of 32, so its ends are round
        // like those of the chip beneath. SwitchLook fades this layer and looks up the Toggle on
        // the same object, so both components belong on the track.
        return track.Holding(
                Surface("Lit", Plates.Primary with { Cut = 0, Corner = 16, Halo = 0 }).As(out Image lit),
                Surface("Knob", Plates.Knob).Sized(KnobSize, KnobSize).As(out UiRect knob))
            .With(new SwitchLook(lit, knob));
    }

    public static SceneObject Slider(string name, float min, float max, float value, Action<float>? onChange = null) =>
        Box(name, FieldWidth, 32).Holding(
                Surface("Track", Plates.Chip).Tall(TrackThickness),
                Surface("Bar", Plates.Pill, Palette.Amber).Tall(TrackThickness).As(out Image bar),
                Surface("Knob", Plates.Knob).Sized(KnobSize, KnobSize).As(out UiRect knob))
            .With(new Slider { Min = min, Max = max, Value = value, Changed = onChange, Bar = bar, Handle = knob });

    /// <summary>
    /// The chosen value is an index into the options, counted from 0; the captions and the buttons
    /// are built in that same order, so one index fits both.
    /// </summary>
    public static SceneObject Dropdown(string name, IReadOnlyList<string> options, int chosen = 0, Action<int>? onChange = null)
    {
        // Makes one caption per option, stacked in the same place within the closed field. The 44
        // kept free at the right is for the arrow.
        SceneObject[] captions =
            [.. options.Select(option => Label(option).Aligned(Align.Start).Inset(left: Gap, right: FieldHeight))];
        // Created before the list because the option buttons and the outside area call it; its
        // popup and list are filled in once they exist.
        var dropdown = new Dropdown { Captions = captions, Value = chosen, Changed = onChange };
        // The label style has to be set before the alignment: Aligned copies the current style, so
        // assigning the style afterwards would drop the alignment.
        SceneObject list = Column(options.Select((option, index) =>
                QuietButton(option, () => dropdown.Choose(index)).FullWidth().Tall(40).OnPlate(Plates.Option)
                    .Set<Text>(caption => caption.Style = TextStyles.Label).Aligned(Align.Start)))
            .Spaced(4).Padded(8, 8).With(new Image { Plate = Plates.Dialog with { Cut = 0, Corner = 4 }, Blocks = true });
        // A press outside the list, or Escape, closes it. The area comes before the list, whose
        // blocking image keeps presses on its padding and gaps from reaching the area and closing
        // the popup.
        SceneObject popup = Screen("Options", PopupOrder, ClickArea("Outside", dropdown.Close).OnBack(), list).Hidden();
        (dropdown.Popup, dropdown.List) = (popup.Require<Canvas>(), list.Rect);
        return Field(name).With(dropdown)
            .Holding([.. captions, Icon(Icons.Down, 16, Palette.Amber).Pin(Anchor.Right, Gap), popup]);
    }

    /// <summary>
    /// The typed text and the hint have the same insets, so they start at the same place. The typed
    /// text comes first, so calls that act on the field's first Text reach it and not the hint.
    /// </summary>
    public static SceneObject TextField(string name, string placeholder, int maxLength = 24) =>
        Field(name).Holding(
                Plain("", TextStyles.Label, Palette.Text).Aligned(Align.Start).Inset(Gap, 8, Gap, 8).As(out Text typed),
                Label(placeholder).Coloured(Palette.Muted.WithAlpha(0.7f)).Aligned(Align.Start).Inset(Gap, 8, Gap, 8)
                    .As(out Text hint))
            .With(new TextField { Label = typed, Placeholder = hint, MaxLength = maxLength });

    /// <summary>A column that scrolls, filling its parent. Add rows later to <see cref="ScrollView.Content"/>.</summary>
    public static SceneObject ScrollColumn(string name, params IEnumerable<SceneObject> rows) =>
        Scroller(name, Column(rows).Spaced(8).Padded(Gap, 8).FullWidth().Pin(Anchor.Top), isVertical: true);

    /// <summary>A row that scrolls, filling its parent.</summary>
    public static SceneObject ScrollRow(string name, params IEnumerable<SceneObject> cells) =>
        Scroller(name, Row(cells).Padded(Gap, 8).FullHeight().Pin(Anchor.Left), isVertical: false);

    /// <summary>
    /// Scrolls any content, such as a map, that is pinned to its left or top. Its children are the content and the bar.
    /// </summary>
    public static SceneObject Scroller(string name, SceneObject content, bool isVertical)
    {
        // The view scrolls along exactly one axis, and is made first because the bar needs a
        // reference to it.
        var view = new ScrollView { Content = content.Rect, Vertical = isVertical, Horizontal = !isVertical };
        SceneObject bar = isVertical ? Box("ScrollBar", 12).FullHeight(4).Pin(Anchor.Right)
            : Box("ScrollBar", 0, 12).FullWidth(Gap).Pin(Anchor.Bottom);
        // An inset of 4 on each side of a bar 12 thick leaves a handle 4 thick.
        bar.Holding(Surface("Handle", Plates.Pill, Palette.Edge.WithAlpha(0.8f)).Inset(4, 4, 4, 4).As(out UiRect handle))
            .With(new ScrollBar { View = view, Handle = handle, IsVertical = isVertical });
        return Box(name).Stretch().With(view).Holding(content, bar);
    }

    /// <summary>A line of a list, holding a row of widgets. With a handler it is a button.</summary>
    public static SceneObject ListRow(string name, Action? onClick, params IEnumerable<SceneObject> contents)
    {
        SceneObject row = Row(contents).Named(name).FullWidth().Tall(56).Padded(Gap, 0).With(new Image { Plate = Plates.Card });
        // Without a handler the row gets no Button at all, so it is a plain card and not a
        // disabled button.
        return onClick is null ? row : row.With(new Button { Clicked = onClick });
    }

    /// <summary>
    /// Copies Well with a clearer edge. The size is only a start; a caller can resize the field
    /// that it gets back.
    /// </summary>
    private static SceneObject Field(string name) =>
        Surface(name, Plates.Well with { BorderColour = Palette.Edge.WithAlpha(0.7f) }).Sized(FieldWidth, FieldHeight);
}

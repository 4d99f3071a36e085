namespace Corvane.Content.Theme;

/// <summary>
/// What screens are put together from. Every widget is an object that can be placed with <see cref="Placement"/>, adjusted
/// with <see cref="WidgetOptions"/> and given more children, which come after its own.
/// </summary>
public static partial class Widgets
{
    /// <summary>The usual room between neighbours.</summary>
    public const float Gap = 16;

    /// <summary>The usual room between a widget and the edge of the screen or of its panel.</summary>
    public const float Margin = 24;

    /// <summary>What must fit into one eye's half of the window.</summary>
    private static readonly Vector2 EyeReference = new(720, 720);

    /// <summary>Whether hints should name the gamepad's controls, because the player last touched that.</summary>
    public static bool UsesPad => Engine.Current.Input.LastDevice == InputDevice.Gamepad;

    /// <summary>A canvas over the whole window, at least 1280 by 720. A higher order covers a lower one.</summary>
    public static SceneObject Screen(string name, int order, params IEnumerable<SceneObject> contents) =>
        new SceneObject(name)
            .With(new UiRect(), new Canvas { SortOrder = order, FocusColour = Palette.Text, ClickSound = PlayClick })
            .Holding(contents);

    /// <summary>A canvas of at least 720 by 720 for one eye of the stereo view, or for both.</summary>
    public static SceneObject EyeScreen(string name, int order, Eye eye, params IEnumerable<SceneObject> contents) =>
        Screen(name, order, contents).Set<Canvas>(canvas => (canvas.Eye, canvas.Reference) = (eye, EyeReference));

    /// <summary>An empty rectangle in the middle of its parent.</summary>
    public static SceneObject Box(string name, float width = 0, float height = 0) =>
        new SceneObject(name).With(new UiRect { Size = new Vector2(width, height) });

    /// <summary>Fills its parent and draws nothing: for showing and hiding several widgets together.</summary>
    public static SceneObject Layer(string name, params IEnumerable<SceneObject> contents) =>
        Box(name).Stretch().Holding(contents);

    /// <summary>Side by side. It is as large as its children unless it is given a size or stretched.</summary>
    public static SceneObject Row(params IEnumerable<SceneObject> contents) => Stack(Flow.Row).Holding(contents);

    /// <summary>One under another. Labels take its width, so give it one unless something in it has a width of its own.</summary>
    public static SceneObject Column(params IEnumerable<SceneObject> contents) => Stack(Flow.Column).Holding(contents);

    public static SceneObject Grid(int columns, params IEnumerable<SceneObject> cells) =>
        Stack(Flow.Grid).Set<Stacker>(grid => grid.Columns = columns).Holding(cells);

    /// <summary>Takes up the spare room of a row or column.</summary>
    public static SceneObject Spring() => Box(nameof(Spring)).Grow();

    /// <summary>A plate that fills its parent; without a plate, a plain rectangle.</summary>
    public static SceneObject Surface(string name, Plate? plate, Colour? colour = null) =>
        Box(name).Stretch().With(new Image { Plate = plate, Colour = colour ?? Colour.White });

    public static SceneObject Picture(Texture picture, float width, float height) =>
        Box(picture.Name, width, height).With(new Image { Sprite = picture });

    public static SceneObject Icon(Texture icon, float size = 32, Colour? colour = null) =>
        Picture(icon, size, size).Coloured(colour ?? (icon == Icons.Coin ? Colour.White : Palette.Text));

    public static SceneObject Divider() => Surface(nameof(Divider), null, Palette.Steel).Tall(1);

    private static SceneObject Stack(Flow flow) => Box(flow.ToString()).With(new Stacker { Flow = flow, Spacing = Gap });

    private static void PlayClick()
    {
        if (Options.SoundOn) Sound.Play(InterfaceSounds.Click);
    }
}

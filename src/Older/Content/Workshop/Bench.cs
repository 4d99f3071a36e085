using static Corvane.Content.Theme.Widgets;

namespace Corvane.Older.Content.Workshop;

/// <summary>What exhibits are put together from. A developer's words are not translated.</summary>
internal static class Bench
{
    public const float CubeSide = 8;
    private const float ControlsWidth = 300;

    private static readonly Mesh CubeMesh =
        MeshBuilder.Recipe("Cube", mesh => mesh.Paint(Colour.White).Box(Vector3.Zero, new(CubeSide), bevel: 0.5f));

    /// <summary>Green land by day, level for a long way around the origin. Returns the sun.</summary>
    public static Light Field(Scene scene)
    {
        scene.Add(Land.Green.Build());
        scene.Add(Clouds.Banks());
        return Weather.Day.AddTo(scene);
    }

    public static SceneObject Cube(Colour? colour = null) =>
        new SceneObject(nameof(Cube)).With(new MeshRenderer(CubeMesh, new Material { Colour = colour ?? Paints.Orange }));

    /// <summary>A panel at the right. Its controls never take the focus, so the keys stay with the exhibit.</summary>
    public static SceneObject Controls(Scene scene, params SceneObject[] widgets)
    {
        SceneObject panel =
            Panel(nameof(Controls), ControlsWidth, widgets).Padded(Gap, Gap).Spaced(8).Pin(Anchor.TopRight, 96, 96);
        foreach (Control control in panel.GetAllInChildren<Control>(includeHidden: true)) control.Focusable = false;
        return scene.Add(Screen("ExhibitControls", ScreenOrder.FlightDialogs, panel));
    }

    public static SceneObject Press(string caption, Action? act) =>
        BareButton(caption, Plates.Secondary, act).FullWidth().Tall(40)
        .Holding(Plain(caption, TextStyles.Button with { Size = 16 }, Palette.Text).Stretch(4));

    /// <summary>A button that starts some components afresh, on an object of their own.</summary>
    public static SceneObject Starter(string caption, Func<Component> part) =>
        Press(caption, () => SceneLoader.Active.Add(caption).With(part()));

    public static SceneObject Note(string words = "") => Plain(words, TextStyles.Label with { Size = 15 }, Palette.Text);

    public static SceneObject Gauge(string caption, float max, Action changed, out Slider slider, out Text figure) => Column(
        Row(Note(caption).Aligned(Align.Start), Note().Aligned(Align.End).As(out figure)).FullWidth(),
        Slider(caption, 0, max, 0, _ => changed()).Wide(ControlsWidth - 56).As(out slider)).Spaced(0).FullWidth();

    /// <summary>Stands pieces in rows of so many about a point, each under a tag with its name.</summary>
    public static void Display(Scene scene, Vector3 centre, int columns, Vector3 pitch, params SceneObject[] pieces)
    {
        SceneObject tags = scene.Add(Screen("Tags", 0));
        foreach ((int index, SceneObject piece) in pieces.Index())
        {
            float column = index % columns - (columns - 1) / 2f, row = index / columns;
            scene.Add(piece.At(centre + pitch * new Vector3(column, row, row)));
            tags.AddChild(Tag(piece, tags.Require<Canvas>()));
        }
    }

    private static SceneObject Tag(SceneObject piece, Canvas canvas)
    {
        SceneObject tag = Surface(nameof(Tag), Plates.Chip).Sized(176, 24).Holding(Note(piece.Name).TypeSize(13).Stretch());
        return Box("Follower").Holding(tag).With(new Upkeep(() =>
        {
            Vector3 seen = piece.OrNull().Shows()
                ? Camera.Main!.WorldToViewport(piece.Transform.Position + Vector3.Up * CubeSide)
                : default;
            tag.Offset((seen.X - 0.5f) * canvas.Size.X, (seen.Y - 0.5f) * canvas.Size.Y + Gap).SetShown(seen.Z > 0);
        }));
    }
}

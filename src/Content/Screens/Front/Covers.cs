using Corvane.Content.Screens.Front.Art;
using static Corvane.Content.Theme.Widgets;

namespace Corvane.Content.Screens.Front;

/// <summary>What the front end's screens stand on, and what covers them while they wait.</summary>
internal static class Covers
{
    private static readonly Plate Dawn = new() { From = Palette.Night, To = Palette.Steel };

    /// <summary>The dawn sky across the whole window, over plain colours that stand in until it is painted.</summary>
    public static SceneObject Sky() =>
        Surface(nameof(Sky), Dawn)
            .Holding(Picture(AboveTheClouds.Picture, 0, 0).Stretch().Set<Image>(image => image.Crops = true));

    /// <summary>Darkens its parent without covering it.</summary>
    public static SceneObject Shade(float alpha) => Surface(nameof(Shade), null, Palette.Night.WithAlpha(alpha));

    /// <summary>Dims a screen and shows how far the next has loaded. It starts hidden.</summary>
    public static SceneObject Loading(out LoadingScreen view) =>
        Scrim("Loading", Progress(out view)).With(view, new PopIn { From = 1 }).Hidden();

    /// <summary>A spinner and the percentage. The caller puts <paramref name="view"/> on what shows and hides.</summary>
    public static SceneObject Progress(out LoadingScreen view)
    {
        view = new LoadingScreen();
        return Surface(nameof(Progress), Plates.Toast).Sized(288, 56).Holding(
            Spinner(28).Offset(-112, 0),
            Label("Loading...").Aligned(Align.Start).Inset(left: 60, right: 80),
            Value("").Coloured(Palette.AmberLight).Aligned(Align.End).Wide(56).Pin(Anchor.Right, Margin)
                .As(out view.LoadingPercentage));
    }

    /// <summary>Gives the player time to put the phone or the headset on. It starts hidden.</summary>
    public static SceneObject PutOnViewer() => Layer(nameof(PutOnViewer), Sky().Blocking(), Shade(0.5f),
        Column(Emblem.Of(Icons.Headset, 160, Palette.Sky), Title("Put on your VR viewer"),
            Paragraph("The picture is about to split in two, one half for each eye."), Spinner(32)).Wide(720)).Hidden();

    /// <summary>Offers the coins store when a price is out of reach. It starts hidden.</summary>
    public static SceneObject NotEnoughCoins(Action getCoins, Action close) => Question(
        "NotEnoughCoins", "Not enough coins", Icons.Coin, "Fly a mission or visit the coins store.",
        BackButton("Close", close), PrimaryButton("Get coins", getCoins).Default());

    /// <summary>A dialog with a picture beside its message. It starts hidden.</summary>
    public static SceneObject Question(string name, string title, Texture icon, string message, params SceneObject[] answers) =>
        Question(name, title, icon, Paragraph(message, 3), answers);

    /// <param name="message">Words of three lines, which the caller may change while the dialog shows.</param>
    public static SceneObject Question(
        string name, string title, Texture icon, SceneObject message, params SceneObject[] answers) =>
        Dialog(name, title, MathF.Max(600, answers.Length * (ButtonWidth + Gap) + 48),
            Row(Emblem.Of(icon, 88, Palette.Amber), message.Aligned(Align.Start)).Spaced(Margin).FullWidth(),
            Row(answers));
}

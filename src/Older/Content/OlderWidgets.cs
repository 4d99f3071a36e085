using Corvane.Older.Game.Hangar;
using static Corvane.Content.Theme.Widgets;

namespace Corvane.Older.Content;

/// <summary>The pieces that several older screens have in common.</summary>
internal static class OlderWidgets
{
    private const int StarCount = 3;

    /// <summary>Three stars that fill from the left, like a bar.</summary>
    public static SceneObject StarBar(float size, out Image fill) => Box(nameof(StarBar), StarCount * size, size).Holding(
        Surface("Empty", null, Palette.Steel).Set<Image>(image => image.Sprite = OlderArt.Stars),
        Surface("Fill", null, Palette.AmberLight).Set<Image>(image => image.Sprite = OlderArt.Stars).As(out fill));

    /// <summary>Covers a screen with a bar and a percentage that the rules fill in. It starts hidden.</summary>
    public static SceneObject Loading(out Image fill, out Text percentage) => Scrim(nameof(Loading),
        Panel("Progress", 480, Entry("Loading...", Value("0%").As(out percentage)), ProgressBar(out fill))).Hidden();

    /// <summary>The way back of a screen whose rules read Escape themselves.</summary>
    public static SceneObject PlainBackArrow(Action back) => IconButton("Back", Icons.Left, back);

    public static SceneObject QuitDialog(Action stay, Action quit) => Covers.Question(
        "QuitDialog", "Quit", Icons.Power, "Do you want to leave the game?",
        SecondaryButton("No", stay).Default(), DangerButton("Yes", quit));

    /// <summary>Shown only when the page has an address.</summary>
    public static SceneObject Link(string name, string caption, Action open)
    {
        SceneObject button = QuietButton(caption, open, Icons.Globe);
        return Links.Has(name) ? button : button.Hidden();
    }

    /// <summary>A short message that hides itself. It starts hidden.</summary>
    public static SceneObject Passing(string message, Texture icon) =>
        Toast(message, message, icon).With(new SetBuyDailougeFalse());

    /// <summary>A picture in a soft light.</summary>
    public static SceneObject Lit(Texture picture, float size, Colour? colour = null) => Box("Goods", size, size).Holding(
        Icon(ScreenArt.Glow, size * 1.4f, Palette.Sky.WithAlpha(0.4f)), Icon(picture, size, colour ?? Colour.White));
}

/// <summary>Does something each time its object is shown.</summary>
internal sealed class WhenShown(Action act) : Component
{
    protected override void OnEnable() => act();
}

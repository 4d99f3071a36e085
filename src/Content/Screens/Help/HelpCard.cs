using Corvane.Content.Screens.Flight;
using static Corvane.Content.Theme.Widgets;

namespace Corvane.Content.Screens.Help;

/// <summary>A piece of help: what it is about, a sentence, and a picture of what to do. It lets the pointer through.</summary>
internal sealed record HelpCard(Texture Symbol, string Topic, string Advice)
{
    public const float Height = 116;

    /// <summary>How far under the flat screen's top a card stands: just under the compass, and above the tapes.</summary>
    public const float FlatTop = 92;
    public const int CanvasOrder = ScreenOrder.Hud + 10;

    private const float FlatWidth = 720, StereoWidth = 560;
    private const float EmblemRoom = 104, PromptWidth = 168, Edge = 12;

    /// <summary>In a viewer the middle of the picture is the sharpest part.</summary>
    private const float StereoRise = 150;

    /// <summary>For the flat screen, under the compass.</summary>
    public SceneObject Flat(SceneObject prompt) => Plate(FlatWidth, EmblemRoom, prompt)
        .Holding(Box("Symbol", EmblemRoom, Height).Pin(Reading.FromStart(Anchor.Left)).Holding(Emblem.Of(Symbol, 72, Palette.Sky)))
        .Pin(Anchor.Top, 0, FlatTop).Piece();

    /// <summary>For the canvas of an eye.</summary>
    public SceneObject Stereo(SceneObject prompt) => Plate(StereoWidth, Margin, prompt).Offset(0, StereoRise);

    /// <summary>The hidden frame that the rules show and hide together with a panel.</summary>
    public static SceneObject Framed(SceneObject card, out SceneObject panel) =>
        Layer("Frame", Layer("HelpPanel", card).Keep(out panel).Hidden()).Hidden();

    // The symbol and the words lead, and the picture of what to do follows them, on whichever side the language begins.
    private SceneObject Plate(float width, float indent, SceneObject prompt)
    {
        float wordsWidth = width - indent - PromptWidth - 2 * Edge;
        return Surface(nameof(HelpCard), Plates.Panel).Sized(width, Height).Holding(
            Title(Topic).Named(nameof(Topic)).TypeSize(24).Aligned(Reading.Start).Sized(wordsWidth, 34)
                .Pin(Reading.FromStart(Anchor.TopLeft), indent, 8),
            Paragraph(Advice).Named(nameof(Advice)).TypeSize(17).Aligned(Reading.Start, Align.Start).Sized(wordsWidth, 52)
                .Pin(Reading.FromStart(Anchor.TopLeft), indent, 44),
            Surface("PromptWell", Plates.Well).Sized(PromptWidth, Height - 2 * Edge).Pin(Reading.FromStart(Anchor.Right), Edge)
                .Holding(prompt));
    }
}

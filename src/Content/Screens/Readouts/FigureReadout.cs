namespace Corvane.Content.Screens.Readouts;

/// <summary>A figure in a captioned box, which the flat screen sets beside a moving tape: the speed and the height.</summary>
/// <param name="Caption">Names the box, and stands in it over the figure.</param>
/// <param name="Ticks">The tape's picture, which repeats upwards.</param>
/// <param name="Value">The flat screen's figure, which the rules write and colour, and which the stereo view repeats.</param>
/// <param name="Tape">The tape, which the rules scroll.</param>
internal sealed record FigureReadout(string Caption, Texture Ticks, Side Side, RulesField<Text?> Value, RulesField<Image?> Tape)
{
    /// <summary>Where the rules keep the flat screen's caption, if they colour it with the figure.</summary>
    public RulesField<Text?>? FlatCaption { get; init; }

    /// <summary>Where the rules keep the stereo view's caption, if they colour it with the figure.</summary>
    public RulesField<Text?>? StereoCaption { get; init; }
}

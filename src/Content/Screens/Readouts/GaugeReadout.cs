namespace Corvane.Content.Screens.Readouts;

/// <summary>An icon, a bar and a percentage: the health and the fuel.</summary>
/// <param name="Fill">The flat screen's bar, which the rules fill and read back. The stereo view repeats it.</param>
/// <param name="Percentage">The flat screen's percentage, which the rules write and colour. The stereo view repeats it.</param>
/// <param name="StereoPercentage">The stereo view's percentage, whose box the rules set blinking.</param>
internal sealed record GaugeReadout(
    string Name, Texture Icon, RulesField<Image> Fill, RulesField<Text?> Percentage, RulesField<Text?> StereoPercentage);

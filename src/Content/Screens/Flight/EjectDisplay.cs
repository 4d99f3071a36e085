/*
 * Stacks the eject offer under a black fade and hands their widgets to the jet. The button and the
 * countdown start hidden inside the offer, so each needs both its own showing and the offer's
 * condition to be seen. The fade is the offer's sibling, since the click that hides the offer must
 * not hide the fade too.
 */
using static Corvane.Content.Theme.Widgets;

namespace Corvane.Content.Screens.Flight;

/// <summary>The eject button, the countdown of the last chance to press it, and the fade to the parachute.</summary>
internal static class EjectDisplay
{
    /// <summary>
    /// With the steepness below, the opacity reaches one after 1/3.5 of this time, about 0.69
    /// seconds, and drops below it at about 1.71, which leaves roughly one second of full black.
    /// </summary>
    private const float FadeSeconds = 2.4f;

    /// <summary>The fade is black for the middle of its time, while the view changes.</summary>
    private const float FadeSteepness = 3.5f;

    public static SceneObject Build(ImpFunctions jet) => Layer("Ejection",
        Layer("Offer", Handle(jet), Countdown(jet))
            .SeenWhile(() => !jet.isEjectBtnClicked && !GameController.JetDestroyed && !myActionCam.ActionCamLive),
        Surface("Fade", null, Colour.Black).Flashing(FadeSeconds, time => FadeSteepness * MathF.Min(time, 1 - time))
            .Keep(out jet.fadeInFadeOutObj));

    /// <summary>
    /// The map starts one margin from the left edge, so its size and two margins put the button one
    /// margin to its right.
    /// </summary>
    private static SceneObject Handle(ImpFunctions jet) =>
        HudButton("Eject", Icons.Eject, FlightKeys.Eject, jet.ejectBtnClickHandler, 48).Coloured(Palette.Amber)
            .Set<Button>(button => button.Object.Children[0].Coloured(Palette.Amber))
            .Pin(Anchor.BottomLeft, HudMap.Size + 2 * Margin, 34).Blinkable().Piece().Keep(out jet.EjectBtnObj).Hidden();

    /// <summary>
    /// The plate and the key hint are children of the figure, so they come and go with it.
    /// </summary>
    private static SceneObject Countdown(ImpFunctions jet) =>
        Plain("3", TextStyles.Hero with { Size = 96 }, Palette.Text).Named(nameof(Countdown)).Wide(160).Offset(0, 40)
            .As(out jet.ejectTimerTxt).Piece().Hidden().Holding(
                Surface("EjectNow", Plates.Danger).Sized(280, 56).Offset(0, 96).With(new Pulse())
                    .Holding(Title("EJECT!").TypeSize(32).Inset(Gap, 4, Gap, 4)),
                Row(Icon(Icons.Eject, 32, Palette.Amber), KeyCap(FlightKeys.Eject)).Spaced(8).Scaled(1.5f)
                    .Pin(Anchor.Bottom, 0, -44));
}

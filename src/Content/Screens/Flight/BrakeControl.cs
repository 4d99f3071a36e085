using static Corvane.Content.Theme.Widgets;

namespace Corvane.Content.Screens.Flight;

/// <summary>The dog fight's brake, which is offered when a jet has got on the player's tail.</summary>
internal static class BrakeControl
{
    private const float Size = 84;

    public static void Add(PlayParts parts, EnvoirnomentManager corridor)
    {
        SceneObject fill = Surface("Braking", Plates.Pill, Palette.Amber.WithAlpha(0.4f)).As(out corridor.InstantBreakFillImage_)
            .Set<Image>(image => image.FillDirection = FillDirection.Clockwise).Hidden()
            .With(new AudioSource { Clip = AirframeSounds.AirBrake }, new SoundController());
        SceneObject prompt = HudPanel("Prompt", 232, 32,
                HudLabel("Enemy behind! Brake!").Coloured(Palette.Amber).Stretch(6).Blinking())
            .Coloured(Palette.Amber).Pin(Anchor.Top, 0, -40).SeenWhile(() => !corridor.InstantBreakBool_);

        SceneObject button = HudButton("Brake", Icons.Brake, FlightKeys.Brake, corridor.InstantBreak, Size)
            .Coloured(Palette.Amber).As(out corridor.InstantBreakBtn_).Hidden().With(new PopIn()).Holding(prompt);

        // The fill lies beside the button, or it would be greyed with it.
        parts.Hud.Combat.AddChild(Box("BrakeCorner", Size, Size).Pin(Anchor.Bottom, -250, 48).Piece().Holding(button, fill));
        corridor.SpeedSlider_ = parts.Manager.Throttle;
    }
}

using Corvane.Content.Scenes.Play;
using Corvane.Content.Screens.Shared;
using Corvane.Content.Sounds;
using Corvane.Content.Theme;
using static Corvane.Content.Theme.Widgets;

namespace Corvane.Content.Screens.Flight;

/// <summary>The dog fight's brake, which is offered when a jet has got on the player's tail.</summary>
internal static class BrakeControl
{
    private const float Size = 84;

    public static void Add(PlayParts parts, FlightHud hud, EnvoirnomentManager corridor)
    {
        SceneObject fill = Surface("Braking", Plates.Pill, Palette.Amber.WithAlpha(0.4f)).As(out corridor.InstantBreakFillImage_)
            .Set<Image>(image => image.FillDirection = FillDirection.Clockwise).Hidden()
            .With(new AudioSource { Clip = AirframeSounds.AirBrake }, new SoundController());
        SceneObject prompt = HudLabel("Enemy behind! Brake!").Coloured(Palette.Amber).TypeSize(18).Shadowed().Sized(280, 28)
            .Pin(Anchor.Top, 0, -36).Blinking();

        hud.Combat.AddChild(HudButton("Brake", Icons.Brake, FlightKeys.Brake, corridor.InstantBreak, Size).Coloured(Palette.Amber)
            .As(out corridor.InstantBreakBtn_).Pin(Anchor.Bottom, -220, 48).Hidden().With(new PopIn())
            .Holding(fill, Layer("Prompt", prompt).SeenWhile(() => !corridor.InstantBreakBool_)));
        corridor.SpeedSlider_ = parts.Manager.Throttle;
    }
}

using Corvane.Content.Scenes.Play;
using Corvane.Content.Theme;
using static Corvane.Content.Theme.Widgets;

namespace Corvane.Content.Screens.Flight;

/// <summary>The flight display of the flat screen.</summary>
internal static class FlightHud
{
    public static void Build(Scene scene, PlayParts parts)
    {
        ImpFunctions manager = parts.Manager;
        scene.Add(Screen("Hud", 0,
            Layer("Controls",
                HudLever("Throttle", FlightKeys.ThrottleUp, FlightKeys.ThrottleDown).As(out manager.Throttle).Pin(Anchor.BottomLeft, 24, 24),
                HudGauge("Health", Icons.Health, out manager.HealthBarFG, out _).Pin(Anchor.TopLeft, 24, 24),
                HudGauge("Fuel", Icons.Fuel, out manager.FuelImage, out _).Pin(Anchor.TopLeft, 24, 64),
                HudValue().Sized(160, 32).As<Text>(out manager.jetSpeed).Pin(Anchor.TopLeft, 24, 104),
                HudButton("View", Icons.Camera, FlightKeys.View, manager.SwitchCamera).Pin(Anchor.BottomRight, 24, 24))
                .Keep(out manager.gamePlayPanel),
            Layer("Ready", PrimaryButton("Start", manager.CalliberateBtn).Default()).Keep(out manager.calliberatePanel)));
        (parts.Mission.gameplayPanel, parts.Mission.calliberatePanel) = (manager.gamePlayPanel, manager.calliberatePanel);
    }
}

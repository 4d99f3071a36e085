using Corvane.Content.Screens.Flight;
using static Corvane.Content.Theme.Widgets;

namespace Corvane.Content.Screens.Stereo;

/// <summary>The next mission's orders, for both eyes, while that mission loads. It starts hidden.</summary>
internal static class StereoBriefing
{
    public static SceneObject Build()
    {
        Briefing orders = Briefing.Of(GameController.NextMissionChain(PlayState.Level));
        SceneObject sheet = Window(orders.Title, 520, Paragraph(orders.Story, 6),
            Heading(orders.Objective).Coloured(Palette.AmberLight).Led(Icons.Flag), Spinner(28));

        // Only the gamepad's tutorial leads to a mission; the gyroscope's goes back to the modes.
        bool leadsToMission = !PlayState.IsTutorial || ControlScheme.IsGamepad;
        return EyeScreen(nameof(StereoBriefing), ScreenOrder.Interlude, Eye.Both,
                LoadingBackdrop.Chart().Set<Image>(chart => chart.Crops = true), leadsToMission ? sheet : Spinner())
            .Hidden();
    }
}

using Corvane.Content.Screens.Front.Art;
using Corvane.Content.Screens.Shared;
using Corvane.Content.Theme;
using static Corvane.Content.Theme.Widgets;

namespace Corvane.Content.Screens.Front.Modes;

/// <summary>The screen that makes this computer a gamepad for the TV edition.</summary>
internal static class TvGamepadScreen
{
    /// <summary>It starts hidden; <see cref="ModeSelectionManager.backBtnClick"/> closes it.</summary>
    public static SceneObject Build(Scene scene, ModeSelectionManager modes) =>
        Covers.Question(nameof(TvGamepadScreen), "TV gamepad", Icons.Television,
            "Start the TV edition on the same network to steer it from here.", BackButton("Close", modes.backBtnClick).Default());
}

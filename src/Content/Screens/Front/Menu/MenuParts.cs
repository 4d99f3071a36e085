using Corvane.Content.Screens.Front.Art;
using static Corvane.Content.Theme.Widgets;

namespace Corvane.Content.Screens.Front.Menu;

/// <summary>The main menu as it is being built, for those who add panels to it.</summary>
/// <param name="Camera">On a mount, which is a child of the orbit.</param>
/// <param name="Jets">The models of <see cref="MenuManager.JetsTotalAvailable"/>, by jet number.</param>
/// <param name="Panels">Holds the panels, of which the menu shows one at a time.</param>
/// <param name="MainPanel">The first of them.</param>
internal sealed record MenuParts(
    Scene Scene, MenuManager Menu, Camera Camera, JetModel[] Jets, SceneObject Panels, SceneObject MainPanel)
{
    /// <summary>Lets a bar at the top slide up out of sight.</summary>
    public static SlidingBar SlidingUp(SceneObject bar) => new(bar, new Vector2(0, 110), Ease.OutExpo);

    public static SlidingBar SlidingDown(SceneObject bar) => new(bar, new Vector2(0, -180));
}

using Corvane.Content.Screens.Front.Menu;
using static Corvane.Content.Theme.Widgets;

namespace Corvane.Content.Screens.Hangar;

/// <summary>Adds the upgrade and customisation panels to the main menu.</summary>
internal static class HangarShops
{
    public static void Build(MenuParts parts)
    {
        parts.Menu.UpgradePanel = Panel(parts, "Upgrade", parts.Menu.OnUpgradeBackBtnClickNEW);
        parts.Menu.CustomizePanel = Panel(parts, "Customise", parts.Menu.OnCustomizeBackBtnClick);
    }

    private static MenuPanel Panel(MenuParts parts, string title, Action back) =>
        new(parts.Panels.AddChild(Layer(title, TopBar("TopBar", BackArrow(back), ScreenTitle(title))).Hidden()));
}

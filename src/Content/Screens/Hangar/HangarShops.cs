/*
 * Extends a main menu that already exists: it takes the menu's parts, hangs the hangar's screens
 * under its panels and leaves the shared shade in the menu for its code to show.
 */
using Corvane.Content.Screens.Front.Menu;
using Corvane.Content.Screens.Hangar.Customise;
using Corvane.Content.Screens.Hangar.Rewards;
using Corvane.Content.Screens.Hangar.Shop;
using Corvane.Content.Screens.Hangar.Stage;
using static Corvane.Content.Theme.Widgets;

namespace Corvane.Content.Screens.Hangar;

/// <summary>Adds the upgrade shop, the customisation screen and the free rewards to the main menu.</summary>
internal static class HangarShops
{
    private const float ShadeHeight = 360;

    public static void Build(MenuParts parts)
    {
        // Added before the shops because later children lie over earlier ones.
        parts.Menu.Dark_BG = parts.Panels.AddChild(
            Surface("ShelfShade", Plates.FadeUp, Palette.Night.WithAlpha(0.6f)).Tall(ShadeHeight).Pin(Anchor.Bottom).Hidden());
        parts.Panels.Holding(UpgradePanel.Build(parts.Menu), CustomisePanel.Build(parts));
        // Needs the main panel's bars to be set already, since it appends to them.
        RewardCards.AddTo(parts);
        CameraViews.AddTo(parts);
    }
}

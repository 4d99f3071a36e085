/*
 * Assembles the upgrade shop around one JetUpgradeManager. Each supply builder fills in the
 * manager's fields as it makes its shelf, the tab bar then links the shelves to the manager's
 * OpenTab, and the manager finally joins the finished layer as a component.
 */
using static Corvane.Content.Theme.Widgets;

namespace Corvane.Content.Screens.Hangar.Shop;

/// <summary>The upgrade shop: jets, and six shelves of what they carry.</summary>
internal static class UpgradePanel
{
    /// <summary>By <see cref="ShopTab"/>.</summary>
    private static readonly TabFace[] Faces =
    [
        new("JETS", Icons.Jet, ""),
        new("MISSILES", Icons.Missile, "Every jet carries the basic missile and two types of its own."),
        new("CANNONS", Icons.Cannon, "Stock up on rounds, and choose your gun."),
        new("PILOTS", Icons.Pilot, "A jet needs a pilot. Eject in time and yours comes home."),
        new("ARMOUR", Icons.Armour, "Each plate takes one hit for you."),
        new("FUEL TANK", Icons.Fuel, "Fill up for the next flight. A larger tank keeps you in the air for longer."),
        new("FLARES", Icons.Flare, "A flare draws an enemy missile away from you."),
    ];

    public static SceneObject Build(MenuManager menu)
    {
        var shop = new JetUpgradeManager();
        // The order must follow Faces from its second entry, and so ShopTab. Zip stops at the
        // shorter list, so a face without a builder would get no shelf and no warning.
        Func<JetUpgradeManager, TabFace, SceneObject>[] supplies =
        [
            MissileShelf.Build, SupplyShelves.Cannons, SupplyShelves.Pilots, SupplyShelves.Armour, SupplyShelves.Fuel,
            SupplyShelves.Flares,
        ];
        SceneObject jets = JetShelf.Build(menu, Faces[0]);
        SceneObject[] items = [.. supplies.Zip(Faces[1..], (build, face) => build(shop, face))];
        // The jets come first to match tab 0. The open tab is read at each step, and stepping back
        // from 0 gives (0 + 7 - 1) % 7 = 6, the flares.
        SceneObject tabBar = ShopFrame.TabBar(Faces, [jets, .. items],
            tab => shop.OpenTab((ShopTab)tab), () => (int)shop.SelectedTabIndex, menu.OnUpgradeBackBtnClickNEW, out shop.Tabs);
        // The six supply shelves share this hidden layer, so one shows only when both it and the
        // layer do.
        menu.CanvasUpgradeItems = Layer("Items", items).Hidden();

        return ShopFrame.Assemble("Upgrade", tabBar, [jets, menu.CanvasUpgradeItems], out menu.UpgradePanel).With(shop)
            .Holding(Notices.RequestBox("PilotRequest", shop));
    }
}

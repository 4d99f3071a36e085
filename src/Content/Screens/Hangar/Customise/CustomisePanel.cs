/*
 * Builds one shelf for each kind of look and one for the engines, then joins them with a tab bar
 * into a single panel. The CustomizeJetManager is made first because the builders write their
 * carousels, cards and tabs into it, and it is attached to the finished panel last. Faces, shelves
 * and tabs share one index.
 */
using Corvane.Content.Screens.Front.Menu;
using Corvane.Content.Screens.Hangar.Art;
using Corvane.Content.Screens.Hangar.Stage;
using static Corvane.Content.Theme.Widgets;

namespace Corvane.Content.Screens.Hangar.Customise;

/// <summary>The customisation screen: five carousels of looks, and the engines.</summary>
internal static class CustomisePanel
{
    /// <summary>By <see cref="LookKind"/>, and then the engines'.</summary>
    private static readonly TabFace[] Faces =
    [
        new("SKIN", Icons.Paint, "What you unlock, every jet can wear."),
        new("TAIL DECAL", Icons.Tail, "An emblem for the fin."),
        new("WING DECAL", Icons.Wing, "An emblem for the wings."),
        new("SMOKE COLOUR", Icons.Smoke, "It trails from your wing tips."),
        new("ENGINE SOUND", Icons.Sound, "Run the engine up in the hangar."),
        new("ENGINE POWER", Icons.Engine, "Choose the engine that you fit."),
    ];

    public static SceneObject Build(MenuParts parts)
    {
        // The values serve as indexes into Faces, Carousels and shelves, so they must run from 0
        // without gaps, in the order of Faces.
        LookKind[] kinds = Enum.GetValues<LookKind>();
        var screen = new CustomizeJetManager { Carousels = new LookCarousel[kinds.Length] };
        SceneObject[] shelves =
        [
            .. kinds.Select(kind => LookShelf.Build(screen, kind, Faces[(int)kind])),
            ShopFrame.Shelf(Faces[CustomizeJetManager.EnginePowerTab], OfferCards.Line(OfferCards.Equipment(
                EquipmentFamily.Engines, GoodsArt.Engines, screen.OnEnginePowerItemClick, out screen.EngineCards))),
        ];

        // Card 0 is the factory paint. It exists only once the shelves above are built, since
        // LookShelf.Build fills the carousel's slot.
        Image factoryPaint = LookShelf.PictureOn(screen.Carousels[(int)LookKind.Skin].Cards[0]);
        // The factory paint differs from jet to jet, so its picture is set again from the jet
        // being flown and not fixed here.
        shelves[(int)LookKind.Skin].With(new Upkeep(() => factoryPaint.Sprite = PlayerJets.Swatches[parts.Menu.FlownJet]));
        shelves[(int)LookKind.EngineSound].With(new EngineRun(parts.Jets));
        // Zip pairs stands and jets by position and stops at the shorter list.
        foreach ((SceneObject stand, JetModel jet) in parts.Menu.JetsTotalAvailable.Zip(parts.Jets)) Previews.Fit(stand, jet);

        SceneObject tabBar = ShopFrame.TabBar(
            Faces, shelves, screen.OpenTab, () => screen.SelectedTabIndex, parts.Menu.OnCustomizeBackBtnClick, out screen.Tabs);
        return ShopFrame.Assemble("Customise", tabBar, shelves, out parts.Menu.CustomizePanel).With(screen);
    }
}

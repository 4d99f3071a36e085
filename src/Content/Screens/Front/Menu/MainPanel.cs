/*
 * Builds the main menu's first panel: a top bar with the balance, pilots and small buttons, the
 * campaign's progress and other games at the left, and the shops and Play along the bottom. Clicks
 * go to MenuManager, which also receives the texts and images that it has to update. Build makes
 * the four groups first, because each is needed twice: as a child of the panel, and in MenuPanel's
 * lists of what slides away.
 */
using System.Globalization;
using Corvane.Content.Screens.Front.Art;
using static Corvane.Content.Theme.Widgets;

namespace Corvane.Content.Screens.Front.Menu;

/// <summary>The bars around the hangar: balance and pilots above, the shops and Play below.</summary>
internal static class MainPanel
{
    /// <summary>
    /// The side of the square click area at the middle of the top edge, which has no picture and
    /// calls FPS_Show_Hide.
    /// </summary>
    private const float HiddenButtonSize = 20;

    public static SceneObject Build(MenuManager menu)
    {
        SceneObject tiles = Row(
            TileButton("UPGRADE", Icons.Wrench, menu.OnUpgradeBtnClickNEW),
            TileButton("CUSTOMISE", Icons.Paint, menu.OnCustomizeBtnClick),
            TileButton("COINS", Icons.Cart, menu.OnTotalCoinsBtnClick),
            TileButton("OPTIONS", Icons.Gear, menu.OnOptionsBtnClick)).Named("Tiles").Spaced(12);
        SceneObject top = Top(menu), campaign = CampaignCard(menu), moreGames = MoreGames(menu);
        SceneObject bottom = BottomBar("BottomBar", tiles, Spring(),
            PrimaryButton("PLAY", menu.OnPlayBtnClick, Icons.Play).TypeSize(28).Sized(304, 72).Default());
        SceneObject panel = Layer("MainMenu", top, campaign, moreGames, bottom);
        // Each group has its own way out: the bottom bar goes down, both cards go left and the top
        // bar goes up. A new group must be added here as well as to the layer, or it stays put
        // when the others slide.
        menu.MainMenuPanel = new MenuPanel(panel)
        {
            Bars = [MenuParts.SlidingDown(bottom), SlidingLeft(campaign), SlidingLeft(moreGames)],
            Trim = [MenuParts.SlidingUp(top)],
        };
        return panel;
    }

    /// <summary>
    /// The distance must exceed the margin plus the card's width, or a strip of the card stays in
    /// view; the campaign card takes 264 of the 375.
    /// </summary>
    private static SlidingBar SlidingLeft(SceneObject card) => new(card, new Vector2(-375, 0), Ease.OutExpo);

    private static SceneObject MoreGames(MenuManager menu)
    {
        // Stored before the box is made, since the box holds the buttons of these same promotions.
        menu.promotions = OtherGames.Promotions();
        return Box(nameof(MoreGames), OtherGames.Width, OtherGames.Height).Pin(Anchor.TopLeft, Margin, TopBarHeight + 104)
            .Holding(menu.promotions.Select(game => game.Button.Object));
    }

    private static SceneObject Top(MenuManager menu)
    {
        SceneObject pilots = Counter("Pilots", Icons.Pilot, menu.OnBuyPilotBtnClick, 136).As(out menu.NoOfPilotsTxt);
        // Looks the icon up by its name in the counter, so that the menu can recolour it apart
        // from the number.
        menu.pilotStatusColor = pilots.RequireChild(Icons.Pilot.Name).Require<Image>();
        return TopBar("TopBar",
            Picture(Logo.Line, 320, 32), Spring(),
            pilots,
            CoinBalance.Chip(menu.OnTotalCoinsBtnClick).As(out menu.menuBarCashTxt).AsCoinTarget(),
            IconButton("Rate", Icons.Star, menu.RateUsClicked, 44).OnPlate(Plates.Quiet).As(out menu.rateUsBtn),
            IconButton("Privacy", Icons.Info, menu.PrivacyPolicyButtonClick, 44).OnPlate(Plates.Quiet),
            IconButton("Quit", Icons.Power, menu.OnQuitClick, 44).OnPlate(Plates.Quiet),
            ClickArea("TestMode", menu.FPS_Show_Hide).Sized(HiddenButtonSize, HiddenButtonSize).Floating().Pin(Anchor.Top));
    }

    /// <summary>
    /// The cleared count starts at 0 and is set through LevelProgressNum. The total is fixed when
    /// built: the format "/ 0" copies the slash and space and puts the number at the 0, so 19 reads
    /// "/ 19".
    /// </summary>
    private static SceneObject CampaignCard(MenuManager menu) => Panel("Campaign", 264,
            Row(Caption("CAMPAIGN").Coloured(Palette.Sky).Led(Icons.Flag).Aligned(Align.Start),
                Value("0").Named("Cleared").Aligned(Align.End).Wide(32).As(out menu.LevelProgressNum),
                Value(Levels.LastMission.ToString("/ 0", CultureInfo.InvariantCulture)).TypeSize(15)
                    .Coloured(Palette.Muted).Wide(40))
                .Spaced(2).FullWidth(),
            ProgressBar(out menu.levelProgressBar))
        .Padded(20, 14).Spaced(6).Pin(Anchor.TopLeft, Margin, TopBarHeight + Gap);
}

/*
 * Lays out the campaign map: a chart that scrolls sideways with the mission pins on it, a bar
 * above, the selected mission's orders below, and the dialogs and loading covers. Build makes the
 * parts that others refer to first, then links the pins for arrow keys, then assembles the screen.
 * Most of the controls end up in fields of NewMissionSelection, which also supplies the click
 * handlers. The star counter is the one part that keeps itself up to date, by polling the
 * settings.
 */
using Corvane.Content.Screens.Front.Art;
using static Corvane.Content.Theme.Widgets;

namespace Corvane.Content.Screens.Front.Map;

/// <summary>The campaign map, with the selected mission's orders beneath it.</summary>
internal static class MapScreen
{
    private const float OrdersHeight = 136;

    /// <summary>How far the orders' words stand above the middle of their bar, clear of the notice along the foot of every screen.</summary>
    private const float OrdersRise = 8;

    /// <summary>How far the map is moved down, to bring the route to the middle of the window.</summary>
    private const float MapDrop = 48;

    public static SceneObject Build(NewMissionSelection map)
    {
        // The pins come first because the chart below holds them and Link needs the finished
        // array.
        map.LevelDetails = MissionPins.Build(map);
        // Offsets count upwards, so the negative drop moves the chart down.
        SceneObject chart = Picture(CampaignMap.Picture, Theatre.Width, Theatre.Height).Offset(0, -MapDrop)
            .Holding(map.LevelDetails.Select(mission => mission.Pin)).Holding(MissionPins.Marker().Keep(out map.LevelRotatorGO));
        SceneObject back = BackArrow(map.BackClicked), orders = Orders(map), games = OtherGames.Shelf(map.OpenPromotion);
        // Must follow the call to Orders, which is what fills PlayBtnGO. The first control on the
        // games' shelf becomes the neighbour to the right of the back arrow.
        MissionPins.Link(map.LevelDetails, back.Require<Control>(), map.PlayBtnGO.Require<Control>(),
            besideAbove: games.GetInChildren<Control>());
        // The scroller's insets match the heights of the two bars, so the chart never runs beneath
        // them. Changing OrdersHeight moves both the inset and the bar.
        return Screen("Map", 0,
            Scroller("Chart", Box("Sheet", Theatre.Width, Theatre.Height).Pin(Anchor.Left).Holding(chart), isVertical: false)
                .Inset(top: TopBarHeight, bottom: OrdersHeight).As(out map.scrollRectBG),
            TopBar("TopBar", back, ScreenTitle("Missions"), StarTally(), CoinBalance.Chip()),
            games.Pin(Anchor.TopRight, Margin, TopBarHeight + 8),
            orders,
            Covers.Question("UnlockDialog", "Unlock the next mission?", Icons.Unlocked,
                    "Your current mission will count as cleared, with three stars.", BackButton("Cancel", map.CloseDialogs),
                    BuyButton("Unlock", Digits.Of(NewMissionSelection.UnlockPrice),
                        map.unlockBtnClickWithCoins).Default())
                .Keep(out map.unlockWithCoinsDlg),
            Covers.NotEnoughCoins(map.getCoinsBtn, map.CloseDialogs).Keep(out map.buyDialouge),
            BriefingPanel.Build(map).Keep(out map.MissionDescGO),
            Covers.PutOnViewer().Keep(out map.VR_LoadingTex),
            Covers.Loading(out map.loadingTex));
    }

    /// <summary>
    /// PLAY and LOCKED have the same size, so one can take the other's place without shifting the
    /// texts. LOCKED starts hidden and has no action.
    /// </summary>
    private static SceneObject Orders(NewMissionSelection map) => BottomBar("Orders",
            Column(Title("").WordedByCode().Named("MissionTitle").Coloured(Palette.AmberLight).Aligned(Align.Start)
                    .As(out map.Heading_MissionTitle),
                Paragraph("").WordedByCode().Tall(60).Aligned(Align.Start, Align.Start).As(out map.Heading_MissionDescription))
                .Spaced(4).Grow().Offset(0, OrdersRise),
            PrimaryButton("PLAY", map.PlayBtnClick, Icons.Play).TypeSize(26).Sized(272, 72).Keep(out map.PlayBtnGO),
            SecondaryButton("LOCKED", null, Icons.Lock).Greyed().Sized(272, 72).Keep(out map.LockedBtnGO).Hidden())
        .Spaced(40).Padded(32, 0).Tall(OrdersHeight);

    private static SceneObject StarTally() => Counter(nameof(StarTally), Icons.Star).As(out Text count).With(new StarCount(count))
        .Set<UiRect>(chip => chip.Object.RequireChild(Icons.Star.Name).Coloured(Palette.AmberLight));

    /// <summary>Shows how many stars the campaign has earned.</summary>
    private sealed class StarCount(Text count) : Component
    {
        /// <summary>
        /// Differs from a stored level of 0 or more, so the first Update fills in the number.
        /// </summary>
        private int countedUpTo = -1;

        protected override void Update()
        {
            // Runs on each Update, but the sum over the missions is only taken again when this
            // setting has changed.
            int furthest = Settings.GetInt(Keys.MyGameCurrentClearedLevel);
            if (furthest == countedUpTo) return;
            countedUpTo = furthest;
            // Range takes a start and a count, not an end: from 1 with a count of 19 it yields 1
            // to 19.
            count.SetNumber(Enumerable.Range(Levels.FirstMission, Levels.LastMission).Sum(Campaign.StarsOf));
        }
    }
}

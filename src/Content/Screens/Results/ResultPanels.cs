/*
 * Puts together the win and failure panels. Complete and Failed follow the same path: make a
 * ResultSheet, add its reward rows through WinOn or FailureOn, create the buttons, and pass
 * picture and buttons to Finish. The widgets object they return is what the rules write to
 * afterwards. Button actions find the PauseManager or GameController at the click, so the panels
 * can be built before either is running.
 */
using static Corvane.Content.Theme.Widgets;

namespace Corvane.Content.Screens.Results;

/// <summary>The panels of a win and of a failure. The caller puts each one's announcement and details on a canvas.</summary>
/// <param name="bursts">Where the coins of the reward fly.</param>
internal sealed class ResultPanels(CoinsInstantiator bursts)
{
    private const float ButtonsWidth = 240;

    /// <summary>
    /// Looked up anew by each click; while there is no instance, the button does nothing.
    /// </summary>
    private static PauseManager? Overlay => PauseManager.instance;

    /// <summary>Its buttons are named "MENU", "RESTART" and "NEXT".</summary>
    public CompleteWidgets Complete()
    {
        var sheet = new ResultSheet("Complete", "Mission Complete", Palette.Amber, bursts);
        CompleteWidgets win = WinOn(sheet);
        // Has the size of a button, so it can stand in the bar in place of one.
        SceneObject moreToCome = Label("More levels coming soon").Coloured(Palette.AmberLight).Wide(ButtonsWidth)
            .Tall(ButtonHeight);
        SceneObject moreGames = SecondaryButton("MORE GAMES", () => Overlay?.moreGamesBtnHandler(), Icons.Globe);
        SceneObject next = PrimaryButton("NEXT", () => Overlay?.nextBtnHandler(), Icons.Next).Wide(ButtonsWidth).Default();
        SceneObject menu = Menu(), restart = Restart(SecondaryButton);
        // The buttons stand in the order given. The last two start hidden and are handed out
        // below, for the rules to show.
        sheet.Finish(StarRow.Build().Keep(out SceneObject stars), menu, restart, next, moreGames.Hidden(), moreToCome.Hidden());

        // Outside the campaign Next plays again, and is worded so.
        restart.SetShown(PlayState.IsCampaignLevel);
        if (PlayState.IsSideMode) next.Led(Icons.Restart);
        // Next is the button that plays again in a side mode, so it takes the "again" role here,
        // as Restart does in a failure.
        sheet.Details.With(SideModeWording(next, menu));

        // The wording component goes on both headings, since the band and the sheet each have
        // their own.
        foreach (SceneObject heading in sheet.Headings) heading.Add<changeMissionCompText>();
        RewardRow[] unpaidInTutorial = [win.KillAward, win.PilotSaved, win.FuelBonus];
        // Collects the boxes of the kill count and the three rows listed above, four in all. The
        // mission bonus and the total are not among them, so they stay in the tutorial.
        List<SceneObject> idleInTutorial = [sheet.Kills.Box()!, .. unpaidInTutorial.Select(row => row.Value.Box()!)];
        sheet.Details.With(new checkForTutorial { objsToBeOff = idleInTutorial });
        (win.missionCompStarsObj, win.nextBtn) = (stars, next);
        (win.moreLevelsComingSoonText, win.moreGamesBtn) = (moreToCome, moreGames);
        return win;
    }

    /// <summary>Its buttons are named "MENU" and "RESTART". With a store it offers to double a side mode's coins.</summary>
    public FailedWidgets Failed(CoinsStoreManager? store = null)
    {
        var sheet = new ResultSheet("Failed", "Mission Failed", Palette.Danger, bursts);
        FailedWidgets failure = FailureOn(sheet);
        SceneObject menu = Menu(), restart = Restart(PrimaryButton).Default();
        // Without a store the spread adds nothing and DoubleUp never runs. With one, its offer
        // stands between Menu and Restart.
        sheet.Finish(Emblem.Of(Icons.Skull, 120, Palette.Danger),
            [menu, .. store is null ? [] : DoubleUp(store, sheet), restart]);
        sheet.Details.With(SideModeWording(restart, menu));

        // The band is 160 high, so its lower edge lies 80 below the middle; at 112 below, this
        // line sits just under it. It starts hidden and is shown through enemiesReachedGO.
        failure.enemiesReachedGO =
            sheet.Announcement.AddChild(Heading("The enemy reached our ship").Shadowed().Offset(0, -112).Hidden());
        return failure;
    }

    /// <summary>Gives a sheet the rows of a win.</summary>
    public static CompleteWidgets WinOn(ResultSheet sheet) => new()
    {
        Announcement = sheet.Announcement,
        Details = sheet.Details,
        Title = sheet.Title,
        Kills = sheet.Kills,
        KillAward = sheet.AddRow("Targets award", Icons.Target),
        MissionBonus = sheet.AddRow("Mission bonus", Icons.Flag),
        PilotSaved = sheet.AddRow("Pilot saved", Icons.Pilot),
        FuelBonus = sheet.AddRow("Fuel bonus", Icons.Fuel),
        Total = sheet.Total,
        Corner = sheet.Corner,
        CoinEffect = sheet.CoinEffect,
        ButtonBar = sheet.ButtonBar,
    };

    /// <summary>Gives a sheet the rows of a failure.</summary>
    public static FailedWidgets FailureOn(ResultSheet sheet) => new()
    {
        Announcement = sheet.Announcement,
        Details = sheet.Details,
        Title = sheet.Title,
        Kills = sheet.Kills,
        KillAward = sheet.AddRow("Targets award", Icons.Target),
        PilotSaved = sheet.AddRow("Pilot saved", Icons.Eject),
        Total = sheet.Total,
        Corner = sheet.Corner,
        CoinEffect = sheet.CoinEffect,
        ButtonBar = sheet.ButtonBar,
    };

    /// <summary>
    /// Both buttons must carry a LocalizationUIText, since that is the part the manager gets for
    /// rewording.
    /// </summary>
    public static MultiSurvivalCompleteManager SideModeWording(SceneObject again, SceneObject menu) =>
        new() { txtNextBtn = again.Part<LocalizationUIText>(), txtHomeBtn = menu.Part<LocalizationUIText>() };

    private static SceneObject Menu()
    {
        // The tutorial is checked at the click, and is left through the GameController instead of
        // the overlay.
        static void Leave()
        {
            if (PlayState.IsTutorial) GameController.instance?.ZeroLevelMenuBtn();
            else Overlay?.menuBtnHandler();
        }

        return SecondaryButton("MENU", Leave, Icons.Home).Wide(ButtonsWidth).OnBack();
    }

    /// <summary>
    /// The caller passes the kind of button: secondary in a win, where Next is the main way on, and
    /// primary in a failure.
    /// </summary>
    private static SceneObject Restart(Func<string, Action?, Texture?, SceneObject> button) =>
        button("RESTART", () => Overlay?.restartBtnHandler(), Icons.Restart).Wide(ButtonsWidth);

    /// <summary>
    /// Returns the offer as an array so that it can be spread into the bar, and on the way fills
    /// the store's and the sheet's fields for it.
    /// </summary>
    private SceneObject[] DoubleUp(CoinsStoreManager store, ResultSheet sheet)
    {
        SceneObject offer = VideoButton("DOUBLE COINS", store.RewardedVideo_CAll).Wide(ButtonsWidth).Hidden();
        SceneObject sound = Speakers.Coins();
        // Borrows the sheet's own target, so the extra coins go to the same coin icon beside the
        // total.
        var burst = new EnableDoubleUpCoinsObjWithDelay
        {
            canvasobj = bursts,
            playerobj = sheet.CoinEffect.playerobj,
            rewardCoinSnd = sound,
        };
        // The store and the sheet's coin effect share this one hidden button, so either can show
        // or hide it.
        store.doubleCoinsBtnObj = sheet.CoinEffect.doubleUpBtnObj = offer;
        // The burst's holder starts hidden and is kept in the store, which has to show it for the
        // effect to run.
        sheet.Details.Holding(new SceneObject("DoubleUp").With(burst).Holding(sound)
            .Keep(out store.coinsAnimEffectForDoubleCoins).Hidden());
        return [offer];
    }
}

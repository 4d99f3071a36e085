using Corvane.Content.Screens.Shared;
using Corvane.Content.Theme;
using static Corvane.Content.Theme.Widgets;

namespace Corvane.Content.Screens.Results;

/// <summary>The panels of a win and of a failure. The caller puts each one's announcement and details on a canvas.</summary>
/// <param name="bursts">Where the coins of the reward fly.</param>
internal sealed class ResultPanels(CoinsInstantiator bursts)
{
    private const float ButtonsWidth = 240;

    private static GameController? Mission => GameController.instance;

    /// <summary>Its buttons are named "MENU", "RESTART" and "NEXT".</summary>
    public CompleteWidgets Complete()
    {
        var sheet = new ResultSheet("Complete", "Mission Complete", Palette.Amber, bursts);
        RewardRow kills = sheet.AddRow("Targets award", Icons.Target);
        RewardRow mission = sheet.AddRow("Mission bonus", Icons.Flag);
        RewardRow pilot = sheet.AddRow("Pilot saved", Icons.Pilot);
        RewardRow fuel = sheet.AddRow("Fuel bonus", Icons.Fuel);
        SceneObject moreToCome = Label("More levels coming soon").Coloured(Palette.AmberLight).Wide(ButtonsWidth)
            .Tall(ButtonHeight);
        SceneObject moreGames = SecondaryButton("MORE GAMES", () => Mission?.TryOurMoreGamesBtn(), Icons.Globe);
        SceneObject next = PrimaryButton("NEXT", () => Mission?.NextBtn(), Icons.Next).Wide(ButtonsWidth).Default();
        SceneObject menu = Menu(), restart = Restart(SecondaryButton);
        sheet.Finish(StarRow.Build().Keep(out SceneObject stars), menu, restart, next, moreGames.Hidden(), moreToCome.Hidden());

        // Outside the campaign Next plays again, and is worded so.
        restart.SetShown(PlayState.Level < Levels.MultiPlayer);
        sheet.Details.With(SideModeWording(next, menu));

        foreach (SceneObject heading in sheet.Headings) heading.Add<changeMissionCompText>();
        RewardRow[] unpaidInTutorial = [kills, pilot, fuel];
        sheet.Details.With(new checkForTutorial { objsToBeOff = [.. unpaidInTutorial.Select(row => row.Value.Box()!)] });
        return new CompleteWidgets
        {
            Announcement = sheet.Announcement,
            Details = sheet.Details,
            Title = sheet.Title,
            Kills = sheet.Kills,
            KillAward = kills,
            MissionBonus = mission,
            PilotSaved = pilot,
            FuelBonus = fuel,
            Total = sheet.Total,
            Corner = sheet.Corner,
            CoinEffect = sheet.CoinEffect,
            ButtonBar = sheet.ButtonBar,
            missionCompStarsObj = stars,
            nextBtn = next,
            moreLevelsComingSoonText = moreToCome,
            moreGamesBtn = moreGames,
        };
    }

    /// <summary>Its buttons are named "MENU" and "RESTART". With a store it offers to double a side mode's coins.</summary>
    public FailedWidgets Failed(CoinsStoreManager? store = null)
    {
        var sheet = new ResultSheet("Failed", "Mission Failed", Palette.Danger, bursts);
        RewardRow kills = sheet.AddRow("Targets award", Icons.Target);
        RewardRow pilot = sheet.AddRow("Pilot saved", Icons.Eject);
        SceneObject menu = Menu(), restart = Restart(PrimaryButton).Default();
        sheet.Finish(Emblem.Of(Icons.Skull, 120, Palette.Danger),
            [menu, .. store is null ? [] : DoubleUp(store, sheet), restart]);
        sheet.Details.With(SideModeWording(restart, menu));

        SceneObject reason = Heading("The enemy reached our ship").Shadowed().Offset(0, -112).Hidden();
        return new FailedWidgets
        {
            Announcement = sheet.Announcement.Holding(reason),
            Details = sheet.Details,
            Title = sheet.Title,
            Kills = sheet.Kills,
            KillAward = kills,
            PilotSaved = pilot,
            Total = sheet.Total,
            Corner = sheet.Corner,
            CoinEffect = sheet.CoinEffect,
            ButtonBar = sheet.ButtonBar,
            enemiesReachedGO = reason,
        };
    }

    private static MultiSurvivalCompleteManager SideModeWording(SceneObject again, SceneObject menu) =>
        new() { txtNextBtn = again.Part<LocalizationUIText>(), txtHomeBtn = menu.Part<LocalizationUIText>() };

    private static SceneObject Menu()
    {
        static void Leave()
        {
            if (PlayState.IsTutorial) Mission?.ZeroLevelMenuBtn();
            else Mission?.MenuBtn();
        }

        return SecondaryButton("MENU", Leave, Icons.Home).Wide(ButtonsWidth).OnBack();
    }

    private static SceneObject Restart(Func<string, Action?, Texture?, SceneObject> button) =>
        button("RESTART", () => Mission?.RestartBtn(), Icons.Restart).Wide(ButtonsWidth);

    private SceneObject[] DoubleUp(CoinsStoreManager store, ResultSheet sheet)
    {
        SceneObject offer = VideoButton("DOUBLE COINS", store.RewardedVideo_CAll).Wide(ButtonsWidth).Hidden();
        SceneObject sound = Speakers.Coins();
        var burst = new EnableDoubleUpCoinsObjWithDelay
        {
            canvasobj = bursts,
            playerobj = sheet.CoinEffect.playerobj,
            rewardCoinSnd = sound,
        };
        store.doubleCoinsBtnObj = sheet.CoinEffect.doubleUpBtnObj = offer;
        sheet.Details.Holding(new SceneObject("DoubleUp").With(burst).Holding(sound)
            .Keep(out store.coinsAnimEffectForDoubleCoins).Hidden());
        return [offer];
    }
}

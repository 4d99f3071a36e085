/*
 * Builds the layer of dialogs over the main menu: missing coins or pilots, privacy, quitting, a
 * frame counter and the loading cover. Each is kept in a field of MenuManager, which decides when
 * it shows. Quitting has two separate dialogs, made by the same method, of which one sits higher.
 */
using static Corvane.Content.Theme.Widgets;

namespace Corvane.Content.Screens.Front.Menu;

/// <summary>What lies over all of the main menu's panels.</summary>
internal static class MenuDialogs
{
    private const float RoomForAdverts = 72;

    public static SceneObject Build(MenuManager menu) => Layer(nameof(MenuDialogs),
        Covers.NotEnoughCoins(menu.OnTotalCoinsBtnClick, menu.BuyDlgCancelBtnClick).Keep(out menu.BuyDailouge),
        Covers.Question("OutOfPilots", "Out of pilots", Icons.Pilot, "A jet needs a pilot. Recruit one before you fly again.",
                BackButton("Close", menu.OutOfPilotsCancelBtnClick),
                PrimaryButton("Get pilots", menu.OnBuyPilotBtnClick).Default())
            .Keep(out menu.OutOfPilotsDlg),
        Dialog("PrivacyDialog", "Your privacy", PrivacyText.DialogWidth, PrivacyText.Points(),
                Row(PrivacyText.LinkButton(() => menu.Menu_UTM_Links(LinkNames.PrivacyPage)),
                    PrimaryButton("OK", menu.GDPR_OKbtnClick).Default()))
            .Keep(out menu.GDPR_Dialogue),
        QuitDialog(menu).Keep(out menu.QuitPanelWithoutExtraAds),
        QuitDialogAmongAdverts(menu).Keep(out menu.QuitPanelWithExtraAds),
        HudValue("").Named("FPS_TEXT").Aligned(Align.End).Wide(160).Pin(Anchor.TopRight, Margin, TopBarHeight + 8)
            .With(new FrameCounter()).Keep(out menu.FPS_GO).Hidden(),
        Covers.Loading(out menu.loading));

    /// <summary>
    /// Called once for each of the two quit dialogs, so each has its own shelf of games. No is the
    /// default button, so confirming without a choice does not quit.
    /// </summary>
    private static SceneObject QuitDialog(MenuManager menu)
    {
        SceneObject dialog = Covers.Question(nameof(QuitDialog), "Quit the game?", Icons.Power, SaveState(),
            BackButton("No", menu.OnQuitNoBtnClick).Default(), DangerButton("Yes", menu.OnQuitYesBtnClick));
        // The shelf becomes a child of the window, not of the dialog, and so moves along when the
        // window is raised.
        dialog.RequireChild(nameof(Window)).AddChild(OtherGames.Shelf(menu.Menu_UTM_Links).Named("MoreGames"));
        return dialog;
    }

    /// <summary>Whether what the player has done is on the disk, as the latest save found; it changes while it shows.</summary>
    private static SceneObject SaveState()
    {
        const string Saved = "Your progress is saved. The squadron will be waiting.";
        const string NotSaved = "Your latest progress could not be saved. If you quit now, it is lost.";
        SceneObject words = Paragraph(Saved, 3);
        // The text is changed through its localisation component, so the two sentences serve as
        // keys for translation.
        var translation = words.Require<LocalizationUIText>();
        // Asks again at each upkeep whether saving is failing. A save that fails or recovers while
        // the dialog is open therefore changes the words.
        return words.With(new Upkeep(
            () => translation.ChangeTextWithKey(Engine.Current.Settings.IsFailing ? NotSaved : Saved)));
    }

    /// <summary>Raised, to leave the bottom of the window to the two banners.</summary>
    private static SceneObject QuitDialogAmongAdverts(MenuManager menu)
    {
        SceneObject dialog = QuitDialog(menu);
        // Moves only the window, by 72 upwards; the rest of the dialog keeps its place.
        dialog.RequireChild(nameof(Window)).Offset(0, RoomForAdverts);
        return dialog;
    }
}

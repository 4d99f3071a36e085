/*
 * Builds the older main menu around one JetMenuController. Build adds the controller to the scene,
 * puts the patrol behind the screen and then fills the screen with panels. Each panel's method
 * takes the controller, uses its methods as button actions and leaves the panel's objects in its
 * fields, through which it can switch from one to another. The daily reward and the tips also have
 * rules of their own, attached to their own layers.
 */
using Corvane.Content.Screens.Front.Art;
using Corvane.Older.Game.Hangar;
using static Corvane.Content.Theme.Widgets;

namespace Corvane.Older.Content.Menus;

/// <summary>The older main menu, over a patrol in flight. Its rules answer Escape themselves.</summary>
internal static class OlderMainMenu
{
    private const float MenuWidth = 320;
    /// <summary>
    /// The length given to the settings dialog's fade.
    /// </summary>
    private const float FadeSeconds = 1.2f;

    public static void Build(Scene scene)
    {
        var menu = new JetMenuController { buttonClickSound = InterfaceSounds.Click };
        // The controller's panel fields are still empty here; they are filled as the screen below
        // is built, so a panel left out of that list would leave its field unset.
        FrontScenes.AddRules(scene, "OlderMenu", menu);
        scene.Add(Dioramas.Patrol.Live());
        // The crest doubles as a button: the click area on it runs FPS_Show_Hide. The frame rate
        // text carries a fixed name from ObjectNames, by which it can be found.
        scene.Add(Screen("OlderMenuScreen", 0,
            Surface("Shade", Plates.FadeRight, Palette.Night.WithAlpha(0.85f)).Wide(720).Pin(Anchor.Left),
            Picture(Logo.Crest, 400, 200).Pin(Anchor.TopLeft, Margin, 56)
                .Holding(ClickArea("FrameRateSwitch", menu.FPS_Show_Hide)),
            Value("").Named(ObjectNames.Older.FrameRateText).Wide(120).Pin(Anchor.BottomRight, Margin, Margin)
                .With(new FrameCounter()),
            MainPanel(menu).Keep(out menu.mainPanel),
            SettingsPanel(menu).Keep(out menu.settingPanel),
            Tips(menu).Keep(out menu.infoText),
            OlderWidgets.QuitDialog(menu.QuitNo, menu.QuitYes).Keep(out menu.quitPanel),
            Consent(menu).Keep(out menu.PrivacyPolicyHolder),
            OlderWidgets.Loading(out menu.LoadingFiller, out menu.LoadingPercentage).Keep(out menu.loadingTex)));
    }

    /// <summary>
    /// Starts hidden, so the menu is not seen until something shows it. The four buttons are
    /// gathered in an array to give them the same width in one place; the cast is needed because a
    /// collection expression has no type of its own to call Select on.
    /// </summary>
    private static SceneObject MainPanel(JetMenuController menu) => Layer(nameof(MainPanel),
        CoinCounter().As(out menu.TotalCoinsText).Pin(Anchor.TopRight, Margin, Margin),
        DailyReward(menu).Keep(out menu.dailyReward),
        Column(((SceneObject[])
            [
                PrimaryButton("PLAY", menu.PlayBtn, Icons.Play).Tall(68).TypeSize(24).Default().Keep(out menu.playBtn),
                SecondaryButton("Settings", menu.SettingsBtn, Icons.Gear).Keep(out menu.settingBtn),
                SecondaryButton("Flying tips", menu.InfoBtn, Icons.Info),
                QuietButton("Privacy Policy", menu.PrivacyPolicyButtonClicked, Icons.Lock),
            ]).Select(button => button.Wide(MenuWidth))).Pin(Anchor.TopLeft, 64, 296),
        Row(OlderWidgets.Link(LinkNames.DeveloperPage, "More games", menu.MoreAppsBtn),
            OlderWidgets.Link(LinkNames.SocialPage, "Follow us", menu.FaceBookBtn),
            OlderWidgets.Link(LinkNames.Brackfell, nameof(LinkNames.Brackfell), menu.UTM_Link_Brackfell),
            OlderWidgets.Link(LinkNames.Ironmarsh, nameof(LinkNames.Ironmarsh), menu.UTM_Link_Ironmarsh))
            .Pin(Anchor.BottomLeft, 64, Margin)).Hidden();

    // Today's calendar, without its screen: one button for as long as a prize is due.
    private static SceneObject DailyReward(JetMenuController menu)
    {
        var calendar = new DailyRewards();
        // The prize itself is ignored: the handler only has the menu update its coins after a
        // claim.
        calendar.onClaimPrize += _ => menu.UpdateCoins();
        // A prize is due when the time difference is zero or less: at minus five minutes the
        // button is seen, at plus five it is not. The layer around it starts hidden too, so the
        // button needs both a shown layer and a due prize.
        return Layer(nameof(DailyReward),
            SecondaryButton("Daily Reward", calendar.ClaimPrize, Icons.Gift).Pin(Anchor.TopRight, Margin, TopBarHeight + Margin)
                .SeenWhile(() => calendar.GetTimeDifference() <= TimeSpan.Zero)).With(calendar).Hidden();
    }

    private static SceneObject SettingsPanel(JetMenuController menu)
    {
        // The animator acts on the whole dialog through this group. Its clip lowers alpha from 1
        // at time 0, so at time 0.25 it is 0.75. It starts disabled, so the dialog opens opaque
        // and fades only once the animator is enabled; rewinding on disable brings the clip back
        // to its start for the next opening.
        var group = new UiGroup();
        // Sound and music each have two buttons, one for on and one for off, with separate
        // actions. The controller holds all four and can show the one of each pair that applies.
        return Dialog(nameof(SettingsPanel), "Settings", 480,
                Row(Switch("Sound", Icons.Sound, true, menu.SoundOnBtn).Keep(out menu.soundOnBtn),
                    Switch("Sound", Icons.Muted, false, menu.SoundOffBtn).Keep(out menu.soundOffBtn),
                    Switch("Music", Icons.Music, true, menu.MusicOnBtn).Keep(out menu.musicOnBtn),
                    Switch("Music", Icons.Music, false, menu.MusicOffBtn).Keep(out menu.musicOffBtn)),
                SecondaryButton("Close", menu.settingOff).Default())
            .With(group, new Animator(new Clip(FadeSeconds, time => group.Alpha = 1 - time))
            {
                Enabled = false,
                RewindsWhenDisabled = true,
            });
    }

    /// <summary>
    /// The state is added to the name, so the two buttons captioned "Sound" become "SoundOn" and
    /// "SoundOff" and can be told apart.
    /// </summary>
    private static SceneObject Switch(string name, Texture icon, bool isOn, Action flip) =>
        TileButton(name, icon, flip).Named(name + (isOn ? "On" : "Off")).OnPlate(isOn ? Plates.Reward : Plates.Quiet);

    // The carousel has no other games to show, so its pages are tips.
    private static SceneObject Tips(JetMenuController menu)
    {
        // One entry for each tip, so the carousel counts as many pages as there are tips.
        var carousel = new GamesData { games_Data = [.. FlyingTip.All.Select(tip => new AvailableGames(tip.Title, tip.Title))] };
        // Each new page takes the tip whose index is the number of pages already in the list: the
        // first finds 0 children and gets tip 0, the third finds 2 and gets tip 2. This holds only
        // while pages are added in order and none is made beyond the last tip. The list is set
        // below, before a page is needed.
        carousel.list_data = new Template("Tip", () => TipPage(FlyingTip.All[carousel.list_view.Children.Count]));
        return Dialog(nameof(Tips), "Flying tips", 720,
            Row(IconButton("PreviousTip", Icons.Left, carousel.LeftButton),
                Box("Pages", 520, 140).Keep(out carousel.list_view),
                IconButton("NextTip", Icons.Right, carousel.RightButton).Default()),
            SecondaryButton("Close", menu.crossClicked).OnBack()).With(carousel);
    }

    private static SceneObject TipPage(FlyingTip tip) =>
        Column(Heading(tip.Title).Coloured(Palette.AmberLight), Paragraph(tip.Advice, 3)).FullWidth();

    /// <summary>
    /// Despite its name, CancelPrivacyPolicyClicked is the action of the button that agrees. That
    /// button's text goes to the controller, so its wording can change at run time.
    /// </summary>
    private static SceneObject Consent(JetMenuController menu) =>
        Dialog(nameof(Consent), "Privacy Policy", PrivacyText.DialogWidth,
        PrivacyText.Points(),
        Row(PrivacyText.LinkButton(menu.PrivacyPolicyLinkClicked),
            PrimaryButton("Yes, I Agree", menu.CancelPrivacyPolicyClicked).WordedByCode().Default()
                .As(out menu.GDPR_Accept_Text)));
}

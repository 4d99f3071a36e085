/*
 * Builds three scenes, each by creating its rules objects, adding them to the scene and then
 * laying out a screen whose buttons call them. The scenes share no objects: a button moves on by
 * loading another scene, and the helicopter chosen in the showroom is kept in the settings. Volume
 * and Tile build the repeated pieces of the menu and of the level list.
 */
using Corvane.Content.Scenes;
using Corvane.Content.Screens.Front.Art;
using Corvane.Content.Sounds.Music;
using Corvane.Older.Content.Missions;
using Corvane.Older.Game.Frontend;
using Corvane.Older.Game.Hangar;
using static Corvane.Content.Theme.Widgets;

namespace Corvane.Older.Content.Menus;

/// <summary>The three screens of the earlier menu template: its menu, its showroom and its list of levels.</summary>
internal static class TemplateScenes
{
    public static void Menu(Scene scene)
    {
        Lasting.AddTo(scene);
        var menu = new MainMenuController { click = InterfaceSounds.Click };
        // The camera's object is kept because it also carries the music and, further down, the
        // rules of the button for today's game.
        SceneObject eye = scene.Add(Dioramas.Display.Live()).Part<Camera>().Object.Tagged(Camera.MainTag);
        eye.Add(new AudioSource { Clip = Themes.Menu, Loop = true });
        // The wind goes to the controller as an array of sources, apart from the music on the
        // camera.
        menu.Soundaudio = [scene.Add("Wind").Add(new AudioSource { Clip = EngineSounds.Wind, Loop = true, Level = 0.3f })];

        // The template has music of its own, with a volume of its own.
        scene.Add("TemplateMenu").With(menu, new Later(0, () => SceneObject.Find(ObjectNames.MenuMusic)?.Destroy()));
        // Building the bottom bar also adds a MyMianMenu to the camera, as its PlayBtn is the
        // action of the first button.
        scene.Add(Screen("TemplateScreen", 0,
            Layer("Menu", TopBar("Top", Picture(Logo.Line, 360, 36), Spring()),
                BottomBar("Bottom",
                    QuietButton("Today's game", eye.Add(new MyMianMenu()).PlayBtn, Icons.Home),
                    OlderWidgets.Link(LinkNames.DeveloperPage, "More games", menu.more),
                    OlderWidgets.Link(LinkNames.StorePage, "Rate us", menu.Rate),
                    Spring(),
                    SecondaryButton("Settings", menu.settings, Icons.Gear),
                    PrimaryButton("PLAY", menu.play, Icons.Play).Default())).Keep(out menu.Menu),
            Dialog("Volumes", "Settings",
                Volume("Sound", Icons.Sound, menu.soundDecrease, menu.soundIncrease, out menu.soundBar),
                Volume("Music", Icons.Music, menu.MusicDecrease, menu.MusicIncrease, out menu.musicBar),
                SecondaryButton("Close", menu.back).Default()).Keep(out menu.Setting),
            OlderWidgets.QuitDialog(menu.Dissmissquit, menu.QuitApp).Keep(out menu.quitdialog)));
    }

    public static void Showroom(Scene scene)
    {
        // The saved number is an index into this array: 0 is the gunship, and 1 to 3 are the jets
        // built from 0 to 2. A new order would change what an existing save selects.
        SceneObject[] models =
            [Helicopters.Gunship().Root.At(0, 4, 0).Hidden(),
                .. Enumerable.Range(0, 3).Select(n => Sets.Parked(PlayerJets.Build(n)).Hidden())];
        // Moves the choice by one place, saves it and shows that model alone.
        void Step(int by)
        {
            // Adding the length keeps the sum from going negative, as % keeps the sign in C#. With
            // four models, a step back from 0 gives (0 - 1 + 4) % 4 = 3, and a step on from 3
            // gives 4 % 4 = 0 once the added length drops out.
            int shown = Settings.GetInt(Keys.Older.Helicopter), next = (shown + by + models.Length) % models.Length;
            Settings.SetInt(Keys.Older.Helicopter, next);
            foreach (SceneObject model in models) model.SetShown(model == models[next]);
        }

        var view = new ShowCase();
        var onward = new MainMenuScript();
        // The models are all hidden, and Step shows one only when an arrow is pressed. The
        // selector gets the same array, so both work on the same objects and indices.
        FrontScenes.AddRules(scene, "Showroom", view).With(onward, new heliselector { helis = models });
        Sets.Hangar(scene, new(9, 7, 25), new(0, 3, 0));
        scene.Add(Sets.Turntable("Models", models));
        // Both arrows and PLAY are handed to the ShowCase, whose changeView is the action of the
        // eye button.
        scene.Add(Screen("ShowroomScreen", 0,
            TopBar("Top", BackArrow(() => SceneLoader.Load(SceneNames.Older.TemplateMenu)), ScreenTitle("Showroom"),
                IconButton("ClearView", Icons.Eye, view.changeView)),
            IconButton("Previous", Icons.Left, () => Step(-1), 64).Pin(Anchor.Left, Margin).Keep(out view.Previousb),
            IconButton("Next", Icons.Right, () => Step(1), 64).Pin(Anchor.Right, Margin).Keep(out view.Nextb),
            PrimaryButton("PLAY", onward.NextLevel, Icons.Play).Default().Pin(Anchor.BottomRight, Margin, Margin)
                .Keep(out view.Play)));
    }

    public static void LevelList(Scene scene)
    {
        var chooser = new Mission2 { ButtonClick = InterfaceSounds.Click };
        // Made into an array at once because the tiles are used three times below; a lazy query
        // would build new buttons on each pass, and the rules would hold others than the grid
        // shows.
        LevelTile[] tiles = [.. OlderMission.Chain(lettered: false).Select(mission => Tile(mission, chooser))];
        // Needs at least one mission in the chain, as an empty array would throw here.
        tiles[0].Button.IsDefault = true;
        FrontScenes.AddRules(scene, "Levels", chooser).With(new Corvane.Older.Game.Frontend.Levels { tiles = tiles });
        scene.Add(Screen("LevelsScreen", 0, Covers.Sky(),
            Grid(3, tiles.Select(tile => tile.Button.Object)).Offset(0, -TopBarHeight / 2),
            TopBar("Top", OlderWidgets.PlainBackArrow(() => SceneLoader.Load(SceneNames.Older.TemplateStore)),
                ScreenTitle("Missions"))));
    }

    /// <summary>
    /// The bar's image is handed out for the caller's rules to fill; the buttons only run the two
    /// actions.
    /// </summary>
    private static SceneObject Volume(string name, Texture icon, Action less, Action more, out Image bar) =>
        Setting(name, icon, Row(
            IconButton(name + "Down", Icons.Minus, less, 40), ProgressBar(out bar).Wide(240),
            IconButton(name + "Up", Icons.Plus, more, 40)));

    private static LevelTile Tile(OlderMission mission, Mission2 chooser)
    {
        // The padlock spans 36 to 92 from the top and the number 20 to 104, so they overlap and
        // only one should be seen at a time. The title starts at 104, just where the number ends.
        SceneObject tile = BareButton(mission.Scene, Plates.Card, () => chooser.LoadLevel(mission.Scene)).Sized(264, 200).Holding(
            Icon(Icons.Lock, 56).Pin(Anchor.Top, 0, 36).As(out Image padlock),
            Value(FormattableString.Invariant($"{mission.Number}")).TypeSize(56).Tall(84).Pin(Anchor.Top, 0, 20)
                .As(out Text number),
            Heading(mission.Title).Pin(Anchor.Top, 0, 104),
            OlderWidgets.StarBar(36, out Image stars).Pin(Anchor.Bottom, 0, Gap).Keep(out SceneObject starBox),
            ChosenFrame().Keep(out SceneObject highlight));
        // The highlight and the star box are both scene objects, so swapping them here would still
        // compile.
        return new(tile.Require<Button>(), padlock, number, highlight, starBox, stars);
    }
}

using Corvane.Content.Screens.Front.Art;
using Corvane.Content.Screens.Front.Map;
using Corvane.Content.Screens.Front.Modes;
using Corvane.Content.Screens.Front.StartUp;
using Corvane.Content.Sounds.Music;

namespace Corvane.Content.Scenes.Front;

/// <summary>The scenes between the launch and a mission, but for the main menu's.</summary>
internal static class FrontScenes
{
    private const float MusicLevel = 0.5f;
    private const float LastingAfter = 0.25f;
    private const float SettleSeconds = 0.8f;

    public static void First(Scene scene)
    {
        // The lasting objects wait until the first picture, which needs none of them, is on the screen.
        scene.Add("StartUp").With(new SplashLoadScene(), new Later(LastingAfter, () => Lasting.AddTo(scene)));
        scene.Add(TitleScreen.Opening());
    }

    public static void Splash(Scene scene)
    {
        Lasting.AddTo(scene);
        var rewards = new DailyRewards();
        var calendar = new DailyRewardsInterface();
        var splash = new Splash { dailyRewardObj = calendar, musicObj = AddMusic(scene).Hidden() };
        splash.splashCanvasObj = scene.Add(TitleScreen.Build(splash));
        calendar.canvas = scene.Add(CalendarScreen.Build(rewards, calendar));
        scene.Add("DailyRewards").With(rewards, calendar);

        bool slidesAreDue = !Settings.IsFalse(Keys.ShowFeatureSlides);
        scene.Add("Splash").With(splash, BakesAhead(slidesAreDue ? SceneNames.FeatureSlides : SceneNames.MainMenu));
        if (!LoadingLines.isComeFromGameFeaturesScene)
            splash.CorvaneLogo.With(new AudioSource { Clip = Stings.Logo, Mute = Settings.IsFalse(Keys.SoundOn) });
    }

    public static void Features(Scene scene)
    {
        var slides = new LoadingLines { btnClickSnd = InterfaceSounds.Swish };
        AddRules(scene, "Features", slides).With(BakesAhead(SceneNames.MainMenu));
        scene.Add(FeatureSlides.Build(scene, slides));
    }

    public static void Modes(Scene scene)
    {
        var modes = new ModeSelectionManager { buttonClick = InterfaceSounds.Click };
        AddRules(scene, "ModeSelection", modes).With(BakesAhead(SceneNames.MissionSelection));
        scene.Add(Dioramas.OpenSky.Live());
        scene.Add(ModeScreen.Build(scene, modes));
    }

    public static void Map(Scene scene)
    {
        var map = new NewMissionSelection { buttonClickSound = InterfaceSounds.Click };
        AddRules(scene, "MissionSelection", map);
        scene.Add(MapScreen.Build(map));
    }

    /// <summary>Paints the first screen's pictures, which need no window.</summary>
    public static Task BakeTitle() => Task.WhenAll(Task.Run(AboveTheClouds.Picture.Bake), Task.Run(Logo.Crest.Bake));

    /// <summary>Has the art of the scene that usually comes next baked, once its own scene has settled.</summary>
    public static Component BakesAhead(string next) => new Later(SettleSeconds, () => SceneLoader.BakeAhead(next));

    /// <summary>Gives a scene the lasting objects, the music, and its rules with a source for their clicks.</summary>
    public static SceneObject AddRules(Scene scene, string name, Component rules)
    {
        Lasting.AddTo(scene);
        AddMusic(scene);
        return scene.Add(name).With(rules, new AudioSource());
    }

    private static SceneObject AddMusic(Scene scene) => scene.Add("MenuMusic")
        .With(new MenuMusicScript(), new AudioSource { Clip = Themes.Menu, Loop = true, Level = MusicLevel });
}

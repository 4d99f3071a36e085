/*
 * Drives the older menu screens by calling their button handlers or posting mouse input, then
 * checks settings, panels, the clock and the active scene. Show opens a screen around one
 * controller and returns it. Scenes a test may move on to are first registered in Catalog, and
 * time is run forward because the screens load them after a delay.
 */
using Corvane.Older.Game.Frontend;
using Corvane.Older.Game.Hangar;
using Corvane.Older.Game.Jet;
using Corvane.Older.Game.Net;

namespace Corvane.Tests.Game.Legacy;

public sealed class OlderMenuTests : OlderScreenTest
{
    [Fact]
    public void TurningTheSoundDownMakesItQuieter()
    {
        MainMenuController menu =
            Show(scene => new MainMenuController { Soundaudio = [scene.Add("Effects").Add(new AudioSource())] });
        menu.soundDecrease();
        Assert.Equal(0.529f, menu.Soundaudio[0].Volume, 0.001f);

        for (int i = 0; i < 10; i++) menu.soundDecrease();
        // Ten more steps must stop at zero and not go below. The fallback of 1 makes the check
        // fail if the level was never stored.
        Assert.Equal(0, Settings.GetFloat("sound", 1));
    }

    [Theory]
    [InlineData("Scene2", "Scene2")]
    [InlineData("Nowhere", "Screen")]
    public void TheCanopyLeadsToTheChosenMissionIfThereIsOne(string level, string reached)
    {
        // Only Scene2 is registered, so choosing Nowhere must leave the player on the current
        // screen.
        Catalog.Add("Scene2", _ => { });
        Settings.SetString("level", level);
        Show(_ => new Mission2()).canopyDown();
        Seconds(5.5);

        Assert.Equal(reached, SceneLoader.ActiveName);
    }

    [Fact]
    public void TheMapLoadsOnceAndAtItsOwnPace()
    {
        int builds = 0;
        // The build callback counts how often the scene is really built, which shows whether a
        // second press loaded it again.
        Catalog.Add("Scene1", _ => builds++);
        LevelController map = Show(scene =>
        {
            scene.Add("Camera", Camera.MainTag).With(new Camera());
            // The sphere sits 50 units along the camera's axis, so a click at the centre of the
            // display hits it.
            scene.Add("Scene1").AddChild("Current").At(0, 0, 50).With(new SphereCollider { Radius = 5 }, new LevelPlaneFuncs());
            Text label = scene.Add("Label").Add(new Text());
            SceneObject panel = scene.Add("Panel").Hidden(), play = panel.AddChild("Play"), locked = panel.AddChild("Greyed");
            return new LevelController
            {
                panel = new()
                {
                    MissionPanel = panel,
                    ClickablePlayBtn = play,
                    unclickabalePlayBtn = locked,
                    missionTitle = label,
                    missionText = label,
                },
            };
        });
        Engine.Input.PostMouseMove(Display.Size / 2);
        Engine.Input.PostMouseButton(MouseButton.Left, isDown: true);
        // Frames pass between press and release so that the map sees them as separate events.
        Frames(2);
        Engine.Input.PostMouseButton(MouseButton.Left, isDown: false);
        Frames(2);
        Assert.True(map.panel.ClickablePlayBtn.IsActive);

        map.PlayBtnClicked();
        map.PlayBtnClicked();
        Seconds(12.5);
        // The wait is pinned from both sides: still on the map after 12.5 seconds, in the mission
        // by 13.
        Assert.Equal("Screen", SceneLoader.ActiveName);
        Seconds(0.5);
        Assert.Equal(("Scene1", 1), (SceneLoader.ActiveName, builds));
    }

    [Fact]
    public void ConsentLeadsOnToTheMainPanel()
    {
        JetMenuController menu = Show(_ => new JetMenuController());
        Seconds(1);
        Assert.True(menu.PrivacyPolicyHolder.IsShown && !menu.mainPanel.IsShown);

        // This handler stores the consent flag as well as closing the policy, and the main panel
        // appears only afterwards.
        menu.CancelPrivacyPolicyClicked();
        Frames(2);
        Assert.True(Settings.IsTrue("GDPR_Policy") && menu.mainPanel.IsShown);
    }

    [Fact]
    public void TheControlDialogsChooseASchemeAndGiveTheClockBack()
    {
        ControllerSensitivity flat = Show(_ => new ControllerSensitivity());
        // Opening the dialog picks Tilt and stops the clock, so closing it must restore the rate
        // or the game would stay frozen.
        Assert.True(ControlScheme.IsTilt && Clock.Rate == 0 && !flat.GamepadButton.Interactable);
        flat.SensitivityOK();
        Assert.Equal(1, Clock.Rate);

        Catalog.Add("SelectionScene", _ => { });
        NewVR_ControllerSensitivity_Old stereo = Show(_ => new NewVR_ControllerSensitivity_Old(), "Stereo");
        // The stereo dialog is checked against a tiny rate, not exactly zero, so it may slow the
        // clock almost to a stop.
        Assert.True(ControlScheme.IsGyro && Clock.Rate < 0.001f);
        stereo.GoBacktoSelection();
        Assert.Equal(1, Clock.Rate);
    }
}

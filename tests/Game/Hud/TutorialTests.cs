/*
 * Walks through the tutorial's lessons under tilt, touch, gamepad and gyroscope. Begin flies the
 * tutorial level with a named panel for each lesson, and Shown lists the names of those in view,
 * so a test waits for a name, does what the lesson asks and waits for the next. The control scheme
 * must be chosen before Begin. Lessons that end by a flag or a button are finished by setting or
 * calling it on the tutorial directly.
 */
using Corvane.Tests.Game.Jet;

namespace Corvane.Tests.Game.Hud;

/// <summary>The chain of lessons under each control scheme.</summary>
public sealed class TutorialTests : FlightTest
{
    private readonly List<SceneObject> panels = [];

    private static GamePlayHelpNew Tutorial => GamePlayHelpNew.instance!;

    /// <summary>
    /// IsActive takes the hidden frame above a panel into account, so a panel counts only when it
    /// is really in view. Two panels at once would give both names and fail any comparison with
    /// one.
    /// </summary>
    private string Shown => string.Join(", ", panels.Where(panel => panel.IsActive).Select(panel => panel.Name));

    [Fact]
    public void TiltLeadsThroughEveryLessonToHitsThatSpareTheArmour()
    {
        // A known stock of armour, so that the end of the test can tell whether the hits used any
        // of it.
        Settings.SetInt(Keys.ArmourBought, 3);
        BeginWithTilt();
        Steer(Key.Up);
        Assert.Equal("", Shown);
        WaitFor("Right");
        Steer(Key.Right);
        WaitFor("Look");
        Tutorial.CameraRotateDone = true;
        PressEachButtonWhenAsked();

        // Looking around before the panel asks for it must not leave that panel up.
        Tutorial.InternalCameraRotateDone = true;
        int health = Manager.DM_ActiveJet!.HP;
        Seconds(6.5);
        Assert.Equal(("", 3, 1), (Shown, Settings.GetInt(Keys.ArmourBought), Settings.GetInt(Keys.FlareBought)));
        // The hits cost 300 health, while the armour count checked above is still 3.
        Assert.Equal(health - 300, Manager.DM_ActiveJet.HP);
    }

    /// <summary>
    /// The button of the lesson that comes next, pressed while the last one's praise still shows, counts once that lesson
    /// begins; a press under the pause menu, or of a later lesson's button, does not.
    /// </summary>
    [Theory]
    [InlineData("Missile", "Flare")]
    [InlineData("Flare", "Missile")]
    [InlineData("Paused Missile", "Missile")]
    public void APressDuringThePraiseIsKeptForTheNextLessonOnly(string pressed, string waiting)
    {
        BeginWithTilt();
        Steer(Key.Up);
        WaitFor("Right");
        Steer(Key.Right);
        WaitFor("Look");
        Tutorial.CameraRotateDone = true;
        WaitFor("Cannon");
        Tutorial.TouchpadBulletFireHelpComplete();
        // Long enough for the cannon's lesson to be over and short enough for its praise to be
        // still showing, which is when the presses below must come.
        Seconds(2.5);

        // The words are carried out in order, so Paused puts the press that follows it under the
        // pause menu.
        foreach (string press in pressed.Split(' '))
        {
            if (press == "Paused") GameController.isPause = true;
            else (press == "Missile" ? (Action)Tutorial.TouchPadMissileHelpComplete : Tutorial.FlareHelpComplete)();
        }
        GameController.isPause = false;

        WaitFor(waiting);
        // The panel must still be waiting after five more seconds; a press wrongly kept would have
        // ended its lesson by then.
        Seconds(5);
        Assert.Equal(waiting, Shown);
    }

    /// <summary>
    /// Negative is up. A stick at exactly -0.3 is not yet beyond the threshold, -0.31 under the
    /// pause is ignored, and 0.31 is far enough but the wrong way while Up is shown. Only the last
    /// case ends the lesson.
    /// </summary>
    [Theory]
    [InlineData(-0.3f, false, "Up")]
    [InlineData(-0.31f, true, "Up")]
    [InlineData(0.31f, false, "Up")]
    [InlineData(-0.31f, false, "")]
    public void PitchCountsBeyondItsThresholdInADirectionShownAndNeverUnderThePause(float stick, bool paused, string shown)
    {
        BeginWithTilt();
        Jet.InLandingPremesis = true;
        Seconds(1.1);
        (GameController.isPause, Jet.input.Y) = (paused, stick);
        Frames(2);

        Assert.Equal(shown, Shown);
    }

    [Fact]
    public void TouchTakesTheGyroscopesLessonAndOnlyOnceItIsOffered()
    {
        Begin();
        Seconds(2);
        Jet.y = 0.1f;
        Seconds(3);
        Jet.x = 0.5f;
        Seconds(2);
        Assert.True(Tutorial.isEndHelpLeftRightTouch);

        Tutorial.CameraRotateDone = true;
        Tutorial.StopCameraRotation();
        PressEachButtonWhenAsked();
        // Pressed before the gyroscope's lesson is offered, so it must not count: the lesson still
        // has to appear further down and wait for a press of its own.
        Tutorial.GyroBtnClickHelpComplete();
        WaitFor("Cockpit");
        Tutorial.InternalCameraRotateDone = true;
        WaitFor("Gyroscope");
        Tutorial.GyroBtnClickHelpComplete();
        int health = Manager.DM_ActiveJet!.HP;
        Seconds(7.5);

        Assert.Equal(health - 150, Manager.DM_ActiveJet.HP);
    }

    [Fact]
    public void TheGamepadsLessonsComeOnceEachAndWin()
    {
        ChooseVr(gamepad: true);
        Begin();
        WaitFor("Pad up");
        Steer(Key.Up);
        WaitFor("Pad left");
        Steer(Key.Left);
        WaitFor("Pad cannon");
        Tutorial.VR_GamepadBulletFireHelpComplete();
        WaitFor("Pad missile");
        // The cannon once more while the missile is asked for, which must neither end this lesson
        // nor start another.
        Tutorial.VR_GamepadBulletFireHelpComplete();
        Tutorial.VR_GamepadMissileFireHelpComplete();
        Seconds(4.1);

        Assert.Equal(("", true, true), (Shown, GameController.isMissionComplete, Settings.IsTrue(Keys.GamepadHelpDelivered)));
    }

    [Fact]
    public void TheGyroscopeWinsAtTheFirstRingOfTheSecondCourse()
    {
        ChooseVr(gamepad: false);
        Begin();
        // Both courses are handed over before the help starts. Their rings are so large that the
        // jet is inside as soon as a course is shown, so no flying is needed.
        Tutorial.VR_UpDownRingsGO = Course(ObjectNames.UpDownRings);
        Tutorial.VR_LeftRightRingsGO = Course(ObjectNames.LeftRightRings);
        Tutorial.StartVR_Help();
        Seconds(0.4);
        // The first course alone must not win; the mission ends only once the second has come and
        // its ring is touched.
        Assert.False(GameController.isMissionComplete);
        Seconds(1);

        Assert.Equal((true, true), (GameController.isMissionComplete, Settings.IsTrue(Keys.GyroHelpDelivered)));
    }

    [Fact]
    public void TheGyroscopesFireHelpHidesAfterFiveSeconds()
    {
        ChooseVr(gamepad: false);
        Fly(Levels.FirstMission, (scene, _) =>
            scene.Add("Help").With(new GameplayHelp { FireHelpGyroGO = Panel(scene, "Gaze") }));
        GameplayHelp.instance!.GyroEnemyFireHelpStart();
        Seconds(4.5);
        // Half a second before the five are over the help is still up, and half a second after
        // them it is gone with the clock at its normal rate.
        Assert.Equal("Gaze", Shown);
        Seconds(1);

        Assert.Equal(("", 1f), (Shown, Clock.Rate));
    }

    private static SceneObject Course(string name)
    {
        // Hidden, so that its ring cannot be touched until the course is shown.
        SceneObject course = new SceneObject(name).Hidden();
        course.AddChild("Ring").With(new SphereCollider { Radius = 5000, IsTrigger = true }, new EnableThisOnTriggerMe());
        return Place(course);
    }

    /// <summary>Each is pressed under the pause menu first, where it must do nothing.</summary>
    private void PressEachButtonWhenAsked()
    {
        (string Hand, Action Press)[] buttons =
        [
            ("Cannon", Tutorial.TouchpadBulletFireHelpComplete), ("Missile", Tutorial.TouchPadMissileHelpComplete),
            ("Flare", Tutorial.FlareHelpComplete), ("View", Tutorial.CameraChangeHelpComplete),
        ];
        foreach ((string hand, Action press) in buttons)
        {
            WaitFor(hand);
            // The clock is stopped as the pause menu would stop it. The rate of 0 after the press
            // shows that the ignored press has not set time running either.
            GameClock.Hold();
            GameController.isPause = true;
            press();
            Assert.Equal((hand, 0f), (Shown, Clock.Rate));
            GameController.isPause = false;
            press();
        }
    }

    /// <summary>
    /// Held for 1.3 seconds, since a lesson in steering wants the stick kept over and not just
    /// tapped.
    /// </summary>
    private void Steer(Key key) => Hold(key, 1.3);

    /// <summary>
    /// Gives up after 400 frames, and the check then names the panel that is in view instead of
    /// letting the test hang.
    /// </summary>
    private void WaitFor(string panel)
    {
        for (int frame = 0; frame < 400 && Shown != panel; frame++) Frames(1);
        Assert.Equal(panel, Shown);
    }

    private SceneObject Panel(Scene scene, string name)
    {
        // The frame is hidden and the panel inside it is not, so the panel comes into view when
        // its frame is shown.
        panels.Add(scene.Add("Frame").Hidden().AddChild(name));
        return panels[^1];
    }

    private void BeginWithTilt()
    {
        ControlScheme.ChooseFlat(tilt: true);
        Begin();
        // The tilt has to be calibrated before the first lesson appears.
        Manager.CalliberateBtn();
        WaitFor("Up");
    }

    /// <summary>
    /// The two cockpit panels share a name because a test need not care which of them a control
    /// scheme uses; if both came up, Shown would list the name twice.
    /// </summary>
    private void Begin() => Fly(Levels.Tutorial, sceneName: SceneNames.Tutorial, furnish: (scene, _) => scene.Add("Help").With(
        new TutorialEjectFeatureGuidelineManager(),
        new GamePlayHelpNew
        {
            UpHelpPanel = Panel(scene, "Up"),
            DownHelpPanel = Panel(scene, "Down"),
            LeftHelpPanel = Panel(scene, "Left"),
            RightHelpPanel = Panel(scene, "Right"),
            CameraRotateHelpPanel = Panel(scene, "Look"),
            BulletFireHelpHand = Panel(scene, "Cannon"),
            MissileFireHelpHand = Panel(scene, "Missile"),
            FlareFireHelpHand = Panel(scene, "Flare"),
            CameraChangeHelpHand = Panel(scene, "View"),
            InsideCameraRotateHelpPanel = Panel(scene, "Cockpit"),
            SwipeInsideCameraRotateHelpPanel = Panel(scene, "Cockpit"),
            GyroSwitchHelpHand = Panel(scene, "Gyroscope"),
            VRGamepadUpHelpPanel = Panel(scene, "Pad up"),
            VRGamepadLeftHelpPanel = Panel(scene, "Pad left"),
            GamepadBulletFireHelpPanel = Panel(scene, "Pad cannon"),
            GamepadMissileFireHelpPanel = Panel(scene, "Pad missile"),
        }));
}

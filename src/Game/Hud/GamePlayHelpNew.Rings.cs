namespace Corvane.Game.Hud;

// The ring courses: the gyroscope's way through the tutorial, and a second way through the steering lessons for the others.
public sealed partial class GamePlayHelpNew
{
    private const float CoursePanelSeconds = 0.05f;
    private const float NextCourseDelay = 0.5f;
    private const int PraiseOneRingIn = 3;

    /// <summary>Hidden courses, named "UpDownRings" and "LeftRightRings", whose children are the rings.</summary>
    public SceneObject? UpDownRingsGO, LeftRightRingsGO, VR_UpDownRingsGO, VR_LeftRightRingsGO;

    public SceneObject? VR_UpDownHelpPanel, VR_LeftRightHelpPanel, Gamepad_VR_UpDownHelpPanel, Gamepad_VR_LeftRightHelpPanel;

    public string[] GoodWorkMessages = ["Good Work!"];

    internal int UpDownRingsCounter { get; set; }
    internal int LeftRightRingsCounter { get; set; }

    public void UpDownTapToContinue() => OpenCourse(UpDownRingsGO);

    public void LeftRightTapToContinue() => OpenCourse(LeftRightRingsGO);

    /// <summary>Begins the gyroscope's tutorial. Nothing else does, so the scene must call it.</summary>
    public void StartVR_Help() => AnnounceCourse(VR_UpDownHelpPanel, VRUpdownHelpContinue);

    public void StartGamepadVR_Help() => AnnounceCourse(Gamepad_VR_UpDownHelpPanel, VRUpdownHelpContinue);

    internal void UpDownFiveRingsCollected()
    {
        UpDownRingsGO?.Hide();
        CallAfter(NextCourseDelay, IsFlatScheme ? LeftRightHelpStart : VR_LeftRightHelpStart);
    }

    /// <summary>Now and then, a good word for a ring.</summary>
    internal void Praise()
    {
        if (Rng.Range(0, PraiseOneRingIn) == 1 && GoodWorkMessages is [_, ..])
            GameController.instance?.ActiveAndAssignGreenMessage(Rng.Pick(GoodWorkMessages));
    }

    private void VRUpdownHelpContinue()
    {
        GameController.instance?.ActivateVRGameplayPanel();
        OpenCourse(VR_UpDownRingsGO);
    }

    private void VR_LeftRightHelpStart() =>
        AnnounceCourse(ControlScheme.IsGyro ? VR_LeftRightHelpPanel : Gamepad_VR_LeftRightHelpPanel, VRLeftRightHelpContinue);

    private void VRLeftRightHelpContinue() => OpenCourse(VR_LeftRightRingsGO);

    private void AnnounceCourse(SceneObject? panel, Action open)
    {
        Display(panel);
        GameClock.MarkHeld(true);
        CallAfter(CoursePanelSeconds, open);
    }

    private void OpenCourse(SceneObject? course)
    {
        Display(null);
        HelpPanels.ResumeUnlessPaused();
        course?.Show();
    }
}

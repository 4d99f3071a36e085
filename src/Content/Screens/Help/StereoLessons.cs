using static Corvane.Content.Theme.Widgets;

namespace Corvane.Content.Screens.Help;

/// <summary>The tutorial's panels, drawn for each eye: four lessons for the gamepad, two for the gyroscope.</summary>
internal static class StereoLessons
{
    /// <summary>In the stereo view the jet reads these itself; it has no buttons on the screen.</summary>
    public static readonly Shortcut Cannon = new(Key.X, PadButton.RightTrigger), Missile = new(Key.Z, PadButton.LeftTrigger);

    private const float PraiseRise = 150;

    public static void AddTo(PlayParts parts, GamePlayHelpNew rules)
    {
        var syllabus = new Syllabus(ControlScheme.IsGyro ? 2 : 4);
        SceneObject panels = ControlScheme.IsGyro ? ForGyroscope(syllabus, rules) : ForGamepad(syllabus, rules);
        rules.mainHelpPanelObj = panels;
        parts.Scene.Add(ForBothEyes("Tutorial", panels, syllabus.Praise().Offset(0, PraiseRise)).With(syllabus));
    }

    public static SceneObject ForBothEyes(string name, params IEnumerable<SceneObject> contents) =>
        EyeScreen(name, HelpCard.CanvasOrder, Eye.Both, Layer("InFlight", contents).SeenWhile(() => MissionHelp.IsFlying));

    private static SceneObject ForGamepad(Syllabus syllabus, GamePlayHelpNew rules)
    {
        SceneObject Lesson(int number, HelpCard card, SceneObject prompt, out SceneObject panel) =>
            HelpCard.Framed(syllabus.Lesson(number, card.Stereo(prompt)), out panel);

        return Layer("Lessons",
            Lesson(1, HelpTopics.Pitch, Prompts.Steer(Steering.Climb), out rules.VRGamepadUpHelpPanel),
            Lesson(2, HelpTopics.Turn, Prompts.Steer(Steering.Left), out rules.VRGamepadLeftHelpPanel),
            Lesson(3, HelpTopics.Cannon, Prompts.Press(Cannon), out rules.GamepadBulletFireHelpPanel),
            Lesson(4, HelpTopics.Missile, Prompts.Press(Missile), out rules.GamepadMissileFireHelpPanel));
    }

    // The rules show a course's panel for an instant only, so the course carries the same card for as long as it lasts.
    // The head turns as the view does elsewhere: by the right mouse button, the number pad or the right stick.
    private static SceneObject ForGyroscope(Syllabus syllabus, GamePlayHelpNew rules)
    {
        SceneObject Lesson(int number, HelpCard card, SceneObject course, out SceneObject panel)
        {
            SceneObject Card() => syllabus.Lesson(number, card.Stereo(Prompts.Look()));
            course.AddChild(ForBothEyes("CourseCard", Card()));
            return HelpCard.Framed(Card(), out panel);
        }

        return Layer("Lessons",
            Lesson(1, HelpTopics.FirstRing, rules.VR_UpDownRingsGO!, out rules.VR_UpDownHelpPanel),
            Lesson(2, HelpTopics.SecondRing, rules.VR_LeftRightRingsGO!, out rules.VR_LeftRightHelpPanel));
    }
}

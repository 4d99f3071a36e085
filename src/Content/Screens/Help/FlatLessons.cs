using Corvane.Content.Screens.Flight;
using static Corvane.Content.Theme.Widgets;

namespace Corvane.Content.Screens.Help;

/// <summary>The tutorial's panels on the flat screen, for Tilt and for Touch.</summary>
internal sealed class FlatLessons
{
    private const int HeadTrackingLesson = 9;

    private readonly FlightHud hud;
    private readonly GamePlayHelpNew rules;
    private readonly Syllabus syllabus;
    private readonly int ejectLesson = HeadTrackingLesson + (ControlScheme.IsTouch && Motion.HasGyroscope ? 1 : 0);

    private FlatLessons(FlightHud hud, GamePlayHelpNew rules) =>
        (this.hud, this.rules, syllabus) = (hud, rules, new(ejectLesson));

    public static void AddTo(PlayParts parts, GamePlayHelpNew rules)
    {
        var lessons = new FlatLessons(parts.Hud, rules);
        SceneObject panels = Layer("Lessons", [.. lessons.Steer(), .. lessons.Look(), .. lessons.Press()]);
        rules.mainHelpPanelObj = panels;
        rules.CamChangeBtn = parts.Hud.ControlNamed("View").Hidden();
        lessons.ShowWhenComing(rules.CamChangeBtn, rules.CameraChangeHelpHand);

        // The controller ignores the key over two of the steering panels, which a pupil would take for a broken key.
        parts.Hud.ControlNamed("Pause").OnKey(FlightKeys.Pause);

        ImpFunctions jet = parts.Manager;
        SceneObject praise = lessons.syllabus.Praise().Pin(Anchor.Top, 0, HelpCard.FlatTop + Gap);
        SceneObject inFlight = Layer("InFlight", panels, lessons.Ejection(jet, panels), praise)
            .SeenWhile(() => jet.isDone && !jet.isEjectBtnClicked && MissionHelp.IsFlying);
        parts.Scene.Add(Screen("Tutorial", HelpCard.CanvasOrder, inFlight)
            .With(lessons.syllabus, new BannersGiveWay(parts.Hud.ControlNamed("Banners"), inFlight)));
    }

    private SceneObject[] Steer() =>
    [
        Lesson(1, HelpTopics.Pitch, Prompts.Steer(Steering.Climb), out rules.UpHelpPanel),
        Lesson(1, HelpTopics.Pitch, Prompts.Steer(Steering.Dive), out rules.DownHelpPanel),
        Lesson(2, HelpTopics.Turn, Prompts.Steer(Steering.Left), out rules.LeftHelpPanel),
        Lesson(2, HelpTopics.Turn, Prompts.Steer(Steering.Right), out rules.RightHelpPanel),
        Lesson(1, HelpTopics.DragPitch, Prompts.Drag(Steering.Climb), out rules.SwipeUpHelpPanel),
        Lesson(1, HelpTopics.DragPitch, Prompts.Drag(Steering.Dive), out rules.SwipeDownHelpPanel),
        Lesson(2, HelpTopics.DragTurn, Prompts.Drag(Steering.Left), out rules.SwipeLeftHelpPanel),
        Lesson(2, HelpTopics.DragTurn, Prompts.Drag(Steering.Right), out rules.SwipeRightHelpPanel),
    ];

    private SceneObject[] Look() =>
    [
        Lesson(3, HelpTopics.Look, Prompts.Look(), out rules.CameraRotateHelpPanel),
        Lesson(3, HelpTopics.Look, Prompts.Look(), out rules.SwipeCameraRotateHelpPanel),
        Lesson(8, HelpTopics.CockpitLook, Prompts.Look(), out rules.InsideCameraRotateHelpPanel),
        Lesson(8, HelpTopics.CockpitLook, Prompts.Look(), out rules.SwipeInsideCameraRotateHelpPanel),
        Lesson(HeadTrackingLesson, HelpTopics.TrackedLook, Prompts.Look(), out rules.GyroCameraRotateHelp),
    ];

    private SceneObject[] Press() =>
    [
        Lesson(4, HelpTopics.Cannon, Prompts.Press(FlightKeys.Cannon, "Hold"), out rules.BulletFireHelpHand)
            .With(Introduce("Cannon", rules.BulletFireHelpHand), PointAt("Cannon", -Vector2.UnitX)),
        Lesson(5, HelpTopics.Missile, Prompts.Press(FlightKeys.Missile), out rules.MissileFireHelpHand)
            .With(Introduce("Missile", rules.MissileFireHelpHand), PointAt("Missile", -Vector2.UnitX)),
        Lesson(6, HelpTopics.Flares, Prompts.Press(FlightKeys.Flare), out rules.FlareFireHelpHand)
            .With(Introduce("Flare", rules.FlareFireHelpHand), PointAt("Flare", -Vector2.UnitX)),
        Lesson(7, HelpTopics.View, Prompts.Press(FlightKeys.View), out rules.CameraChangeHelpHand)
            .With(PointAt("View", -Vector2.UnitY)),
        Lesson(HeadTrackingLesson, HelpTopics.HeadTracking, Prompts.Press(FlightKeys.HeadTracking), out rules.GyroSwitchHelpHand)
            .With(PointAt("GyroLook", -Vector2.UnitX)),
    ];

    // The rules put the other panels away as this lesson starts, and have none for the time until the jet is lost.
    private SceneObject Ejection(ImpFunctions jet, SceneObject panels) => Layer(nameof(Ejection),
        syllabus.Lesson(ejectLesson, HelpTopics.Drill.Flat(Prompts.Watch(Icons.Armour, "Stand by"))).Hidden()
            .Keep(out SceneObject drill),
        syllabus.Lesson(ejectLesson, HelpTopics.Eject.Flat(Prompts.Press(FlightKeys.Eject)))
            .With(PointAt("Eject", Vector2.UnitX)).Keep(out jet.pilotEjectHelpHand).Hidden())
        .With(new ShowsWhile(drill, () => !panels.IsShown && !jet.isInEjectState));

    private SceneObject Lesson(int number, HelpCard card, SceneObject prompt, out SceneObject panel) =>
        HelpCard.Framed(syllabus.Lesson(number, card.Flat(prompt)), out panel);

    private Beacon PointAt(string control, Vector2 side) => new(hud.ControlNamed(control), side);

    /// <summary>
    /// Keeps a weapon away until its lesson, so that the pupil cannot spend the stock before it. It comes as the last
    /// lesson's praise shows, so that a pupil who presses it then is not ignored.
    /// </summary>
    private WhenShown Introduce(string control, SceneObject? hand)
    {
        SceneObject button = hud.ControlNamed(control);
        SceneObject untaught = button.Parent!.AddChild(Layer("Untaught").Hidden()).Holding(button);
        ShowWhenComing(untaught, hand);
        return new(untaught.Show);
    }

    /// <summary>Shows a hidden control for good once the rules have the lesson of that hand on its way.</summary>
    private void ShowWhenComing(SceneObject control, SceneObject? hand) =>
        control.Parent!.Add(new ShowsWhile(control, () => control.IsShown || (hand is not null && rules.ComingLesson == hand)));
}

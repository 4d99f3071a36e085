namespace Corvane.Game.Hud;

// A lesson of this kind points at a button and waits for it. The button may call its completion at any time.
public sealed partial class GamePlayHelpNew
{
    public SceneObject? BulletFireHelpHand, MissileFireHelpHand, FlareFireHelpHand;
    public SceneObject? GamepadBulletFireHelpPanel, GamepadMissileFireHelpPanel;

    private Lesson? openLesson;

    /// <summary>The lesson whose start is on its way, and whether its button was pressed before it could take the press.</summary>
    private Lesson? dueLesson;
    private bool isDueLessonPressed;

    /// <summary>The lessons that wait for a button.</summary>
    private enum Lesson
    {
        Cannon,
        Missile,
        Flare,
        CameraChange,
        GyroSwitch,
        GamepadCannon,
        GamepadMissile,
    }

    /// <summary>
    /// The hand or panel of the lesson that is on its way, while the last one's praise shows. Its button may be shown
    /// already, since a press of it now is kept for the lesson.
    /// </summary>
    public SceneObject? ComingLesson => dueLesson is { } lesson ? PanelOf(lesson) : null;

    public void TouchpadBulletFireHelpComplete() => EndLesson(Lesson.Cannon, TouchpadMissileHelpStart, Lesson.Missile);

    public void TouchPadMissileHelpComplete() => EndLesson(Lesson.Missile, FlareHelpStart, Lesson.Flare);

    public void FlareHelpComplete() => EndLesson(Lesson.Flare, CameraChangeHelpStart, Lesson.CameraChange);

    public void VR_GamepadBulletFireHelpComplete() =>
        EndLesson(Lesson.GamepadCannon, VR_GamepadMissileFireHelpStart, Lesson.GamepadMissile);

    public void VR_GamepadMissileFireHelpComplete()
    {
        if (EndLesson(Lesson.GamepadMissile, LeftRightRingsCompleted)) Settings.SetFlag(Keys.GamepadFireHelpDelivered, true);
    }

    /// <summary>Takes the cannon away for the rest of the flight.</summary>
    public void stopFiring()
    {
        if (GameController.instance?.BulletsFireButtonGO?.Get<Button>() is { } cannon)
            (cannon.Interactable, cannon.Pressed, cannon.Released) = (false, null, null);
        ImpFunctions.instance?.AllowFire = false;
    }

    private void TouchpadBulletFireHelpStart() =>
        BeginLesson(Lesson.Cannon, BulletFireHelpHand, Keys.NoOfCannons, Keys.CurrentLoadedBullets);

    private void TouchpadMissileHelpStart() => BeginLesson(Lesson.Missile, MissileFireHelpHand, Keys.NoOfGuidedMissiles);

    private void FlareHelpStart() => BeginLesson(Lesson.Flare, FlareFireHelpHand, Keys.FlareBought);

    private void VR_GamepadBulletFireHelpStart() => BeginLesson(Lesson.GamepadCannon, GamepadBulletFireHelpPanel);

    private void VR_GamepadMissileFireHelpStart() => BeginLesson(Lesson.GamepadMissile, GamepadMissileFireHelpPanel);

    private void BeginLesson(Lesson lesson, SceneObject? panel, params ReadOnlySpan<string> stocksNeeded)
    {
        // A lesson must be possible with an empty stock.
        foreach (string stock in stocksNeeded)
            if (PlayState.InScene(SceneNames.Tutorial) && Settings.GetInt(stock) == 0) Settings.SetInt(stock, 1);

        bool wasPressed = isDueLessonPressed && dueLesson == lesson;
        (openLesson, dueLesson, isDueLessonPressed) = (lesson, null, false);
        GameClock.MarkHeld(true);
        Display(panel);
        if (wasPressed) CompletionOf(lesson)();
    }

    /// <summary>Starts a lesson after a while, and keeps a press of its button that comes before it.</summary>
    private void ScheduleLesson(Lesson lesson, float delay, Action start)
    {
        Expect(lesson);
        CallAfter(delay, start);
    }

    /// <summary>From now on a press of the lesson's button is kept until the lesson begins.</summary>
    private void Expect(Lesson lesson)
    {
        if (dueLesson != lesson) (dueLesson, isDueLessonPressed) = (lesson, false);
    }

    /// <summary>Ends a lesson if it is the open one and the game is not paused, and says whether it did.</summary>
    /// <remarks>The praise of one lesson shows while the next waits to start: a press of that one's button then is kept.</remarks>
    private bool EndLesson(Lesson lesson, Action? next = null, Lesson? nextLesson = null)
    {
        if (GameController.isPause) return false;
        if (openLesson != lesson)
        {
            isDueLessonPressed |= dueLesson == lesson;
            return false;
        }

        openLesson = null;
        FinishStep();
        if (next is null) return true;
        if (nextLesson is { } coming) ScheduleLesson(coming, LessonPause, next);
        else CallAfter(LessonPause, next);
        return true;
    }

    private SceneObject? PanelOf(Lesson lesson) => lesson switch
    {
        Lesson.Cannon => BulletFireHelpHand,
        Lesson.Missile => MissileFireHelpHand,
        Lesson.Flare => FlareFireHelpHand,
        Lesson.CameraChange => CameraChangeHelpHand,
        Lesson.GyroSwitch => GyroSwitchHelpHand,
        Lesson.GamepadCannon => GamepadBulletFireHelpPanel,
        _ => GamepadMissileFireHelpPanel,
    };

    private Action CompletionOf(Lesson lesson) => lesson switch
    {
        Lesson.Cannon => TouchpadBulletFireHelpComplete,
        Lesson.Missile => TouchPadMissileHelpComplete,
        Lesson.Flare => FlareHelpComplete,
        Lesson.CameraChange => CameraChangeHelpComplete,
        Lesson.GyroSwitch => GyroBtnClickHelpComplete,
        Lesson.GamepadCannon => VR_GamepadBulletFireHelpComplete,
        _ => VR_GamepadMissileFireHelpComplete,
    };
}

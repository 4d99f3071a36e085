namespace Corvane.Game.Hud;

// A lesson of this kind points at a button and waits for it. The button may call its completion at any time.
public sealed partial class GamePlayHelpNew
{
    public SceneObject? BulletFireHelpHand, MissileFireHelpHand, FlareFireHelpHand;
    public SceneObject? GamepadBulletFireHelpPanel, GamepadMissileFireHelpPanel;

    private Lesson? openLesson;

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

    public void TouchpadBulletFireHelpComplete() => EndLesson(Lesson.Cannon, TouchpadMissileHelpStart);

    public void TouchPadMissileHelpComplete() => EndLesson(Lesson.Missile, FlareHelpStart);

    public void FlareHelpComplete() => EndLesson(Lesson.Flare, CameraChangeHelpStart);

    public void VR_GamepadBulletFireHelpComplete() => EndLesson(Lesson.GamepadCannon, VR_GamepadMissileFireHelpStart);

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

        openLesson = lesson;
        GameClock.MarkHeld(true);
        Display(panel);
    }

    /// <summary>Ends a lesson if it is the open one and the game is not paused, and says whether it did.</summary>
    private bool EndLesson(Lesson lesson, Action? next = null)
    {
        if (openLesson != lesson || GameController.isPause) return false;

        openLesson = null;
        FinishStep();
        if (next is not null) CallAfter(LessonPause, next);
        return true;
    }
}

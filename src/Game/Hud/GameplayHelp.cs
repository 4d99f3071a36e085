namespace Corvane.Game.Hud;

/// <summary>The help of ordinary missions: how to take off, and at the first target lock how to fire.</summary>
public sealed partial class GameplayHelp : Component
{
    // Five seconds of real time.
    private const float StereoHelpRate = 0.01f, StereoHelpSeconds = 0.05f;

    /// <summary>The fire help of the flat screen, the gyroscope and the gamepad. Each lies in a hidden frame.</summary>
    public SceneObject? FireHand, FireHelpGyroGO, FireHelpGamepadGO;

    public static GameplayHelp? instance { get => field.OrNull(); private set; }

    public void EnemyFireHelpStart()
    {
        GameClock.Hold();
        FireHand.SetShownWithFrame(true);
    }

    /// <summary>Ends the flat screen's fire help; the cannon and missile buttons call it.</summary>
    public void HelpCompleted()
    {
        if (Settings.IsTrue(Keys.FireHelpDelivered)) return;

        FinishFireHelp(FireHand, Keys.FireHelpDelivered);
        gameHelpPanel?.Hide();
    }

    public void GyroEnemyFireHelpStart() => StartStereoHelp(FireHelpGyroGO, GyroFireHelpCompleted);

    public void GamepadEnemyFireHelpStart() => StartStereoHelp(FireHelpGamepadGO, GamepadFireHelpCompleted);

    public void GyroFireHelpCompleted() => FinishFireHelp(FireHelpGyroGO, Keys.GyroFireHelpDelivered);

    public void GamepadFireHelpCompleted() => FinishFireHelp(FireHelpGamepadGO, Keys.GamepadFireHelpDelivered);

    protected override void OnCreate() => instance = this;

    protected override void OnDisable() => CancelAllCalls();

    private static void FinishFireHelp(SceneObject? panel, string deliveredKey)
    {
        HelpPanels.ResumeUnlessPaused();
        Settings.SetFlag(deliveredKey, true);
        panel.SetShownWithFrame(false);
    }

    private void StartStereoHelp(SceneObject? panel, Action complete)
    {
        if (GameController.isPause) return;

        GameClock.Hold(StereoHelpRate);
        panel.SetShownWithFrame(true);
        if (!IsCallPending(complete)) CallAfter(StereoHelpSeconds, complete);
    }
}

namespace Corvane.Game.Mission;

/// <summary>Holds the clock at 0 under the pause menu, whoever else tries to start it.</summary>
public sealed class pauseTimeScaleStatusManager : Component
{
    public static bool isTimeScale;

    /// <summary>The mission is being left: no pause holds the clock of the scenes that follow.</summary>
    public static void ReleaseClock() => isTimeScale = false;

    // Late, so that a rate set anywhere in this frame never reaches the next.
    protected override void LateUpdate()
    {
        if (isTimeScale && GameController.isPause) Clock.Rate = 0;
    }
}

/// <summary>Lifts that hold while its panel shows.</summary>
public sealed class pauseChecking : Component
{
    protected override void OnEnable() => Hold(false);

    protected override void OnDisable() => Hold(true);

    private static void Hold(bool held)
    {
        if (!PlayState.InMainMenu) pauseTimeScaleStatusManager.isTimeScale = held;
    }
}

/// <summary>Draws the image beside it only while the mission is being flown.</summary>
public sealed class checkPauseStatus : Component
{
    protected override void Update() => Object.Switch<Image>(!GameController.isPause && !GameController.IsOver);
}

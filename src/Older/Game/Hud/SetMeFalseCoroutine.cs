using Corvane.Older.Game.Hangar;

namespace Corvane.Older.Game.Hud;

/// <summary>Hides its object a while of real time after it is shown, and restarts the game clock.</summary>
public sealed class SetMeFalseCoroutine : Component
{
    public float timer = 2;

    /// <summary>Leaves the game clock alone.</summary>
    public bool isGPrewardedVideoProcessing;

    protected override void OnEnable() => CallAfterRealTime(timer, Hide);

    protected override void OnDisable() => CancelAllCalls();

    private void Hide()
    {
        Object.Hide();
        if (!isGPrewardedVideoProcessing) Clock.Rate = 1;
    }
}

namespace Corvane.Older.Game.Hangar;

/// <summary>Hides its dialog a moment of real time after it is shown.</summary>
public sealed class SetBuyDailougeFalse : Component
{
    public float timer = 2;

    protected override void OnEnable() => CallAfterRealTime(timer, Object.Hide);

    protected override void OnDisable() => CancelAllCalls();
}

namespace Corvane.Game.Hud;

/// <summary>The trigger volume before a landing approach, which has the pilot told to slow down.</summary>
public sealed class CallFunctionOnTrigger : Component
{
    /// <summary>The seconds from the jet's entry to the warning.</summary>
    public float TimerToCall;

    public bool DestroyAfterTrigger;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Name == ObjectNames.PlayerColliders) CallAfter(TimerToCall, ActiveLandingSpeedReduction);
    }

    protected override void OnTriggerExit(Collider other) => GameController.instance?.helpPanel?.Hide();

    protected override void OnDisable() => CancelAllCalls();

    private void ActiveLandingSpeedReduction()
    {
        GameController.instance?.LandingReduceSpeedMessage();
        if (DestroyAfterTrigger) Object.Destroy();
    }
}

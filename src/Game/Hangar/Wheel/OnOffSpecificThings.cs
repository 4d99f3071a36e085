namespace Corvane.Game.Hangar.Wheel;

/// <summary>Lets the wheel's buttons be pressed only when its cooldown has run out, and says so.</summary>
public sealed class OnOffSpecificThings : Component
{
    public Button[] itemsObj = [];

    /// <summary>The text in which the <see cref="TimeManager"/> shows the time left.</summary>
    public Text txtStatus = null!;

    private string? freeSpin;

    // Late, so that it has the last word over the timer's.
    protected override void LateUpdate()
    {
        if (TimeManager.instance is not { } cooldown) return;

        bool ready = cooldown.remTime <= 0;
        foreach (Button item in itemsObj) item.Interactable = ready;
        if (ready) txtStatus.Value = freeSpin ??= LocalizationManager.Translate("FREE SPIN");
    }
}

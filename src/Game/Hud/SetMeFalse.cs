namespace Corvane.Game.Hud;

/// <summary>Hides its message box after a while, unless disabled. On the box "ReloaderCannon" it times the reload.</summary>
public sealed class SetMeFalse : Component
{
    private const string TakeOffOrder = "TAKE OFF NOW";
    private const float TakeOffSeconds = 4, FlareSeconds = 2.45f;

    /// <summary>Seconds of game time.</summary>
    public float timer = 2;

    public bool toBeDestroy;

    /// <summary>The box belongs to the flare button.</summary>
    public bool isflarebool;

    /// <summary>The box shows a reload message now.</summary>
    public bool isReloaderBool;

    private bool IsCannonReloader => Name == ObjectNames.CannonReloader;

    protected override void OnEnable()
    {
        if (GameController.instance is { } controller)
        {
            // The reload box keeps its time: the launcher refills unpaid when a reload outlasts three seconds.
            if (IsCannonReloader) AllowCannon(controller, false);
            else if (controller.GreenBGtext?.Value == TakeOffOrder) timer = TakeOffSeconds;
            else if (isflarebool && !isReloaderBool) timer = FlareSeconds;
        }

        CallAfter(timer, SetMeFalseAfter);
    }

    protected override void OnDisable() => CancelAllCalls();

    private static void AllowCannon(GameController controller, bool allowed) =>
        controller.BulletsFireButtonGO?.Get<Button>()?.Interactable = allowed;

    private static void FinishReload(GameController controller)
    {
        int reserve = Settings.GetInt(Keys.NoOfCannons);
        if (reserve > 0) reserve = Settings.AddInt(Keys.NoOfCannons, -Math.Min(reserve, CannonStock.Magazine));
        controller.txtTotalCannons?.SetNumber(reserve);
        AllowCannon(controller, true);
    }

    private void SetMeFalseAfter()
    {
        if (IsCannonReloader && GameController.instance is { } controller) FinishReload(controller);
        Object.Hide();
        if (toBeDestroy) Object.Destroy();
    }
}

namespace Corvane.Game.Mission;

/// <summary>Shows a HUD button while health or fuel is low; the button opens the matching revive dialog.</summary>
public sealed class ReviveOffer : Component
{
    /// <summary>Calls <see cref="Open"/>. It is another object than this component's, which must stay active.</summary>
    public SceneObject button = null!;

    private static bool IsHealthLow => IsLow(ImpFunctions.instance?.HealthBarFG);
    private static bool IsFuelLow => IsLow(FuelDecreaser.instance?.fuelImage);

    private static bool CanRevive =>
        !PlayState.IsTutorial && !PlayState.IsMatch && !ControlScheme.IsVr
        && !GameController.IsOver && !GameController.JetDestroyed
        && ImpFunctions.instance is { isInEjectState: false, isEjectBtnClicked: false };

    public void Open()
    {
        if (IsHealthLow) GameController.instance?.ShowHealthReviveDialogue();
        else GameController.instance?.ShowFuelReviveDialogue();
    }

    protected override void Update() => button.SetShown(CanRevive && (IsHealthLow || IsFuelLow));

    private static bool IsLow(Image? gauge) => gauge != null && GameController.Percent(gauge) < GameController.WarningPercent;
}

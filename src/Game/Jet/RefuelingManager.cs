namespace Corvane.Game.Jet;

/// <summary>The bar that fills, in real time, while it is shown at the survival base. It does not add the fuel itself.</summary>
public sealed class RefuelingManager : Component
{
    private const float WaitSeconds = 0.5f;
    private const float FillSeconds = 9;

    public Image refuelingImg = null!;
    public Text refuelingText = null!;

    /// <summary>The low-fuel beepers, which are kept quiet meanwhile.</summary>
    public SceneObject? fuelBeeper, fuelBeeperObj;

    private float startingValue;
    private float progress;
    private bool isStartRefueling;

    protected override void OnEnable()
    {
        (progress, isStartRefueling) = (0, false);
        startingValue = FuelDecreaser.instance?.fuelImage.Fill ?? 0;
        ShowProgress();
        CallAfter(WaitSeconds, () => isStartRefueling = true);
    }

    protected override void Update()
    {
        if (!isStartRefueling) return;

        progress += Clock.RealDelta / FillSeconds;
        ShowProgress();
        fuelBeeper?.Hide();
        fuelBeeperObj?.Hide();
    }

    private void ShowProgress()
    {
        refuelingImg.Fill = Calc.Lerp(startingValue, 1, progress);
        refuelingText.SetNumber((int)Calc.Lerp(startingValue * 100, 100, progress), "%");
    }
}

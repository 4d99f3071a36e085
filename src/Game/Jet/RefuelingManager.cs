namespace Corvane.Game.Jet;

/// <summary>The bar that fills, in real time, while it is shown at the survival base. It does not add the fuel itself.</summary>
public sealed class RefuelingManager : Component
{
    private const float WaitSeconds = 0.5f;
    private const float duration = 9;

    public Image refuelingImg = null!;
    public Text refuelingText = null!;

    /// <summary>The low-fuel beepers, which are kept quiet meanwhile.</summary>
    public SceneObject? fuelBeeper, fuelBeeperObj;

    private float startingValue;
    private float lerp;
    private bool isStartRefueling;

    protected override void OnEnable()
    {
        (lerp, isStartRefueling) = (0, false);
        startingValue = FuelDecreaser.instance?.fuelImage.Fill ?? 0;
        ShowProgress();
        CallAfter(WaitSeconds, func_startRefuelingBool);
    }

    protected override void Update()
    {
        if (!isStartRefueling) return;

        lerp += Clock.RealDelta / duration;
        ShowProgress();
        fuelBeeper?.Hide();
        fuelBeeperObj?.Hide();
    }

    private void func_startRefuelingBool() => isStartRefueling = true;

    private void ShowProgress()
    {
        refuelingImg.Fill = Calc.Lerp(startingValue, 1, lerp);
        refuelingText.SetNumber((int)Calc.Lerp(startingValue * 100, 100, lerp), "%");
    }
}

using System.Globalization;

namespace Corvane.Game.Jet;

/// <summary>A tuning slider for the jet's acceleration, or for the braking of its landing roll.</summary>
public sealed class FlightAcceleration : Component
{
    public Text text_ = null!;
    public Slider accel_ = null!;
    public bool for_jet;

    private float shownValue = float.NaN;

    protected override void Update()
    {
        if (for_jet && JetController.instance is { } jet_control)
            (jet_control.accel_test, jet_control.accel_) = (true, accel_.Value);
        if (!for_jet && SceneObject.FindComponent<LandingDetector>() is { } landing_) landing_.accel_ = accel_.Value;

        if (shownValue != accel_.Value) text_.Value = (shownValue = accel_.Value).ToString("F1", CultureInfo.InvariantCulture);
    }
}

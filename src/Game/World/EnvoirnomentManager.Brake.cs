namespace Corvane.Game.World;

// The player flies at full throttle, and may brake to let a jet that has dropped behind overshoot.
public sealed partial class EnvoirnomentManager
{
    private const float BrakeOfferDelay = 1;
    private const float BrakingThrottle = 0.3f;
    private const float BrakeFillRate = 0.3f;

    /// <summary>The throttle.</summary>
    public Slider SpeedSlider_ = null!;

    /// <summary>The brake button, bound to <see cref="InstantBreak"/>. Its object starts hidden.</summary>
    public Button InstantBreakBtn_ = null!;

    /// <summary>Fills while the brake is on. Its object starts hidden.</summary>
    public Image InstantBreakFillImage_ = null!;

    /// <summary>The player's brake is on.</summary>
    public bool InstantBreakBool_ { get; private set; }

    public void BreakButtonAppear() => InstantBreakBtn_.Object.Show();

    public void InstantBreak()
    {
        SetBraking(true);
        foreach (RepeatWayPoint jet in allEnimies_) (jet.YouShouldContinue_, jet.ComeFront_) = (jet.ComeFront_, true);
    }

    public void StartJetAfterBreak()
    {
        SetBraking(false);
        InstantBreakBtn_.Object.Hide();
    }

    private void SetBraking(bool braking)
    {
        InstantBreakBool_ = braking;
        SpeedSlider_.Value = braking ? BrakingThrottle : 1;
        SpeedSlider_.Interactable = InstantBreakBtn_.Interactable = !braking;
        InstantBreakFillImage_.Fill = braking ? 0 : 1;
        InstantBreakFillImage_.Object.SetShown(braking);
    }

    private void RunBrake()
    {
        if (InstantBreakBool_)
        {
            InstantBreakFillImage_.Fill += BrakeFillRate * Clock.Delta;
            if (InstantBreakFillImage_.Fill >= 1) StartJetAfterBreak();
        }
        else if (SpeedSlider_.Value < 1)
        {
            SpeedSlider_.Value = 1;
        }
    }
}

namespace Corvane.Game.Jet;

// The roll-out after a touchdown, the wheel brake and the landing gear.
public sealed partial class JetController
{
    /// <summary>The integer parameter of a gear leg's animator, and its two values.</summary>
    public const string WheelPos = "WheelPos";

    /// <inheritdoc cref="WheelPos"/>
    public const int WheelsUp = 1, WheelsDown = 2;

    private const float NoseLevellingRate = 2;
    private const float ArrestedRollOutSeconds = 2;
    private const float FreeRollOutSeconds = 13;
    private const float GearStowingSeconds = 1;

    /// <summary>The gear bay, and the three legs. Each leg has an animator that swings on <see cref="WheelPos"/>.</summary>
    public SceneObject? LandGear, Ftire, Rtire, Ltire;

    /// <summary>The jet is down to stay. The landing zone takes its speed off; here it is levelled and stopped.</summary>
    public bool ApplyBrakes;

    public bool jetStopped;

    /// <summary>The gear has gone up after the take-off.</summary>
    public bool isTakeOffDone;

    /// <summary>The stop of this roll-out has been scheduled.</summary>
    private bool stopNow;

    private int gearPosition = WheelsDown;

    public bool Brake { get; private set; }
    public bool LandngGearup { get; private set; }

    /// <summary>From the touchdown on the survival base until the tank is full again.</summary>
    public bool IsRefuelling { get; set; }

    /// <summary>Sets the wheel brake. Nothing releases it.</summary>
    public void StartBrake() => Brake = true;

    public void UponReadyToLand() => SwingGear(WheelsDown);

    public void UponJetTakeOff()
    {
        isTakeOffDone = true;
        SwingGear(WheelsUp);
    }

    /// <summary>The gear lever. It will not raise the gear that the jet is standing on.</summary>
    public void LandingMechanism()
    {
        if (gearPosition == WheelsUp)
        {
            CancelCalls(disableTyres);
            ShowGear(true);
            SwingGear(WheelsDown);
        }
        else if (!Landed)
        {
            SwingGear(WheelsUp);
            LandngGearup = true;
            CallAfter(GearStowingSeconds, disableTyres);
        }
    }

    private void RollOut()
    {
        if (ApplyBrakes && !stopNow) ScheduleStop();
        stopNow = ApplyBrakes;
        if (!stopNow) return;

        LevelOut();
        if (jetStopped) sp = 0;
    }

    private void LevelOut()
    {
        Vector3 attitude = Transform.LocalEulerAngles;
        Transform.LocalEulerAngles = new Vector3(attitude.X.AngleEasedTo(0, NoseLevellingRate), attitude.Y, 0);
    }

    private void ScheduleStop()
    {
        CancelCalls(stopTheJetNow);
        if (PlayState.IsSurvival && sp <= 0) return;
        CallAfter(PlayState.Row is { LandsOnCarrier: true } ? ArrestedRollOutSeconds : FreeRollOutSeconds, stopTheJetNow);
    }

    private void stopTheJetNow() => jetStopped |= ApplyBrakes;

    // In flight the legs stay shown: it is their animators that tuck them away.
    private void NewLandingMechanism()
    {
        if (AllowToControlJet) ShowGear(true);
    }

    private void disableTyres() => ShowGear(false);

    private void ShowGear(bool shown)
    {
        LandngGearup = !shown;
        foreach (SceneObject? part in (ReadOnlySpan<SceneObject?>)[LandGear, Ftire, Rtire, Ltire]) part?.SetShown(shown);
    }

    private void SwingGear(int position)
    {
        gearPosition = position;
        foreach (SceneObject? leg in (ReadOnlySpan<SceneObject?>)[Ftire, Rtire, Ltire])
            leg?.Get<Animator>()?.SetInteger(WheelPos, position);
    }
}

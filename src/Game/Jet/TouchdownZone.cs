namespace Corvane.Game.Jet;

/// <summary>A thin trigger volume on a runway or deck that catches the landing jet and takes its speed off.</summary>
public abstract class TouchdownZone : Component
{
    private const float Standstill = 1;

    /// <summary>The knots that the jet loses in a second.</summary>
    public float accel_;

    private float speed_;

    /// <summary>The jet has been caught and is being braked.</summary>
    public bool allowtoapplybrakes { get; protected set; }

    protected static GameController Mission => GameController.instance!;

    protected override void OnTriggerEnter(Collider other)
    {
        if (JetZone.JetOf(other) is { } jet) OnTouchdown(jet);
    }

    protected abstract void OnTouchdown(JetController jet);

    protected void Catch(JetController jet, float deceleration)
    {
        jet.InLandingPremesis = jet.ApplyBrakes = JetController.Landed = true;
        Mission.LandingJetImitator?.Hide();
        (allowtoapplybrakes, speed_, accel_) = (true, jet.sp, deceleration);
    }

    /// <summary>One frame of even braking. False once there is no speed left to take.</summary>
    protected bool SlowDown(JetController jet)
    {
        if (speed_ <= Standstill) return false;
        jet.sp = speed_ = MathF.Max(speed_ - accel_ * Clock.Delta, 0);
        return true;
    }
}

/*
 * Homes in on the jet it is given, and hands the view to its own camera for the flight. Shoot arms
 * it, Update closes the distance, and a touch on an enemy jet or the loss of the target leads to
 * End, which gives the view back. It neither moves nor hits until activate_ is set.
 */
namespace Corvane.Game.Combat.Demo;

/// <summary>A missile of the scripted flight, with a camera riding on it. It needs a trigger and a body of its own.</summary>
public sealed class DemoMissile : Component
{
    private const float IgnitionSeconds = 0.2f;
    private const float LingerSeconds = 0.2f;
    private const float TopRate = 18;
    private const int HitDamage = 200;

    /// <summary>The disabled camera on one of its children.</summary>
    public Camera? cam_;

    /// <summary>Its hidden exhaust.</summary>
    public SceneObject? exhaust;

    private SceneObject? target_;
    /// <summary>
    /// The share of the remaining gap closed per second, not a velocity. In a first frame of 0.02 s
    /// it rises from 0.1 to 0.458, and the missile covers about 0.9% of the gap.
    /// </summary>
    private float speed_ = 0.1f;
    private bool activate_;

    private static CamHandler? Director => SceneObject.Find(ObjectNames.CamHandler)?.Get<CamHandler>();

    public void Shoot(SceneObject target)
    {
        (target_, activate_) = (target, true);
        CallAfter(IgnitionSeconds, ActiveParticle);
        cam_?.Enabled = true;
        Director?.TurnOffCam();
    }

    protected override void Update()
    {
        if (!activate_) return;
        if (target_ == null)
        {
            End();
            return;
        }

        speed_ = Calc.Lerp(speed_, TopRate, Clock.Delta);
        Transform.LookAt(target_.Transform);
        Transform.Position = Calc.Lerp(Transform.Position, target_.Transform.Position, speed_ * Clock.Delta);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        // Any enemy jet counts, not only the target. End clears activate_, so a second touch while
        // the missile lingers does no more damage.
        if (!activate_ || other.Whole.Tag != Tags.EnemyJet) return;
        other.Whole.Get<DamageManager>()?.ApplyDamage(HitDamage, SceneObject.FindWithTag(Tags.Player));
        End();
    }

    private void ActiveParticle()
    {
        Object.SetParent(null);
        exhaust?.Show();
        Get<AudioSource>()?.Play();
    }

    private void End()
    {
        activate_ = false;
        Director?.TurnOnCam();
        Object.DestroyAfter(LingerSeconds);
    }
}

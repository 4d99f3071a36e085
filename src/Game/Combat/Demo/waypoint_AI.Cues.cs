/*
 * Turns the cues on a waypoint into what the jet does. TakeCues copies them as a leg begins; on
 * the physics steps that follow, ShowSpeed and FireAsPlayer act on them for the player, and
 * FireAsEnemy for an enemy. The gun cue holds for the whole leg, while the missile cue is spent on
 * one attempt.
 */
namespace Corvane.Game.Combat.Demo;

public sealed partial class waypoint_AI
{
    private const int BodyChild = 1;
    private const float BodyYaw = 90;
    private const float DemoLockCosine = 0.1f;

    // Two speeds are also cues: one banks the jet as it slows, the other levels it as it gathers way.
    private const float BankingCue = 900;
    private const float CruisingCue = 1100;
    private const float BankingSpeed = 800;
    private const float BankDegrees = -26;
    private const float BankRate = 1.2f;
    private const float CruiseRate = 0.2f;
    private const float PlainRate = 0.8f;

    private float speed_player = CruisingCue;
    private float angle_;
    private bool shoot_minigun;
    private bool shoot_missile;
    private int indx_missile = 1;

    /// <summary>The part of the player's jet that is seen.</summary>
    public SceneObject? JetBody => Object.Children.ElementAtOrDefault(BodyChild);

    private void PreparePlayer()
    {
        if (Get<JetFireScript>()?.jetGuidedMissile?.Get<WeaponLauncher>() is { } rack)
            (rack.InfinityAmmo, rack.AimDirection) = (true, DemoLockCosine);
        JetBody?.Get<Animator>()?.Enabled = false;
    }

    private void TakeCues(FlightInfo leg)
    {
        (shoot_missile, shoot_minigun) = (leg.shoot_missile, leg.shoot_minigun);
        if (Tag == Tags.EnemyJet && leg.health_ == 0 && Get<DamageManager>() is { } holder)
        {
            holder.HP = 0;
            // The hit itself takes nothing, as HP is already 0; it brings in DamageManager with
            // the player as the source.
            holder.ApplyDamage(0, SceneObject.FindWithTag(Tags.Player));
        }

        if (Tag != Tags.Player) return;
        speed_player = leg.player_speed_fake;
        // With both cues set, on wins; with neither, the colliders stay as they are.
        if (leg.colliders_off || leg.Colliders_on) Object.FindChild(ObjectNames.PlayerColliders)?.SetShown(leg.Colliders_on);
    }

    private void TakeCueFromKeys()
    {
        if (!Keyboard.Held(Key.F) && !Keyboard.Held(Key.G)) return;

        speed_player = Keyboard.Held(Key.G) ? CruisingCue : BankingCue;
        // Kept on the waypoint too, so that the choice returns when a loop comes back to this leg.
        Waypoint.Object.Get<FlightInfo>()?.player_speed_fake = speed_player;
    }

    private void ShowSpeed()
    {
        TakeCueFromKeys();
        (float goal, float rate) = speed_player switch
        {
            BankingCue => (BankingSpeed, BankRate),
            CruisingCue => (CruisingCue, CruiseRate),
            _ => (speed_player, PlainRate),
        };
        if (Get<JetController>() is { } flight) flight.sp = Calc.Lerp(flight.sp, goal, rate * Clock.Delta);
        // At another speed, such as 1000, the jet keeps the bank it has. From level, the 900 cue
        // turns it by -26 * 1.2 * 0.02 = -0.624 degrees in a step of 0.02 s.
        if (speed_player is not (BankingCue or CruisingCue)) return;

        angle_ = Calc.LerpAngle(angle_, speed_player == BankingCue ? BankDegrees : 0, BankRate * Clock.Delta);
        JetBody?.Turned(0, BodyYaw, angle_);
    }

    private void FireAsEnemy()
    {
        if (shoot_minigun || Keyboard.Held(Key.E)) Get<WeaponController>()?.launchTheWeaponNow();
    }

    private void FireAsPlayer()
    {
        if (shoot_minigun)
        {
            Get<JetFireScript>()?.jetNormalGun?.Get<WeaponLauncher>()?.Shoot();
        }
        else if (shoot_missile)
        {
            // The number also indexes enemy_, which counts from 0, so missile 1 goes to the second
            // jet. It moves on even when nothing could be launched, and from 3 on there is no
            // missile to find.
            DemoMissile? missile = Object.GetInChildren<DemoMissileHAndler>()?.Numbered(indx_missile);
            if (demo_manager?.enemy_.ElementAtOrDefault(indx_missile) is { } enemy) missile?.Shoot(enemy);
            (indx_missile, shoot_missile) = (indx_missile + 1, false);
        }
    }
}

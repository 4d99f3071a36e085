/*
 * Draws a weapon at random, then decides whether to speed up, draw again or fire. Update does
 * nothing without a flight body; with one it runs Scan. WeaponSelected ties the rest together:
 * Lock, Attack and an optional timer redraw it through ChooseWeapon, and Attack takes its range
 * and its launcher from it.
 */
namespace Corvane.Game.Combat.Enemies;

/// <summary>The pilot of a mission or chase jet, who picks its weapons. It needs a <see cref="FlightSystem"/>.</summary>
public sealed class AIController : Pilot
{
    private static readonly (float Near, float Far) SeaMissileBand = (2000, 3500);
    private static readonly (float Near, float Far) LandMissileBand = (1000, 1500);

    /// <summary>How often it thinks again. Otherwise it keeps a weapon that it cannot use until it is next out of line.</summary>
    public float? SecondThoughtsSeconds;

    public int WeaponSelected { get; private set; }

    private FlightSystem? Flight => Get<FlightSystem>();
    private WeaponController? Weapons => Get<WeaponController>();

    protected override void Start()
    {
        base.Start();
        if (SecondThoughtsSeconds is { } seconds) CallEvery(seconds, seconds, ChooseWeapon);
    }

    protected override void Update()
    {
        if (Flight is not { } flight) return;
        if (GameController.isMissionFail)
        {
            flight.Destroy();
            Get<Body>()?.Destroy();
            Destroy();
        }

        Scan();
        // In the VR demonstration it also fires on every frame, without Attack's checks of range
        // and line.
        if (!PlayState.IsVrDemo) return;
        Weapons?.launchTheWeaponNow();
        if (Target is { } quarry) Weapons?.LauncherAt(WeaponController.Gun)?.LookAtPlayer(quarry.Transform.Position);
    }

    protected override void Lock(SceneObject candidate)
    {
        base.Lock(candidate);
        Flight?.FollowTarget = true;
        ChooseWeapon();
    }

    protected override void Attack(Transform quarry)
    {
        // Out of reach includes too near for missiles: it then speeds up as well, and keeps the
        // weapon.
        if (!Reaches(Transform.DistanceTo(quarry)))
        {
            Flight?.SpeedUp();
        }
        else if (Transform.AlignmentWith(quarry) < AttackDirection)
        {
            ChooseWeapon();
        }
        else
        {
            if (Draw > AttackRate) Weapons?.LaunchWeapon(WeaponSelected);
            // Whatever was launched, only the missile or the gun launcher is aimed; any other
            // choice falls to the gun.
            int aimed = WeaponSelected == WeaponController.Missiles ? WeaponController.Missiles : WeaponController.Gun;
            Weapons?.LauncherAt(aimed)?.LookAtPlayer(quarry.Position);
        }
    }

    private bool Reaches(float distance)
    {
        // Only missiles have a least distance. At 1200 they are in reach over land, but not in the
        // sea scene, where the band begins above 2000.
        if (WeaponSelected != WeaponController.Missiles) return distance <= DistanceAttack;
        (float near, float far) = PlayState.InScene(SceneNames.Sea) ? SeaMissileBand : LandMissileBand;
        return distance > near && distance <= far;
    }

    /// <summary>
    /// The upper bound is left out: three lists give 0 to 2, and the same one may come up again.
    /// </summary>
    private void ChooseWeapon() => WeaponSelected = Rng.Range(0, Weapons?.WeaponLists.Length ?? 0);
}

using System.Globalization;

namespace Corvane.Older.Game.Combat;

/// <summary>A tool that records the path of the jet it sits on. N and M fire its gun and missiles; C wounds an enemy.</summary>
public sealed class PlaceWayPoints : Component
{
    private const int TestDamage = 10;

    /// <summary>Whose weapons the keys fire: the player's, or an enemy's.</summary>
    public bool my_plane, enemy_plane;

    /// <summary>Gets the points as its children, in flying order.</summary>
    public SceneObject wp_ = null!;

    public Template obj_ = null!;
    public float distance_ = 100;

    private Vector3 pre_pos;
    private int number_;

    protected override void Update()
    {
        if (Keyboard.Pressed(Key.C) && Tag == Tags.EnemyJet)
            Get<DamageManager>()?.ApplyDamage(TestDamage, SceneObject.Find(ObjectNames.Older.TestPilot));
        if (Keyboard.Held(Key.N)) Fire(WeaponController.Gun);
        if (Keyboard.Held(Key.M)) Fire(WeaponController.Missiles);
        if (Vector3.Distance(Transform.Position, pre_pos) > distance_) Record();
    }

    private void Fire(int weapon)
    {
        if (my_plane && Get<JetFireScript>() is { } own)
            (weapon == WeaponController.Gun ? own.jetGunWeaponLauncher : own.jetGuidedMissileWeaponLauncher).Shoot();
        if (enemy_plane) Get<WeaponController>()?.LauncherAt(weapon)?.Shoot();
    }

    private void Record()
    {
        pre_pos = Transform.Position;
        obj_.Spawn(pre_pos, Transform.Rotation, wp_).Name = number_++.ToString("0000", CultureInfo.InvariantCulture);
    }
}

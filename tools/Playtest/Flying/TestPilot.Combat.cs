namespace Corvane.Playtest.Flying;

/// <summary>What a test pilot may use in a fight.</summary>
[Flags]
internal enum Arms { None = 0, Cannon = 1, Missiles = 2, Flares = 4, All = Cannon | Missiles | Flares }

// Fighting: it goes by the markers, the lock marks and the missile alert, and presses the keys that a player presses.
internal sealed partial class TestPilot
{
    private const float AircraftGunRange = 2600, SurfaceGunRange = 3600;
    private const float GunCosine = 0.985f;
    private const float FlareRange = 1100;
    private const float ClosestMissileShot = 1100;
    private const float ChaseRange = 4500;
    private const float ChaseThrottle = 0.95f, AttackThrottle = 0.6f;

    private const float BreakDegrees = 35;
    private static readonly Pass AirPass = new(Perch: 0, BreakRange: 330, TurnInRange: 1700);
    private static readonly Pass SurfacePass = new(Perch: 600, BreakRange: 750, TurnInRange: 2400);

    private const float Clearance = 140, EscapeClimb = 40;
    private const float GroundProbeHeight = 3000;
    private static readonly float[] SecondsAhead = [0, 0.5f, 1, 1.6f, 2.4f, 3.2f, 4, 5];

    private readonly HashSet<Key> wantedKeys = [], heldKeys = [];
    private SceneObject? quarry;
    private LookAtObject? answeredMissile;
    private float? escapeHeading;

    public Arms Arms { get; set; } = Arms.All;

    public static int Health => Jet.Require<DamageManager>().HP;

    /// <summary>Everything in sight that counts as a kill, the nearest first.</summary>
    public static IEnumerable<SceneObject> Enemies => Combatants.EnemyTags
        .SelectMany(tag => SceneObject.AllWithTag(tag).ToArray())
        .OrderBy(RangeOf);

    private static JetFireScript Weapons => Jet.Require<JetFireScript>();

    public static float RangeOf(SceneObject target) => Jet.Transform.DistanceTo(target.Transform);

    /// <summary>Fights until the mission's last enemy is down, and then flies level.</summary>
    public void Fight(double seconds = 600)
    {
        Engage();
        game.WaitUntil(() => Combatants.LastEnemyIsDown || GameController.isMissionFail, seconds, "the last kill");
        game.Expect(Combatants.LastEnemyIsDown, $"to survive the fight, but it ended at {GameController.enemiesKilled} kills");
        Hold(Heading, MathF.Max(Position.Y, SafeHeight));
    }

    /// <summary>Attacks one thing until it is destroyed.</summary>
    public void Destroy(SceneObject target, double seconds = 180)
    {
        Keep(() => Attack(target));
        game.WaitUntil(() => target == null || GameController.isMissionFail, seconds, $"the end of {target.Name}");
        Hold(Heading, MathF.Max(Position.Y, SafeHeight));
    }

    /// <summary>Orders it to attack whatever is nearest, and to stay on that until it is down.</summary>
    public void Engage() => Keep(() =>
    {
        if (quarry == null) (quarry, escapeHeading) = (Enemies.FirstOrDefault(), null);
        Attack(quarry);
    });

    /// <summary>One frame of attacking a target, and of watching out for missiles.</summary>
    public void Attack(SceneObject? target)
    {
        if (target == null)
        {
            SteerSafely(Heading, 0);
            return;
        }

        Defend();
        if (Mission.isMountainValleyMission)
        {
            RunTheValley(target);
            return;
        }

        Throttle = RangeOf(target) > ChaseRange || escapeHeading is not null ? ChaseThrottle : AttackThrottle;
        RunIn(target);
        Shoot(target);
    }

    /// <summary>One frame of answering a homing missile with a flare, once it is near.</summary>
    public void Defend()
    {
        if (!Arms.HasFlag(Arms.Flares) || LookAtObject.instance is not { } missile || missile == answeredMissile) return;
        if (RangeOf(missile.Object) > FlareRange) return;

        answeredMissile = missile;
        wantedKeys.Add(Key.Q);
    }

    /// <summary>One frame of using whatever weapon bears on a target. It does not steer.</summary>
    public void Shoot(SceneObject target)
    {
        // The first mission stops the clock for a card about the weapons.
        if (Clock.Rate == 0) Pulse(Key.Enter);
        if (Arms == Arms.None) return;

        WeaponLauncher cannon = Weapons.jetGunWeaponLauncher, rack = Weapons.jetGuidedMissileWeaponLauncher;
        bool bears = cannon.target is not null || cannon.Transform.AlignmentWith(target.Transform) > GunCosine;
        if (Arms.HasFlag(Arms.Cannon) && bears && RangeOf(target) < (IsAircraft(target) ? AircraftGunRange : SurfaceGunRange))
            wantedKeys.Add(Key.Space);

        if (!Arms.HasFlag(Arms.Missiles) || Settings.GetInt(Keys.NoOfGuidedMissiles) < 1) return;
        bool isWorthAShot = rack.target is { } locked && RangeOf(locked) > ClosestMissileShot
            && SceneObject.FindWithTag(Tags.PlayerMissile) is null;

        // It takes a press to have an empty rack reloaded.
        if (isWorthAShot || (rack.Ammo == 0 && Mission.ReloaderMissileGO is not { IsActive: true })) Pulse(Key.E);
    }

    private static bool IsAircraft(SceneObject target) => target.Tag is Tags.EnemyJet or Tags.EnemyHeli;

    private void RunIn(SceneObject target)
    {
        Vector3 line = target.Transform.Position - Position;
        float distance = (line with { Y = 0 }).Length(), bearing = BearingOf(line);
        Pass pass = IsAircraft(target) ? AirPass : SurfacePass;
        if (distance < pass.BreakRange) escapeHeading ??= Heading - Calc.Sign(Calc.DeltaAngle(Heading, bearing)) * BreakDegrees;
        if (distance > pass.TurnInRange) escapeHeading = null;

        bool isAiming = escapeHeading is null && distance < ChaseRange;
        float climb = isAiming ? ElevationOf(line) : MathF.Atan2(line.Y + pass.Perch, HeightLookAhead) * Calc.RadToDeg;
        SteerSafely(escapeHeading ?? bearing, Calc.Clamp(climb, -SteepestCruise, SteepestCruise));
    }

    /// <summary>Steers as asked, unless the ground ahead calls for a steeper climb.</summary>
    private void SteerSafely(float heading, float climb)
    {
        Vector3 track = (Jet.Transform.Forward with { Y = 0 }).Normalized * Jet.sp * JetController.UnitsPerKnot;
        foreach (float seconds in SecondsAhead)
        {
            float shortfall = GroundAt(Position + track * seconds) + Clearance - Position.Y;
            float needed = MathF.Atan2(shortfall, track.Length() * MathF.Max(seconds, 1)) * Calc.RadToDeg;
            climb = MathF.Max(climb, MathF.Min(needed, EscapeClimb));
        }

        Steer(heading, climb);
    }

    private static float GroundAt(Vector3 place) => Probe.Ray(
        place with { Y = GroundProbeHeight }, Vector3.Down, GroundProbeHeight * 2, Layers.Mask(Layers.Ground, Layers.Enemies))
        is { } hit && !IsAircraft(hit.Collider.Whole) ? hit.Point.Y : 0;

    private void Pulse(Key key)
    {
        if (!heldKeys.Contains(key)) wantedKeys.Add(key);
    }

    /// <summary>A key stays down for as long as it is asked for on every frame.</summary>
    private void WorkTheWeaponKeys()
    {
        foreach (Key key in heldKeys.Except(wantedKeys)) Work(key, isDown: false);
        foreach (Key key in wantedKeys.Except(heldKeys)) Work(key, isDown: true);
        heldKeys.Clear();
        heldKeys.UnionWith(wantedKeys);
        wantedKeys.Clear();
    }

    /// <summary>The stereo view has no buttons for the keys to press, and is fired with the pad's triggers.</summary>
    private void Work(Key key, bool isDown)
    {
        if (!ControlScheme.IsVr || key is not (Key.Space or Key.E)) game.Hold(key, isDown);
        else game.Hold(key == Key.Space ? PadButton.RightTrigger : PadButton.LeftTrigger, isDown);
    }

    /// <summary>An attack: in from a perch so high above the target, away before it fills the view, and round again.</summary>
    private readonly record struct Pass(float Perch, float BreakRange, float TurnInRange);
}

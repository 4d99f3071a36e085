/*
 * PhysicsStep casts a ray along the nose to find AimPoint and AimObject, Update uses AimObject to
 * choose or drop the target, and OnDraw shows the target marks and the crosshair. These three do
 * nothing while OnActive is false, but Shoot does not test that flag itself. Shoot first asks
 * PassFireGate, then sends NumBullet shots toward the target, or straight ahead when there is
 * none.
 */
namespace Corvane.Game.Combat.Survival;

/// <summary>A self-contained launcher of <see cref="AIDamage"/> shots, with its own magazine, lock marks and crosshair.</summary>
public sealed class AIWeaponLauncher : Launcher
{
    private const float MarkCosine = 0.5f;
    private const float CrosshairCatchUp = 0.2f;
    private static readonly Rect LabelArea = new(40, 0, 200, 30);

    /// <summary>Whether it is the one of its list in use. Only then does it aim, lock and reload.</summary>
    public bool OnActive;

    public float ForceShoot = 8000;
    public float DistanceLock = 200;
    public int MaxAimRange = 10_000;
    public bool ShowCrosshair;
    public Texture? CrosshairTexture;

    /// <summary>The mark on what it could lock.</summary>
    public Texture? TargetLockOnTexture;

    private Vector2 crosshairPos;
    private (SceneObject? Enemy, int Distance, string Text) label;

    public Vector3 AimPoint { get; private set; }
    public SceneObject? AimObject { get => field.OrNull(); private set; }

    /// <summary>
    /// Read from a missile built on first use and then kept, so that PhysicsStep need not build one
    /// at each step.
    /// </summary>
    private string ShotTag => field ??= Missile.Build().Tag;

    public void Shoot()
    {
        if (!PassFireGate()) return;
        Transform muzzle = Discharge();
        Vector3 aim = target is { } quarry ? (quarry.Transform.Position - Transform.Position).Normalized : Transform.Forward;
        for (int i = 0; i < NumBullet; i++)
        {
            SceneObject shot = Missile.SpawnAt(muzzle);
            shot.Get<WeaponBase>()?.TargetTag = TargetTag;
            Send(shot, aim + Scatter(), ForceShoot);
        }
        if (Options.SoundOn) audio_comp.PlayOneShot(CombatSounds.AnyOf(SoundGun));
    }

    protected override bool Covers(SceneObject candidate) => IsWithin(candidate, DistanceLock, AimDirection);

    protected override void Update()
    {
        if (!OnActive) return;
        SpinBarrel();
        // An aimed-at object with a wanted tag and in range goes before the nearest one. A search
        // that finds nothing leaves the old target in place; the Covers test below is what drops
        // it.
        if (Seeker && MayLock) target = (AimsAtTarget() ? AimObject : NearestTarget()) ?? target;
        if (target is not null && !Covers(target)) Unlock();
        ReloadWhenEmpty();
    }

    protected override void PhysicsStep()
    {
        if (!OnActive) return;
        // A hit on something with the shots' tag matches neither branch, so the aim stays where it
        // was instead of jumping to a missile in flight.
        if (Probe.Ray(Transform.Position, Transform.Forward, MaxAimRange) is not { } hit)
            (AimPoint, AimObject) = (Transform.Position + Transform.Forward * MaxAimRange, null);
        else if (hit.Collider.Tag != ShotTag)
            (AimPoint, AimObject) = (hit.Point, hit.Collider.Object);
    }

    protected override void OnDraw()
    {
        if (!OnActive || Camera.Main is not { } camera) return;
        if (Seeker && ShowHUD) DrawMarks(camera);
        if (!ShowCrosshair) return;
        // Closes a fifth of the remaining gap per draw: 100 pixels become 80, then 64.
        crosshairPos = Calc.Lerp(crosshairPos, OnScreen(camera, AimPoint), CrosshairCatchUp);
        Draw(CrosshairTexture, crosshairPos);
    }

    private bool AimsAtTarget() =>
        AimObject is { } aimed && TargetTag.Contains(aimed.Tag) && Transform.DistanceTo(aimed.Transform) < DistanceLock;

    private void DrawMarks(Camera camera)
    {
        if (target is { } locked && Mark(camera, locked, TargetLockedTexture) is { } point)
            Overlay.Label(new Rect(point + LabelArea.Min, LabelArea.Size), LabelOf(locked));

        for (int i = 0; i < TargetTag.Count; i++)
            foreach (SceneObject candidate in SceneObject.AllWithTag(TargetTag[i]))
                if (Covers(candidate)) Mark(camera, candidate, TargetLockOnTexture);
    }

    private string LabelOf(SceneObject enemy)
    {
        int distance = (int)Transform.DistanceTo(enemy.Transform);
        // The text is rebuilt only when the enemy or the whole metre changes, which spares a new
        // string on each draw. The cast drops the fraction, so 812.9 reads as 812.
        if (label.Enemy != enemy || label.Distance != distance) label = (enemy, distance, $"{enemy.Name} {distance}m.");
        return label.Text;
    }

    private static Vector2? Mark(Camera camera, SceneObject enemy, Texture? picture)
    {
        // A place behind the camera can still project to a screen point, so poor alignment gives
        // null, which also makes DrawMarks skip the label.
        if (camera.Transform.AlignmentWith(enemy.Transform) <= MarkCosine) return null;
        Vector2 point = OnScreen(camera, enemy.Transform.Position);
        Draw(picture, point);
        return point;
    }

    private static Vector2 OnScreen(Camera camera, Vector3 place)
    {
        Vector3 point = camera.WorldToScreen(place);
        // Turns a y counted up from the bottom into one counted down from the top: on a display
        // 1080 high, 1000 becomes 80.
        return new Vector2(point.X, Display.Height - point.Y);
    }

    private static void Draw(Texture? picture, Vector2 centre)
    {
        if (picture is not null) Overlay.Picture(Rect.Around(centre, new Vector2(picture.Width, picture.Height)), picture);
    }
}

/*
 * Homes a missile on the object named in TagOfTarget by turning its nose, and leaves its speed
 * alone. Start finds the target and schedules two delayed calls, one that allows homing and one
 * that allows the flare hint. Each Update then hints, steers and checks for a caught decoy, but
 * only while TargetGO is set. A flare can replace TargetGO, and reaching the player clears it.
 * Missiles in flight share one red message and the static instance, which OnDisable hands on or
 * takes down.
 */
namespace Corvane.Game.Combat.Weapons;

/// <summary>Steers an enemy homing missile at the player, keeps the alert up, and lets flares draw it off.</summary>
public sealed class LookAtObject : Component
{
    private const string AlertMessage = "Missile Alert!";
    private const float HomingDelay = 2;
    private const float FlareHintDelay = 3;
    private const float FlareHintRange = 800;
    private const float TooCloseToDecoy = 350;
    private const float RetargetDelay = 0.1f;
    private const float DecoyCatchRange = 50;
    private const float WeaveDegrees = 3;
    private const float HomingFuseRadius = 0.1f;
    private const float LingerSeconds = 1;

    /// <summary>The name, not the tag, of the object that it chases.</summary>
    public string TagOfTarget = ObjectNames.PlayerColliders;

    private bool LookToPlayer;
    private bool nowOnFlareWorkBool;
    private int TempFlareRef;

    /// <summary>The newest missile in flight.</summary>
    public static LookAtObject? instance { get => field.OrNull(); private set; }

    public bool msgFromMissileAlert { get; private set; }
    public SceneObject? TargetGO { get => field.OrNull(); private set; }

    /// <summary>The decoy point that this missile falls for, while a flare is out.</summary>
    private SceneObject? Lure =>
        CameraSwitch.instance?.FlareReference is { } points && TempFlareRef < points.Length
        && points[TempFlareRef]?.Object is { IsActive: true } point ? point : null;

    /// <summary>A flare was thrown. It draws the missile off unless that is already too close.</summary>
    public void changeFlareRef()
    {
        // Without a target the comparison is false and nothing is scheduled. At 351 units the
        // missile looks for a decoy 0.1 seconds later; at 350 it holds its course.
        if (TargetGO?.Transform.DistanceTo(Transform) > TooCloseToDecoy) CallAfter(RetargetDelay, findingnewtarget);
    }

    protected override void Start()
    {
        instance = this;
        TargetGO = SceneObject.Find(TagOfTarget);
        // Drawn once, so the missile keeps to one decoy point; Lure checks the index against the
        // array again.
        TempFlareRef = Rng.Range(0, CameraSwitch.instance?.FlareReference.Length ?? 0);
        msgFromMissileAlert = true;
        GameController.instance?.ActiveAndAssignRedMessage(AlertMessage, true);
        CallAfter(HomingDelay, LookToPlayerTrue);
        CallAfter(FlareHintDelay, nowOnFlareWork);
    }

    protected override void Update()
    {
        if (TargetGO is not { } aim) return;
        HintAtFlares(Transform.DistanceTo(aim.Transform));
        // The method runs on after this, so Steer tests the same condition before it homes.
        if (Combatants.LastEnemyIsDown) Object.Destroy();
        Steer();
        // Reads TargetGO afresh, because Steer may just have swapped it for the lure.
        if (HasCaught(TargetGO)) Object.Destroy();
    }

    protected override void OnTriggerEnter(Collider other) => Reach(other.Object);

    protected override void OnContact(Contact contact) => Reach(contact.Object);

    protected override void OnDisable()
    {
        CancelAllCalls();
        ImpFunctions.instance?.FlareBtnBlinkingOff();
        // False until Start has run, so a missile disabled earlier leaves the message and instance
        // alone.
        if (!msgFromMissileAlert) return;

        msgFromMissileAlert = false;
        if (Engine.Current.Enabled<LookAtObject>() is [.., var newest]) instance = newest;
        else GameController.instance?.DeActivateRedMessage();
    }

    /// <summary>
    /// Keeps the old target when no decoy is found.
    /// </summary>
    private void findingnewtarget() => TargetGO = SceneObject.Find(ObjectNames.FlareDecoy) ?? TargetGO;

    private void nowOnFlareWork() => nowOnFlareWorkBool = true;

    private void LookToPlayerTrue()
    {
        LookToPlayer = true;
        foreach (Component part in Object.Components)
            if (part is SphereCollider { IsTrigger: true } fuse) fuse.Radius = HomingFuseRadius;
    }

    private void HintAtFlares(float distance)
    {
        // Both bounds are exclusive: 500 units can hint, 350 and 800 cannot.
        bool inTime = nowOnFlareWorkBool && distance is > TooCloseToDecoy and < FlareHintRange;
        if (inTime && ImpFunctions.instance is { FlareBtnClickBool: false } jets && Settings.GetInt(Keys.FlareBought) >= 1)
            jets.FlareBtnBlinkingON();
    }

    private void Steer()
    {
        // A lure comes before the player, even during the homing delay, and stays in TargetGO
        // after its point goes inactive.
        if (Lure is { } lure)
        {
            TargetGO = lure;
            CheckMyRotation();
        }
        else if (LookToPlayer && !Combatants.LastEnemyIsDown)
        {
            JetController.instance?.BarrelRoleNow = true;
            CheckMyRotation();
        }
        else if (Clock.Delta > 0)
        {
            // The yaw step, at most 3 degrees a frame, is not scaled by Clock.Delta, so only the
            // check above stops it while time stands still.
            Transform.EulerAngles += Vector3.Up * (float)Math.Sin(Clock.Now) * WeaveDegrees;
        }
    }

    private void CheckMyRotation()
    {
        if (TargetGO is { } aim) Transform.LookAt(aim.Transform);
    }

    private bool HasCaught(SceneObject? aim) =>
        aim is not null && aim.Name.Contains(ObjectNames.FlareDecoy) && Name.Contains(ObjectNames.EnemyMissileInFlight)
        && Transform.DistanceTo(aim.Transform) <= DecoyCatchRange;

    private void Reach(SceneObject other)
    {
        if (other.Tag != Tags.Player) return;
        // With no target, Update returns at once, so the missile stops steering for its last
        // second.
        TargetGO = null;
        JetController.instance?.BarrelRoleNow = false;
        Object.DestroyAfter(LingerSeconds);
    }
}

namespace Corvane.Game.World;

/// <summary>The kill camera: rides on the missile fired at the last enemy and shows its approach in slow motion.</summary>
/// <remarks>It goes on a camera that is a child of the missile. However it ends, it gives back everything that it took.</remarks>
public sealed class myActionCam : Component
{
    private const float LaunchRate = 0.01f, ApproachRate = 0.05f, PassRate = 0.07f, ImpactRate = 0.27f;
    private const float FinePhysicsStep = 0.001f;
    private const float ShowAfter = 0.01f, GuideAfter = 0.03f, PassSeconds = 0.03f;
    private const float FineStepSeconds = 1, AftermathSeconds = 2, RestoreAfter = 1;
    private const float LaunchSpeed = 100;
    private const float LetGoDistance = 100, ImpactDistance = 5;

    private SceneObject? shot;
    private float rate;
    private float foundRate;
    private float foundPhysicsStep;
    private bool isFilming;

    /// <summary>The shot is leaving its rack, and is not guided yet.</summary>
    private bool startBool;

    /// <summary>The camera has let go of the shot.</summary>
    private bool once;

    private Action? thawEnemy;

    public static myActionCam? Static { get => field.OrNull(); private set; }

    public static bool ActionCamLive => Static is { isFilming: true };

    public SceneObject? enemy { get => field.OrNull(); private set; }

    /// <summary>A pause or a dialog has the clock, and will restart it itself.</summary>
    private static bool IsClockHeld => Clock.Rate <= GameClock.NearlyStill;

    /// <summary>The shot has hit, or the aftermath has been seen: the game comes back in a moment.</summary>
    public void normalGamePlay()
    {
        if (!isFilming) return;

        LetGo();
        CancelAllCalls();
        timescaleFunc();
        rate = ImpactRate;
        CallAfter(RestoreAfter, CameraRestore);
    }

    protected override void OnCreate() => enemy = GameController.instance?.LastEnemy;

    protected override void Start()
    {
        Static?.CameraRestore();
        Static = this;
        shot = Object.GetInParents<ActionBullet>()?.Object ?? Object.Parent;
        (foundRate, foundPhysicsStep) = (IsClockHeld ? 1 : Clock.Rate, Clock.PhysicsStep);
        (isFilming, rate, Clock.PhysicsStep) = (true, LaunchRate, FinePhysicsStep);
        ImpFunctions.instance?.AllowFire = false;
        GameController.instance?.PointerPanelGO?.Hide();
        CallAfter(ShowAfter, bulletShow);
        CallAfter(GuideAfter, timescaleFunc);
    }

    protected override void Update()
    {
        if (!isFilming) return;

        if (startBool) shot.OrNull()?.Transform.MoveLocal(Vector3.Forward * LaunchSpeed * Clock.Delta);
        float distance = enemy is null ? float.PositiveInfinity : Transform.DistanceTo(enemy.Transform);
        if (!once && distance <= LetGoDistance) timescaleFunc1();
        else if (!once && enemy is null) normalGamePlay();
        if (!IsClockHeld) Clock.Rate = distance <= ImpactDistance ? ImpactRate : rate;
    }

    protected override void OnDisable()
    {
        CancelAllCalls();
        GiveBack();
    }

    private void bulletShow()
    {
        startBool = true;
        if (PlayState.Row is not { KillCamLetsTargetFly: true } && enemy is not null) StopEnemyMovement(enemy);
    }

    private void StopEnemyMovement(SceneObject target)
    {
        if (target.Get<FlightSystem>() is { Enabled: true } flight)
        {
            flight.Enabled = false;
            thawEnemy += () => flight.OrNull()?.Enabled = true;
        }

        if (target.Get<Body>() is { } body)
        {
            Freeze found = body.Frozen;
            body.Frozen = Freeze.All;
            thawEnemy += () => body.Frozen = found;
        }
    }

    /// <summary>The approach.</summary>
    private void timescaleFunc()
    {
        shot.OrNull()?.Get<ActionBullet>()?.Enabled = true;
        startBool = false;
        rate = MathF.Max(rate, ApproachRate);
    }

    /// <summary>The shot passes the camera.</summary>
    private void timescaleFunc1()
    {
        LetGo();
        rate = PassRate;
        CallAfter(PassSeconds, timescaleFunc2);
    }

    /// <summary>The impact.</summary>
    private void timescaleFunc2()
    {
        rate = ImpactRate;
        WeaponLauncher.FireAgain();
        CallAfter(FineStepSeconds, setTimeBack);
    }

    private void setTimeBack()
    {
        Clock.PhysicsStep = foundPhysicsStep;
        CallAfter(AftermathSeconds, normalGamePlay);
    }

    /// <summary>Stays behind while the shot flies on, and so outlives it.</summary>
    private void LetGo()
    {
        once = true;
        Object.SetParent(null);
    }

    private void CameraRestore()
    {
        GiveBack();
        Object.Destroy();
    }

    private void GiveBack()
    {
        WeaponLauncher.FireAgain();
        if (!isFilming) return;

        isFilming = false;
        if (!IsClockHeld) Clock.Rate = foundRate;
        Clock.PhysicsStep = foundPhysicsStep;
        ImpFunctions.instance?.AllowFire = false;
        thawEnemy?.Invoke();
        if (GameController.IsOver || GameController.isPause || GameController.JetDestroyed) return;

        GameController.instance?.gameplayPanel?.Show();
        GameController.instance?.PointerPanelGO?.Show();
    }
}

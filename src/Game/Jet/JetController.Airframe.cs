namespace Corvane.Game.Jet;

// What is seen of the flight on the jet itself. Nothing here changes its speed or its course.
public sealed partial class JetController
{
    private const int BarrelRollOneIn = 4;
    private const float ShadowHeight = 85;
    private const float ExhaustIdleSize = 8, ExhaustGrowth = 6, ExhaustSpeed = 12;
    private const float RollingStick = 0.2f;
    private const float RollReviewSeconds = 5;

    // Degrees at full stick. The late models' surfaces are hinged on other axes.
    private static readonly SurfaceHinges EarlyHinges = new(new(40, 0, 0), new(45, 0, 0), new(-45, 0, 0));
    private static readonly SurfaceHinges LateHinges = new(new(0, 20, 0), new(0, 0, 30), new(0, 0, 30));
    private static readonly Vector3 RudderHinge = new(0, -40, 0);

    /// <summary>Objects with a particle emitter each, which blows harder with the throttle.</summary>
    public SceneObject? jetFlame_L, jetFlame_R;

    public ParticleEmitter? EngineThrust, EngineThrust2;

    /// <summary>
    /// Pivots that rest at 0 about their hinge: x on jets 0 to 6; from jet 7 on, y (stabilisers) and z (ailerons).
    /// </summary>
    public Transform? stablizers, stablizers1, LeftAlliron, RightAlliron;

    /// <summary>The rudders' pivots, hinged on y.</summary>
    public Transform? Radr, Radr2;

    /// <summary>Shown near the ground.</summary>
    public SceneObject? MyShadow;

    /// <summary>Shown while the gear is stowed.</summary>
    public SceneObject? Boost;

    /// <summary>The animator of the jet's body; <see cref="Aerobatics"/> names its parameters.</summary>
    public Animator? F16;

    /// <summary>A homing missile asks for an evasive roll, which is flown only where the scene has lifted the lock.</summary>
    public bool BarrelRoleNow;

    /// <inheritdoc cref="BarrelRoleNow"/>
    public bool barrelRoleLocker = true;

    private ControlSurface[] surfaces = [];
    private SceneObject?[] afterburners = [];
    private ParticleEmitter? jetFlameLeftParticle, jetFlameRightParticle;

    /// <summary>Puts the afterburners, the children named "Fire_L" and "Fire_R", out under the mission-complete panel.</summary>
    public void jetBackFireEffects()
    {
        foreach (SceneObject? flame in afterburners) flame?.SetShown(Mission.missionCompletePanel is not { IsActive: true });
    }

    /// <summary>From now on, every few seconds, drops a pending request for a roll three times out of four.</summary>
    public void BarrelRoleScenario()
    {
        if (Mission.isMountainValleyMission) return;
        BarrelRoleNow &= Rng.Range(0, BarrelRollOneIn) == 1;
        CallAfter(RollReviewSeconds, BarrelRoleScenario);
    }

    protected override void LateUpdate()
    {
        BlowExhaust(EngineThrust);
        BlowExhaust(EngineThrust2);
        Boost?.SetShown(LandngGearup);
        if (GameController.isMissionComplete && !ControlScheme.IsVr) F16?.Enabled = true;
    }

    private static (float Left, float Right) FlameSpeeds(float throttle) => throttle switch
    {
        <= 0.1f => (1, 1),
        < 0.3f => (5.5f, 4),
        < 0.5f => (8, 8),
        < 0.7f => (11, 11),
        _ => (15, 15),
    };

    private void PrepareAirframe()
    {
        LandngGearup = LandGear is { IsActive: false };
        afterburners = [Object.FindChild(ObjectNames.LeftAfterburner), Object.FindChild(ObjectNames.RightAfterburner)];
        (jetFlameLeftParticle, jetFlameRightParticle) = (jetFlame_L?.Get<ParticleEmitter>(), jetFlame_R?.Get<ParticleEmitter>());
        if (Options.SoundOn) Get<AudioSource>()?.Enabled = true;

        SurfaceHinges hinges = Manager.FliesLateModel ? LateHinges : EarlyHinges;
        surfaces =
        [
            .. ControlSurface.On(Vector3.UnitY, hinges.Stabiliser, stablizers, stablizers1),
            .. ControlSurface.On(Vector3.UnitX, hinges.LeftAileron, LeftAlliron),
            .. ControlSurface.On(Vector3.UnitX, hinges.RightAileron, RightAlliron),
            .. ControlSurface.On(Vector3.UnitX, RudderHinge, Radr, Radr2),
        ];
    }

    private void AnimateAirframe()
    {
        (float left, float right) = FlameSpeeds(ApplyBrakes ? 0 : Throtle.Value);
        jetFlameLeftParticle?.StartSpeed = left;
        jetFlameRightParticle?.StartSpeed = right;
        MyShadow?.SetShown(Height < ShadowHeight);
        foreach (ControlSurface surface in surfaces) surface.Follow(input);
        NewLandingMechanism();

        if (F16 is not { } aerobatics) return;
        if (AllowToControlJet) ChooseBarrelRoll(aerobatics);
        RollOnKey(aerobatics);
    }

    private void BlowExhaust(ParticleEmitter? exhaust)
    {
        exhaust?.StartSize = ExhaustIdleSize + ExhaustGrowth * DoubleThrottleVal;
        exhaust?.SetVelocities(Vector3.Back * ExhaustSpeed * DoubleThrottleVal);
    }

    private void ChooseBarrelRoll(Animator aerobatics)
    {
        if (BarrelRoleNow && !barrelRoleLocker && MathF.Abs(input.X) > RollingStick)
        {
            aerobatics.SetInteger(Aerobatics.BarrelRole, Aerobatics.EvasiveRoll(toTheRight: input.X > 0, IsSeenFromOutside));
            BarrelRoleNow = IsSeenFromOutside;
        }
        else if (!GameController.isMissionComplete)
        {
            aerobatics.SetInteger(Aerobatics.BarrelRole, Aerobatics.NoRoll);
        }
        else if (IsSeenFromOutside && !Mission.IsLandingMission && !Manager.FliesLateModel)
        {
            aerobatics.SetInteger(Aerobatics.BarrelRole, Aerobatics.VictoryRoll);
        }
    }

    private void RollOnKey(Animator aerobatics)
    {
        bool isHeld = Keyboard.Held(Key.G);
        aerobatics.SetBool(Aerobatics.Multiroling, isHeld && input.X >= 0);
        aerobatics.SetBool(Aerobatics.MultirolingN, isHeld && input.X < 0);
    }

    /// <summary>How far each surface swings about its pivot's axes at full stick.</summary>
    private readonly record struct SurfaceHinges(Vector3 Stabiliser, Vector3 LeftAileron, Vector3 RightAileron);
}

/*
 * Translates keys and stick axes into calls on the Character. Update handles presses that change
 * the view, while PhysicsStep steers and then moves the craft forward. Steer also measures how
 * long pitch and roll have been idle, and LevelWhenIdle uses those times to decide when to level.
 * Start must have found the craft and chosen a camera before either loop runs.
 */
using Corvane.Older.Game.World;

namespace Corvane.Older.Game.Jet;

/// <summary>How a <see cref="Controller"/> levels its craft once the stick is let go.</summary>
public enum ResetOrientationMethod
{
    AllAxis,
    PerAxis,
    None,
}

/// <summary>
/// Steers the <see cref="Character"/> beside it. Space sprints, X and Z set the speed, L aims, C swaps the camera.
/// </summary>
public sealed class Controller : Component
{
    private const Key Sprint = Key.Space;
    private const float BrakeFactor = 4;

    public TPSCamera m_TPSCamera = null!;
    public FPSCamera m_FPSCamera = null!;
    public Transform? target_;
    public float inverse_control = 1;
    public float accel_ = 10;
    public bool autoPilot;
    public ResetOrientationMethod m_ResetOrientationMethod;
    public float m_ResetAllAxisTimeToWait = 1, m_ResetPitchAxisTimeToWait = 1, m_ResetRollAxisTimeToWait = 1;

    private Character craft = null!;
    private BaseCamera? m_CurrentCamera;
    private float pitchIdle, rollIdle;

    protected override void Start()
    {
        craft = Require<Character>();
        LookThrough(m_TPSCamera);
    }

    // Presses are read by the frame, since not every frame has a physics step.
    protected override void Update()
    {
        if (Keyboard.Pressed(Key.C)) LookThrough(m_CurrentCamera == m_TPSCamera ? m_FPSCamera : m_TPSCamera);
        if (Keyboard.Pressed(Sprint) && !craft.IsDodging) craft.BaseCamera?.SetBoostView(true);
        // Not tied to IsDodging, so a sprint key released during a dodge still ends the boost
        // view.
        if (Keyboard.Released(Sprint)) craft.BaseCamera?.SetBoostView(false);
    }

    protected override void PhysicsStep()
    {
        // A dodge suspends steering and the idle times, but the forward movement below goes on and
        // adds to the sideways slide.
        if (!craft.IsDodging) Steer();
        craft.Move(Transform.Forward, Keyboard.Held(Sprint));
    }

    private void LookThrough(BaseCamera chosen)
    {
        // The craft gets the same camera, because the boost view and the dodge reach the camera
        // through it.
        craft.BaseCamera = m_CurrentCamera = chosen;
        m_TPSCamera.Require<Camera>().Enabled = chosen == m_TPSCamera;
        m_FPSCamera.Require<Camera>().Enabled = chosen == m_FPSCamera;
    }

    private void Steer()
    {
        if (Keyboard.Held(Key.L) && target_ is not null) Transform.LookAt(target_);
        if (Keyboard.Held(Key.X)) craft.m_MovementSpeed += accel_ * Clock.Delta;
        // Braking is four times as strong as speeding up: by default 40 units a second lost for
        // every second held, against 10 gained.
        if (Keyboard.Held(Key.Z) && craft.m_MovementSpeed >= 0) craft.m_MovementSpeed -= BrakeFactor * accel_ * Clock.Delta;

        (float pitch, float roll) = autoPilot ? (0, 0) : (Axes.Vertical, -Axes.Horizontal * inverse_control);
        craft.AddPitch(pitch);
        craft.AddRoll(roll);
        // Any input sets its axis back to zero. The autopilot supplies zero for both, so the times
        // grow and levelling sets in under it too.
        pitchIdle = pitch == 0 ? pitchIdle + Clock.Delta : 0;
        rollIdle = roll == 0 ? rollIdle + Clock.Delta : 0;
        LevelWhenIdle();
    }

    private void LevelWhenIdle()
    {
        if (m_ResetOrientationMethod == ResetOrientationMethod.AllAxis)
        {
            // The smaller time counts, so both axes must rest: 3 seconds without pitch but 0.5
            // without roll is not enough for a wait of 1.
            if (MathF.Min(pitchIdle, rollIdle) >= m_ResetAllAxisTimeToWait) craft.ResetOrientation();
        }
        else if (m_ResetOrientationMethod == ResetOrientationMethod.PerAxis)
        {
            // The axes are judged separately here, so the roll can level while the pitch is still
            // being flown.
            if (pitchIdle >= m_ResetPitchAxisTimeToWait) craft.ResetPitch();
            if (rollIdle >= m_ResetRollAxisTimeToWait) craft.ResetRoll();
        }
    }
}

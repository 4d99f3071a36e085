/*
 * Eases each camera's field of view every frame between its starting value and the boost value, as
 * SetBoostView last asked. The inside view adds nothing, since it moves with its parent craft. The
 * view from behind also trails the craft in the physics step.
 */
using Corvane.Older.Game.Jet;

namespace Corvane.Older.Game.World;

/// <summary>A camera of the sample craft, whose view widens during a boost.</summary>
public abstract class BaseCamera : Component
{
    public float m_FOVOnBoost = 80;
    public float m_BoostFovTransitionDuration = 1;

    private float m_DefaultFOV;
    private bool isBoosting;

    public Camera CameraComponent => Require<Camera>();

    public void SetBoostView(bool _Mode) => isBoosting = _Mode;

    /// <summary>
    /// Outside a boost, Update eases the view back to this value, so a change made elsewhere after
    /// this does not last.
    /// </summary>
    protected override void Start() => m_DefaultFOV = CameraComponent.FieldOfView;

    protected override void Update()
    {
        // From 60 to 80 degrees over 1 second, a frame of 0.02 seconds moves 0.4 degrees.
        float step = MathF.Abs(m_FOVOnBoost - m_DefaultFOV) * Calc.InverseLerp(0, m_BoostFovTransitionDuration, Clock.Delta);
        CameraComponent.FieldOfView =
            Calc.MoveTowards(CameraComponent.FieldOfView, isBoosting ? m_FOVOnBoost : m_DefaultFOV, step);
    }
}

/// <summary>The view from inside the craft, whose child it is.</summary>
public sealed class FPSCamera : BaseCamera;

/// <summary>The view from behind the craft. It does not roll along with a dodge.</summary>
public sealed class TPSCamera : BaseCamera
{
    public Character? m_Character;
    public Vector3 m_CharacterOffset = new(0, 1, -6);
    public float m_LerpFactor = 6;

    private Vector3 m_CharacterUpBeforeDodge = Vector3.Up;

    /// <summary>
    /// Has to be called as the dodge begins, before the craft rolls, because the up direction is
    /// kept as it is at this moment.
    /// </summary>
    public void OnCharacterDodge() => m_CharacterUpBeforeDodge = m_Character?.Transform.Up ?? Vector3.Up;

    protected override void PhysicsStep()
    {
        if (m_Character.OrNull() is not { Transform: var craft, IsDodging: var isDodging }) return;

        Vector3 up = isDodging ? m_CharacterUpBeforeDodge : craft.Up;
        Vector3 offset = craft.Right * m_CharacterOffset.X + up * m_CharacterOffset.Y + craft.Forward * m_CharacterOffset.Z;
        // A physics step of 0.02 seconds and a factor of 6 close 12 percent of the gap.
        float share = Clock.PhysicsStep * m_LerpFactor;
        Transform.Position = Calc.Lerp(Transform.Position, craft.Position + offset, share);
        if (!isDodging) Transform.Rotation = Calc.Slerp(Transform.Rotation, craft.Rotation, share);
    }
}

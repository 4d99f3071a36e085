namespace Corvane.Game.World;

/// <summary>Zooms the camera beside it so that a target keeps its size in the picture.</summary>
public sealed class TargetFieldOfView : Component
{
    private const float WidestView = 160;

    public float m_FovAdjustTime = 1;
    public float m_ZoomAmountMultiplier = 2;

    /// <summary>The narrowest field of view.</summary>
    public float zoom_limit = 5.5f;

    /// <summary>Half the target's length. It is given, because measuring a model would bake it in a headless run.</summary>
    public float m_BoundSize = 12;

    private float m_FovAdjustVelocity;

    /// <summary>Without one, the player's jet.</summary>
    public Transform? Target { get; set; }

    protected override void LateUpdate()
    {
        if ((Target ?? Combatants.Player?.Transform) is not { Object.IsDestroyed: false } target) return;

        Camera camera = Require<Camera>();
        float needed = MathF.Atan2(m_BoundSize, Transform.DistanceTo(target)) * Calc.RadToDeg * m_ZoomAmountMultiplier;
        needed = Calc.Clamp(needed, zoom_limit, WidestView);
        camera.FieldOfView = Calc.SmoothDamp(camera.FieldOfView, needed, ref m_FovAdjustVelocity, m_FovAdjustTime, Clock.Delta);
    }
}

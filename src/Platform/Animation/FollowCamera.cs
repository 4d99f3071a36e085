namespace Corvane.Platform.Animation;

/// <summary>Trails a target from behind and above, swinging round after it as it turns, and keeps it in view.</summary>
public sealed class FollowCamera : Component
{
    public Transform? Target { get; set; }

    public float Distance { get; set; } = 60;
    public float Height { get; set; } = 15;

    /// <summary>How quickly it comes round behind the target, per second.</summary>
    public float Stiffness { get; set; } = 3;

    protected override void LateUpdate()
    {
        if (Target is not { } target || target.Object == null) return;

        float heading = Calc.LerpAngle(Transform.EulerAngles.Y, target.EulerAngles.Y, Stiffness * Clock.Delta);
        Transform.PrecisePosition = target.PrecisePosition + Quaternion.Euler(0, heading, 0) * new Vector3(0, Height, -Distance);
        Transform.LookAt(target);
    }
}

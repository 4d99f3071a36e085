namespace Corvane.Platform.Animation;

/// <summary>Keeps a camera pointed at a target as a person would: a little behind it, and never quite still.</summary>
public sealed class HandHeldSway : Component
{
    // Three rows of the noise, far enough apart to be unrelated.
    private const float PitchRow = 0.3f, YawRow = 17.6f, RollRow = 41.2f;

    private Vector3? offset;

    public Transform? Target { get; set => (field, offset) = (value, null); }

    /// <summary>A place in the target's own axes to close in on and keep. Without one the camera stays put.</summary>
    public Vector3? Station { get; set; }

    /// <summary>How quickly it closes in on its station, per second, however fast the target is.</summary>
    public float ClosingRate { get; set; } = 1.2f;

    /// <summary>The widest sway either way, in degrees.</summary>
    public float Amount { get; set; } = 1.5f;

    /// <summary>Roughly the sways a second.</summary>
    public float Pace { get; set; } = 0.8f;

    /// <summary>How quickly it catches up with the target, per second.</summary>
    public float Stiffness { get; set; } = 8;

    protected override void LateUpdate()
    {
        if (Target is not { } target || target.Object == null) return;
        if (Station is { } station) CloseIn(target, station);

        Quaternion aim = Quaternion.Looking(target.PrecisePosition - Transform.PrecisePosition);
        Quaternion sway = Quaternion.Euler(Drift(PitchRow), Drift(YawRow), Drift(RollRow));
        Transform.Rotation = Calc.Slerp(Transform.Rotation, aim * sway, Stiffness * Clock.Delta);
    }

    private void CloseIn(Transform target, Vector3 station)
    {
        offset = (offset ?? Transform.PrecisePosition - target.PrecisePosition).EasedTo(target.Rotation * station, ClosingRate);
        Transform.PrecisePosition = target.PrecisePosition + offset.Value;
    }

    private float Drift(float row) => (Perlin.Noise((float)Clock.SinceSceneStart * Pace, row) * 2 - 1) * Amount;
}

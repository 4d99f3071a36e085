namespace Corvane.Game.World;

/// <summary>Leans a pivot of the chase camera with the stick, and lets it fall back in hard manoeuvres.</summary>
/// <remarks>In flight it holds the pivot at a local height of 6.5, and at rest 5.5 ahead of where the scene put it.</remarks>
public sealed class CamController : Component
{
    private const float PitchLean = -12, YawLean = 20, RollLean = 50, LeanRate = 1.5f;
    private const float Height = 6.5f, RestAdvance = 5.5f, DepthRate = 3;
    private const float HardStick = 0.35f, FallBackStep = 0.15f, FurthestBack = -20;

    private Vector3 rot;
    private Vector2 input;

    /// <summary>The local z at rest.</summary>
    private float temp;

    protected override void Start() => temp = Transform.LocalPosition.Z + RestAdvance;

    protected override void Update()
    {
        if (GameController.isMissionComplete)
        {
            EaseDepth(temp);
            return;
        }

        ReadStick();
        Lean();
        if (JetController.Landed) return;

        float depth = Transform.LocalPosition.Z;
        if (MathF.Abs(input.X) < HardStick && MathF.Abs(input.Y) < HardStick) EaseDepth(temp);
        else if (depth > FurthestBack) EaseDepth(depth - FallBackStep);
    }

    private void ReadStick()
    {
        if (JetController.instance is { } jet && StartCutSceneCamController.instance is { FinalLerp: true })
            input = Vector2.Clamp(new Vector2(jet.input.X, jet.input.Y), -Vector2.One, Vector2.One);
    }

    private void Lean()
    {
        rot = rot.EasedTo(new Vector3(input.Y * PitchLean, input.X * YawLean, input.X * RollLean), LeanRate);
        Transform.LocalEulerAngles = rot;
    }

    private void EaseDepth(float wanted)
    {
        Vector3 place = Transform.LocalPosition;
        Transform.LocalPosition = new Vector3(place.X, Height, place.Z.EasedTo(wanted, DepthRate));
    }
}

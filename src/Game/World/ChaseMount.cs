namespace Corvane.Game.World;

/// <summary>
/// Carries the chase camera's pivots along with the player's jet, swinging after it, and stays behind when the jet is lost.
/// </summary>
public sealed class ChaseMount : Component
{
    private const float TurnRate = 3.2f, PitchRate = 6, RollRate = 5;

    /// <summary>
    /// The share of the jet's bank that the view takes, so that the jet is seen to roll and the horizon stays readable.
    /// </summary>
    private const float RollShare = 0.24f;

    /// <summary>
    /// It pitches a little further than the jet, or the leaning pivot would put a diving jet over its crosshair.
    /// </summary>
    private const float PitchShare = 1.25f;

    /// <summary>The view rests on a point this far ahead of the jet and above it.</summary>
    private const float LookAhead = 55, LookAbove = 3.6f;

    /// <summary>The last pivot before the shaking one. The pivots above it move the view; this one is aimed.</summary>
    public Transform Head = null!;

    private Transform? jet;
    private Vector3 angles;

    /// <summary>Before the look-around, which takes the camera from wherever this has put it.</summary>
    public override int Order => -1;

    protected override void Start()
    {
        jet = Combatants.Player?.FindChild(ObjectNames.PlayerColliders)?.Transform;
        if (jet is null) return;
        angles = jet.EulerAngles;
        Follow(jet);
    }

    protected override void LateUpdate()
    {
        if (jet is not { Object.IsDestroyed: false }) return;
        Vector3 wanted = jet.EulerAngles;
        angles = new Vector3(
            angles.X.AngleEasedTo(Calc.DeltaAngle(0, wanted.X) * PitchShare, PitchRate),
            angles.Y.AngleEasedTo(wanted.Y, TurnRate),
            angles.Z.AngleEasedTo(Calc.DeltaAngle(0, wanted.Z) * RollShare, RollRate));
        Follow(jet);
    }

    private void Follow(Transform leader)
    {
        // It trails about its own banked axis, as the leaning pivot swings, so that the jet keeps its height in the picture.
        float heading = leader.EulerAngles.Y;
        Transform.Rotation = Quaternion.Euler(angles.X, heading, angles.Z) * Quaternion.Euler(0, angles.Y - heading, 0);
        Transform.PrecisePosition = leader.PrecisePosition;

        Double3 mark = leader.PrecisePosition + leader.Forward * LookAhead + Transform.Up * LookAbove;
        Head.Rotation = Quaternion.Looking(mark - Head.PrecisePosition, Transform.Up);
    }
}

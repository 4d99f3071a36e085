namespace Corvane.Game.Combat.Chase;

/// <summary>Weaves a chase jet from side to side, banking as it goes. It belongs on a child of the path follower.</summary>
public sealed class MoveLeftRight : Component
{
    private const float SwerveSeconds = 2;
    private const float PathSpeedPerRate = 200;
    private const float TiltPerMove = 2;
    private const float LevellingShare = 0.3f;

    /// <summary>Half the width of its lane.</summary>
    public int OffsetX_ = 40;

    private float countTime_;
    private float goal;
    private float swerve;

    protected override void Update()
    {
        countTime_ += Clock.Delta;
        if (countTime_ > SwerveSeconds) ChooseSwerve();

        float ease = ((Object.GetInParents<PathFollower>()?.Speed ?? 0) / PathSpeedPerRate + 1) * Clock.Delta;
        Vector3 place = Transform.LocalPosition, angles = Transform.LocalEulerAngles;

        // It banks one degree for each unit of the swerve, and levels out over the last of it.
        float bank = Math.Abs(goal - place.X) > Math.Abs(swerve) * LevellingShare ? -swerve : 0;
        Transform.LocalEulerAngles = angles with { Z = Calc.LerpAngle(angles.Z, bank, ease * TiltPerMove) };
        Transform.LocalPosition = Calc.Lerp(place, Vector3.Right * goal, ease);
    }

    private void ChooseSwerve()
    {
        float x = Transform.LocalPosition.X;
        int side = Rng.Range(0, 2) == 0 ? -1 : 1;
        goal = Calc.Clamp(x + side * Rng.Range(1, OffsetX_), -OffsetX_, OffsetX_);
        (swerve, countTime_) = (goal - x, 0);
    }
}

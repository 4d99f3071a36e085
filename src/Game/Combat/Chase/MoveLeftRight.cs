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

    /// <summary>The local x that it is making for.</summary>
    private float valAssign_;


    /// <summary>The whole of the present swerve, to the right.</summary>
    private float PrevVal_;

    protected override void Update()
    {
        countTime_ += Clock.Delta;
        if (countTime_ > SwerveSeconds) ChooseSwerve();

        float MovingSpeed_ = (Object.GetInParents<PathFollower>()?.Speed ?? 0) / PathSpeedPerRate + 1;
        float Tilting_Speed = MovingSpeed_ * TiltPerMove;
        Vector3 place = Transform.LocalPosition, angles = Transform.LocalEulerAngles;

        // It banks one degree for each unit of the swerve, and levels out over the last of it.
        bool ReverseAngle_ = Math.Abs(valAssign_ - place.X) <= Math.Abs(PrevVal_) * LevellingShare;
        float bank = ReverseAngle_ ? 0 : -PrevVal_;
        Transform.LocalEulerAngles = angles with { Z = Calc.LerpAngle(angles.Z, bank, Tilting_Speed * Clock.Delta) };
        Transform.LocalPosition = Calc.Lerp(place, Vector3.Right * valAssign_, MovingSpeed_ * Clock.Delta);
    }

    private void ChooseSwerve()
    {
        float x = Transform.LocalPosition.X;
        int side = Rng.Range(0, 2) == 0 ? -1 : 1;
        valAssign_ = Calc.Clamp(x + side * Rng.Range(1, OffsetX_), -OffsetX_, OffsetX_);
        (PrevVal_, countTime_) = (valAssign_ - x, 0);
    }
}

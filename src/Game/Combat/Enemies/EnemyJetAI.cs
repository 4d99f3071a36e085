namespace Corvane.Game.Combat.Enemies;

/// <summary>Weaves a jet about inside a box in its parent's space. It belongs on a child of the object that travels.</summary>
public sealed class EnemyJetAI : Component
{
    public const string RollRight = "Multiroling";
    public const string RollLeft = "MultirolingN";

    private const float BankDegrees = 60;
    private const float TurnDegrees = 20;
    private const float SideSpeed = 50;
    private const float ClimbSpeed = 25;
    private const float RollSeconds = 0.78f;
    private const float EdgeMargin = 0.1f;

    /// <summary>The eight ways to go, as steps to the right and up.</summary>
    private static readonly (int Side, int Rise)[] Ways = [(-1, -1), (1, 0), (-1, 0), (0, 1), (0, -1), (1, 1), (1, -1), (-1, 1)];

    public float LowerX = -60, UpperX = 60, LowerY = -30, UpperY = 30;

    /// <summary>The time between decisions, and the longest hesitation before each.</summary>
    public float FixedTime = 3, RandomTime = 1;

    /// <summary>Rolls the jet on <see cref="RollRight"/> and <see cref="RollLeft"/> when it reverses.</summary>
    public Animator? jet;

    private Vector3 Erot;
    private (int Side, int Rise) way;
    private int lastSide = -1;

    protected override void Start()
    {
        Erot = Transform.LocalEulerAngles;
        CallEvery(0, FixedTime, delay);
    }

    protected override void Update()
    {
        Lean();
        Vector3 place = Drift(Transform.LocalPosition);
        float y = place.Y <= LowerY ? LowerY + EdgeMargin : place.Y >= UpperY ? UpperY - EdgeMargin : place.Y;
        Transform.LocalPosition = new Vector3(Calc.Clamp(place.X, LowerX, UpperX), y, 0);
        Transform.LocalEulerAngles = Erot;
    }

    protected override void OnDisable() => CancelAllCalls();

    private void delay() => CallAfter(Rng.Range(0, RandomTime), Decision);

    private void Decision()
    {
        way = Rng.Pick(Ways);
        if (way.Side * lastSide < 0 && jet is not null)
        {
            jet.SetBool(way.Side > 0 ? RollRight : RollLeft, true);
            CallAfter(RollSeconds, reset);
        }
        lastSide = way.Side;
    }

    private void reset()
    {
        jet?.SetBool(RollRight, false);
        jet?.SetBool(RollLeft, false);
    }

    private void Lean()
    {
        if (way.Rise != 0) Erot.X = Calc.LerpAngle(Erot.X, -way.Rise * TurnDegrees, Clock.Delta);
        if (way.Side == 0) return;
        Erot.Y = Calc.LerpAngle(Erot.Y, way.Side * TurnDegrees, Clock.Delta);
        Erot.Z = Calc.LerpAngle(Erot.Z, -way.Side * BankDegrees, Clock.Delta);
    }

    // It moves along its own axes, so a steep bank slows the weave.
    private Vector3 Drift(Vector3 place)
    {
        Quaternion attitude = Transform.LocalRotation;
        if (place.X >= LowerX && place.X <= UpperX) place.X += (attitude * Vector3.Right).X * way.Side * SideSpeed * Clock.Delta;
        if (place.Y >= LowerY && place.Y <= UpperY) place.Y += (attitude * Vector3.Up).Y * way.Rise * ClimbSpeed * Clock.Delta;
        return place;
    }
}

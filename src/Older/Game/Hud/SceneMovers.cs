namespace Corvane.Older.Game.Hud;

/// <summary>Closes a hundredth of the way to a world point each frame.</summary>
public sealed class MoveFromPoint : Component
{
    private const float SharePerFrame = 0.01f;

    public Vector3 movetothisPoint;

    protected override void Update() =>
        Transform.Position = Calc.Lerp(Transform.Position, movetothisPoint, Clock.Rate * SharePerFrame);
}

/// <summary>Creeps forward at a unit a second.</summary>
public class MoveObject : Component
{
    protected virtual float Speed => 1;

    protected override void Update() => Transform.MoveLocal(Vector3.Forward * Speed * Clock.Delta);
}

/// <summary>Moves forward at ten units a second.</summary>
public sealed class hfhhf : MoveObject
{
    protected override float Speed => 10;
}

/// <summary>Slides along its parent's forward axis.</summary>
public sealed class AddLocalForce : Component
{
    /// <summary>Units a second.</summary>
    public float Force;

    protected override void Update() => Transform.LocalPosition += Vector3.Forward * Force * Clock.Delta;
}

/// <summary>Drifts to its own left, and may leave something behind on the way.</summary>
public sealed class TranslateDirection : Component
{
    private const int EarliestSpawn = 8, LatestSpawn = 14;

    /// <summary>Its x is the speed.</summary>
    public Vector3 translation;

    public Template? InstantiateIfAny;

    protected override void Start()
    {
        if (InstantiateIfAny is { } template)
            CallAfter(Rng.Range(EarliestSpawn, LatestSpawn + 1), () => template.SpawnAt(Transform));
    }

    protected override void Update() => Transform.MoveLocal(Vector3.Left * translation.X * Clock.Delta);

    protected override void OnDisable() => CancelAllCalls();
}

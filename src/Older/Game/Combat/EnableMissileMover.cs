namespace Corvane.Older.Game.Combat;

/// <summary>Lets a missile drop from its rack, and switches on its mover a moment later.</summary>
public sealed class EnableMissileMover : Component
{
    private const float IgnitionSeconds = 0.25f;
    private const float SinkSpeed = 10;

    protected override void Start() => CallAfter(IgnitionSeconds, () => Get<MoverMissile>()?.Enabled = true);

    protected override void Update() => Transform.MoveLocal(Vector3.Down * SinkSpeed * Clock.Delta);
}

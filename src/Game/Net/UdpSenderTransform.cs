namespace Corvane.Game.Net;

/// <summary>Marks our own jet in a match: broadcasts where it is, takes reported hits and announces its end.</summary>
public sealed class UdpSenderTransform : Component
{
    /// <summary>Positions a second.</summary>
    private const float frames_ = 10;

    private const float LeastMove = 0.5f;
    private const float ExtraPositionDelay = 1;

    public NetworkHandler network_ = null!;

    private float delay_;
    private Vector3 pre_;

    public void PlayerGotHit(int damage) => Get<DamageManager>()?.ApplyDamage(damage, network_.Object);

    public void PlayerGotHitTellOthers(int health) => network_.OrNull()?.PlayerGotHitTellOthers(health);

    // For those who placed their players later than we did, in case we stand still.
    protected override void Start() => CallAfter(ExtraPositionDelay, SendPosition);

    protected override void Update()
    {
        if (delay_ > 0)
        {
            delay_ -= Clock.Delta;
            return;
        }

        delay_ = 1 / frames_;
        if (Vector3.Distance(Transform.Position, pre_) <= LeastMove) return;

        pre_ = Transform.Position;
        SendPosition();
    }

    protected override void OnDestroy()
    {
        if (network_.IsRunning) network_.PlayerDiedTellOthers();
    }

    private void SendPosition()
    {
        if (!network_.connected_) return;

        Span<byte> datagram = stackalloc byte[PositionDatagram.Size];
        PositionDatagram.Write(datagram, Transform.Position);
        network_.sender_.Send(datagram, Lan.Broadcast);
    }
}

namespace Corvane.Game.Net;

/// <summary>Feeds the match controller one datagram a physics step, and so none while the clock is stopped.</summary>
public sealed class UdpReceiver : UdpListener
{
    private const float WarmUpSeconds = 0.5f;

    public int listenPort = LanMatchProtocol.Port;

    private bool isWarm;

    public NetworkHandler? handler_ { get; init; }

    protected override int Port => listenPort;

    protected override bool IsPeer(string address) => handler_?.IsPeer(address) ?? false;

    protected override void Deliver(Datagram datagram) => handler_.OrNull()?.messageHandler(datagram.Bytes, datagram.Address);

    protected override void Start() => CallAfter(WarmUpSeconds, () => isWarm = true);

    protected override void PhysicsStep()
    {
        if (isWarm) DeliverOne();
    }
}

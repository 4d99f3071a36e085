/*
 * Update has the base listener deliver one datagram, while the overrides take the port and the
 * peer test from handler_ and pass it the bytes and the sender's address.
 */
namespace Corvane.Game.Net.Remote;

/// <summary>Feeds the TV remote's endpoint one datagram a frame.</summary>
public sealed class TVremoteUdpReceiver : UdpListener
{
    public NetworkHandlerForTVremote handler_ = null!;

    protected override int Port => handler_.listenPort;

    protected override bool IsPeer(string address) => handler_.IsPeer(address);

    protected override void Deliver(Datagram datagram) => handler_.OrNull()?.messageHandler(datagram.Bytes, datagram.Address);

    protected override void Update() => DeliverOne();
}

/*
 * Sorts each incoming datagram by its kind and its sender. Beacons and join requests are taken
 * from any address, a leave from a peer, and the lobby's orders from our host alone, through
 * ObeyHost. The rest goes to Relay, provided that the sender is listed and has a proxy in the
 * scene; what fits nowhere is dropped.
 */
namespace Corvane.Game.Net;

// Who may say what: strangers may announce a room and ask to join ours, and nothing else.
public sealed partial class NetworkHandler
{
    /// <summary>Whether the address is our host's, or another player's of our room.</summary>
    public bool IsPeer(string address) =>
        IsOurHost(address) || (address != my_IpAddress && list_of_clients.At(address) is not null);

    public void messageHandler(byte[] datagram, string address)
    {
        // SendToAll is given the whole list, which includes this device, so our own messages can
        // come back to us.
        if (connected_ && address == my_IpAddress) return;

        string text = LanMatchProtocol.Decode(datagram);
        LanMessage kind = LanMatchProtocol.Classify(text);
        switch (kind)
        {
            case LanMessage.Beacon: ListRoom(address, text); break;
            case LanMessage.JoinRequest: ShowPopUpForIncomingInvite(address, text); break;
            case LanMessage.Leave when IsPeer(address): TakeLeave(address); break;
            case LanMessage.Refusal or LanMessage.PlayerList or LanMessage.Accept or LanMessage.Start:
                // Tested inside the case, so that such a message from another sender ends here and
                // does not reach the default.
                if (IsOurHost(address)) ObeyHost(kind, text);
                break;
            default:
                if (list_of_clients.At(address)?.obj_?.Get<UdpReceiveTransform>() is { } proxy)
                    Relay(kind, proxy, datagram, text);
                break;
        }
    }

    private void ObeyHost(LanMessage kind, string text)
    {
        // Each order counts only in its phase: refusal and acceptance before we are connected, the
        // player list until the start, and the start once connected.
        switch (kind)
        {
            case LanMessage.Refusal when !connected_: TakeRefusal(); break;
            case LanMessage.Accept when !connected_: EnterRoom(text); break;
            case LanMessage.PlayerList when !isStarted: AddInClientInfoList(text); break;
            case LanMessage.Start when connected_: PlacePlayers(); break;
        }
    }

    private void Relay(LanMessage kind, UdpReceiveTransform proxy, byte[] datagram, string text)
    {
        // Position goes on as raw bytes. Death and health concern the sender's proxy, but a hit is
        // damage to our own jet. Unreadable numbers are ignored.
        switch (kind)
        {
            case LanMessage.Position: proxy.SendDataStream(datagram); break;
            case LanMessage.Death: proxy.PlayerDied(); break;
            case LanMessage.Hit: PlayerGotHit(text); break;
            case LanMessage.Health: ClientGotHit(proxy, text); break;
        }
    }

    private void PlayerGotHit(string text)
    {
        if (LanMatchProtocol.ReadDamage(text) is { } damage) OwnStream?.PlayerGotHit(damage);
    }

    private static void ClientGotHit(UdpReceiveTransform proxy, string text)
    {
        if (LanMatchProtocol.ReadHealth(text) is { } health) proxy.Get<DamageManager>()?.HP = health;
    }
}

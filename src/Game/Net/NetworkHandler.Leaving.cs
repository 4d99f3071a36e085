namespace Corvane.Game.Net;

// Leaving a room, and being left.
public sealed partial class NetworkHandler
{
    public void CloseStartPopUp() => PressDisconnect();

    public void CloseWaitingToStartGame() => PressDisconnect();

    public void PressDisconnect()
    {
        SayGoodbye();
        ForgetRooms();
        ReturnToLobby();
    }

    protected override void OnBackground(bool inBackground)
    {
        if (inBackground) PressDisconnect();
        else Select(null);
    }

    // A closing scene disables everything before it destroys anything, so the socket is still there.
    protected override void OnDisable()
    {
        if (isStarted) PlayerDiedTellOthers();
        else SayGoodbye();
    }

    private void SayGoodbye()
    {
        SendToAll(OtherPlayers, LanMatchProtocol.Disconnect);

        // A host whose list never arrived has us on it all the same.
        if (connected_ && askedHost is { } host && list_of_clients.At(host) is null)
            sender_.SendNetworkMessage(LanMatchProtocol.Disconnect, host);
    }

    private void TakeLeave(string address)
    {
        if (im_server) DisconnectOnlyPlayer(address);
        else if (connected_) DisconnectAllPlayers(address);
    }

    private void DisconnectOnlyPlayer(string address)
    {
        if (list_of_clients.At(address) is not { } leaver) return;

        leaver.obj_?.Get<UdpReceiveTransform>()?.PlayerDied();
        list_of_clients.Remove(leaver);
        CreateClientListUI();
    }

    /// <summary>Any leaver ends the room for a joiner, who must then leave it too, or stay in the host's list for ever.</summary>
    private void DisconnectAllPlayers(string leaver)
    {
        if (leaver != client_ip) sender_.SendNetworkMessage(LanMatchProtocol.Disconnect, client_ip);
        ReturnToLobby();
        if (lobby.ShowsAPage) lobby.roomClosedNotice?.Show();
    }

    private void ReturnToLobby()
    {
        foreach (ClientInfo player in OtherPlayers) player.obj_?.Destroy();
        list_of_clients.Reset();
        CreateClientListUI();
        DeleteRoom();
        CloseInvite();
        CancelCalls(PlacePlayers);
        (connected_, isStarted, askedHost) = (false, false, null);

        // A decided match keeps its result on the screen.
        if (GameController.IsOver || GameController.JetDestroyed || ImpFunctions.instance is { isInEjectState: true }) return;

        LetOwnJetFly(false);
        OpenLobby();
    }
}

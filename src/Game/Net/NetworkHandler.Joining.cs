/*
 * Keeps the list of rooms heard on the network and takes a joiner from choosing one to being let
 * in or refused. ListRoom turns a beacon into a room with a button, and checkRooms drops it once
 * it expires; both change the choice through Select, which keeps highlights and join button in
 * step. JoinRoom records askedHost before it sends, and EnterRoom or TakeRefusal settles the
 * attempt. Until connected_ is true, askedHost is only a host that was asked.
 */
namespace Corvane.Game.Net;

// The joiner's side of the lobby: the rooms in reach, asking, and being let in.
public sealed partial class NetworkHandler
{
    private const float AnswerSeconds = 8;

    /// <summary>The host that we asked last, or joined.</summary>
    private string? askedHost;

    public RoomInfo? SelectedRoom { get; private set; }

    /// <summary>The host of the room that we have joined.</summary>
    public string client_ip => connected_ && askedHost is not null ? askedHost : IPManager.Nobody;

    public void OpenJoinRoom()
    {
        Select(SelectedRoom);
        lobby.TurnTo(lobby.joinRoom_popUp);
    }

    public void CloseJoinRoom() => lobby.TurnTo(lobby.multi_popUp);

    public void RoomNumberBtn(SceneObject button) =>
        Select(Rooms.All.FirstOrDefault(room => room.ui_list_item?.Object == button));

    public void JoinRoom()
    {
        if (SelectedRoom is not { } room || Control_obj == null || connected_ || im_server) return;

        askedHost = room.ip_;
        list_of_clients.Reset();
        sender_.SendNetworkMessage(new JoinRequest(room.name_, room.ip_, OwnCard()).ToString(), room.ip_);
        lobby.ShowOurRoom(room.name_);
        lobby.waitingToJoin.Show();
        // Asking again restarts the wait: with requests at 0 and 6 seconds the notice hides at 14,
        // not at 8.
        CancelCalls(StopWaiting);
        CallAfter(AnswerSeconds, StopWaiting);
    }

    private bool IsOurHost(string address) => address == askedHost;

    /// <summary>
    /// Only the notice goes. askedHost stays, so a late answer still passes IsOurHost.
    /// </summary>
    private void StopWaiting() => lobby.waitingToJoin.Hide();

    private void TakeRefusal()
    {
        askedHost = null;
        list_of_clients.Reset();
        lobby.TurnTo(lobby.joinRoom_popUp);
        lobby.declinedNotice?.Show();
    }

    private void EnterRoom(string accept)
    {
        connected_ = true;
        // OtherPlayers and PlacePlayers recognise our own entry by my_IpAddress, so it must be the
        // address the host lists. The host's own address is ignored, or we would take its entry
        // for ours.
        if (LanMatchProtocol.ReadAcceptedAddress(accept) is { } seenAs && seenAs != askedHost) my_IpAddress = seenAs;
        lobby.TurnTo(lobby.waitingToStartGame);
    }

    private void AddInClientInfoList(string text)
    {
        list_of_clients.Reset(PlayerListEntry.ParseList(text));
        CreateClientListUI();
    }

    private void ListRoom(string address, string beacon)
    {
        if (RoomBeacon.ReadName(beacon) is not { } name || Rooms.Hear(address, name) is not { } room) return;

        (room.ui_list_item ?? CreateRoomList(room)).label.Value = name;
    }

    /// <summary>Gives a new room its line in the list, and selects it.</summary>
    private RoomButton CreateRoomList(RoomInfo room)
    {
        SceneObject button = lobby.room_list_btn.Spawn(lobby.room_list_panel);
        button.Show();
        button.Get<Button>()?.Clicked = () => RoomNumberBtn(button);
        room.ui_list_item = button.Require<RoomButton>();
        // Select reaches the highlight through ui_list_item, so that must be set first.
        Select(room);
        return room.ui_list_item;
    }

    private void checkRooms()
    {
        if (Rooms.Age(Clock.RealDelta) is { } expired)
        {
            expired.ui_list_item?.Object.Destroy();
            if (expired == SelectedRoom) Select(null);
        }

        lobby.roomName.Value = Rooms.NextName;
    }

    private void ForgetRooms()
    {
        // The buttons are reachable only through the rooms, so they go before the list is cleared.
        foreach (RoomInfo room in Rooms.All) room.ui_list_item?.Object.Destroy();
        Rooms.Clear();
        Select(null);
    }

    private void Select(RoomInfo? chosen)
    {
        SelectedRoom = chosen;
        foreach (RoomInfo room in Rooms.All) room.ui_list_item?.highlight.SetShown(room == chosen);
        lobby.AllowJoining(chosen is not null);
    }
}

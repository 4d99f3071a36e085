/*
 * CreateRoom lists this device in slot 0 and turns the beacon on. A join request then raises a
 * prompt, which ConfirmClient, DontConfirmClient or the countdown closes, and GameStartServer ends
 * the lobby. The single pending request lives in invite, and TakesJoiners decides whether requests
 * and the start are heeded at all.
 */
namespace Corvane.Game.Net;

// The host's side of the lobby: opening a room, answering joiners, starting.
public sealed partial class NetworkHandler
{
    private const float InviteSeconds = 8;
    private const float StartDelay = 1;

    private Invite? invite;

    public bool im_server { get; private set; }

    /// <summary>The room is open: its beacon goes out until the start.</summary>
    public bool start_broadCast { get; private set; }

    /// <summary>The text of the beacon.</summary>
    public string AppName { get; private set; } = "";

    private bool TakesJoiners => im_server && !connected_;

    public void OpenCreateRoom() => lobby.TurnTo(lobby.createRoom_popUp);

    public void CloseCreateRoom()
    {
        im_server = false;
        lobby.TurnTo(lobby.multi_popUp);
    }

    public void CreateRoom()
    {
        string name = lobby.roomName.Value;
        // An empty name, or one that a listed room has, leaves the page as it is.
        if (name.Length == 0 || Rooms.HasName(name)) return;

        askedHost = null;
        // Must be set before the list is reset, because our own entry is later looked up by this
        // address.
        my_IpAddress = IPManager.GetIP();
        JetCard own = OwnCard();
        list_of_clients.Reset(new PlayerListEntry(my_IpAddress, 0, own));
        (im_server, start_broadCast, AppName) = (true, true, RoomBeacon.Format(name));
        lobby.TurnTo(lobby.start_popUp);
        lobby.ShowOurRoom(name);
        lobby.my_name_text?.Value = own.name_;
        CreateClientListUI();
    }

    public void DeleteRoom() => im_server = start_broadCast = false;

    public void ConfirmClient()
    {
        // Taking the invite also clears it, so a second press, or one after the countdown, does
        // nothing.
        if (CloseInvite() is not { } asked) return;

        // A joiner already listed keeps its slot and gets no second acceptance, though the list
        // below still goes out.
        if (list_of_clients.At(asked.ip_temp) is null && list_of_clients.GetAvailableID() is { } id)
        {
            list_of_clients.Add(new PlayerListEntry(asked.ip_temp, id, asked.msg_temp.Jet));
            sender_.SendNetworkMessage(LanMatchProtocol.Accept(id, asked.ip_temp), asked.ip_temp);
        }

        // Must come before the list is shared, since it can change our own address in it.
        AdoptRoomAddress(asked.msg_temp.RoomAddress);
        SharePlayersJoinedInfo();
        CreateClientListUI();
    }

    public void DontConfirmClient()
    {
        if (CloseInvite() is { } asked) sender_.SendNetworkMessage(LanMatchProtocol.Declined, asked.ip_temp);
    }

    public void GameStartServer()
    {
        if (!TakesJoiners || OtherPlayers is []) return;

        SendToAll(list_of_clients.All, LanMatchProtocol.GameStart);
        // Ends TakesJoiners, and makes messageHandler drop our own copy of the start message. The
        // host therefore places the players itself, after the delay.
        connected_ = true;
        CloseInvite();
        ShowFlightControls();
        CallAfter(StartDelay, PlacePlayers);
    }

    private void ShowPopUpForIncomingInvite(string address, string text)
    {
        if (!TakesJoiners || address == my_IpAddress || JoinRequest.Parse(text) is not { } request) return;

        // A listed address already has its seat, so it may ask again even when the room is full.
        bool hasSeat = list_of_clients.At(address) is not null || list_of_clients.GetAvailableID() is not null;
        if (!hasSeat || !request.Jet.IsValid(jets_name.Length))
        {
            sender_.SendNetworkMessage(LanMatchProtocol.Declined, address);
            return;
        }

        string wording = LocalizationManager.Format("{0} Wants to Connect", request.Jet.name_);
        // A newer request replaces the one on show and gets the full 8 seconds.
        invite = new Invite(address, request, $"{wording} ( ");
        lobby.invite_popUp.Show();
        ShowInvite(invite);
    }

    private void CountInviteDown()
    {
        // Runs on real time, so game time does not affect it. When it runs out the prompt closes
        // without an answer to the joiner.
        if (invite is null) return;

        invite.timer_invite -= Clock.RealDelta;
        if (invite.timer_invite > 0) ShowInvite(invite);
        else CloseInvite();
    }

    /// <summary>
    /// The message ends in an opening bracket and the suffix closes it, so 7.6 seconds left reads
    /// "( 8 )" after the wording.
    /// </summary>
    private void ShowInvite(Invite shown) => lobby.inviteText.SetNumber(Calc.RoundToInt(shown.timer_invite), " )", shown.invite_msg);

    private Invite? CloseInvite()
    {
        Invite? closed = invite;
        invite = null;
        lobby.invite_popUp.Hide();
        return closed;
    }

    /// <summary>Of this device's addresses, the one that a joiner reached is the one that the list must carry.</summary>
    private void AdoptRoomAddress(string address)
    {
        // Skipped when the address is not ours or is already listed, as it is once adopted.
        if (!Lan.Addresses().Contains(address) || list_of_clients.At(address) is not null) return;

        // Our entry has to be found under the old address, so my_IpAddress changes only
        // afterwards.
        if (list_of_clients.At(my_IpAddress) is { } own) own.Entry = own.Entry with { Address = address };
        my_IpAddress = address;
    }

    private void SharePlayersJoinedInfo() =>
        SendToAll(list_of_clients.All, PlayerListEntry.FormatList(list_of_clients.All.Select(player => player.Entry)));

    /// <summary>The join request that the prompt is asking about.</summary>
    private sealed record Invite(string ip_temp, JoinRequest msg_temp, string invite_msg)
    {
        public float timer_invite { get; set; } = InviteSeconds;
    }
}

namespace Corvane.Game.Net;

/// <summary>The panels and texts of the match's lobby. All panels start hidden.</summary>
public sealed class LobbyWidgets
{
    /// <summary>Holds all the panels below.</summary>
    public SceneObject multi_canvas = null!;

    /// <summary>The flight controls, hidden until the start. The calibration card must not lie under it.</summary>
    public SceneObject game_canvas = null!;

    public SceneObject? topBarObj;

    /// <summary>The first page: Create and Join.</summary>
    public SceneObject multi_popUp = null!;
    public Text local_wifi_text = null!;
    public Text? wifi_name_text;
    public SceneObject create_btn_enabled = null!;
    public SceneObject? create_btn_disabled;

    public SceneObject createRoom_popUp = null!;

    /// <summary>The name that a new room would get. The lobby chooses it, so nothing can be typed.</summary>
    public Text roomName = null!;

    /// <summary>The page of the rooms in reach.</summary>
    public SceneObject joinRoom_popUp = null!;
    public SceneObject room_list_panel = null!;

    /// <summary>Its root carries a <see cref="Button"/> and a <see cref="RoomButton"/>.</summary>
    public Template room_list_btn = null!;

    // Exactly one of the two shows.
    public SceneObject join_room_btn = null!;
    public SceneObject? join_btn_disabled;

    /// <summary>Lies over the page of rooms until the host answers.</summary>
    public SceneObject waitingToJoin = null!;

    /// <summary>A joiner's page of its room.</summary>
    public SceneObject waitingToStartGame = null!;
    public Text? ConnectedRoomText_ClientSide;

    /// <summary>A host's page of its room.</summary>
    public SceneObject start_popUp = null!;
    public Text? ConnectedRoomText_ServerSide;
    public Text? my_name_text;
    public SceneObject? text_waiting;
    public Text? startPopupUserName;

    /// <summary>Covers Start while the host is alone.</summary>
    public SceneObject startgame_btn_disabled = null!;

    /// <summary>Gets a copy of <see cref="client_list_btn"/>, whose first text takes the name, for every other player.</summary>
    public SceneObject? client_list_panel;
    public Template? client_list_btn;

    /// <summary>A name label for each slot. That of a free slot is empty.</summary>
    public Text[] p_names = [];

    /// <summary>Asks the host about a joiner, over its page.</summary>
    public SceneObject invite_popUp = null!;
    public Text inviteText = null!;

    /// <summary>Tell a joiner why it is not in the room. Each hides itself again.</summary>
    public SceneObject? declinedNotice, roomClosedNotice;

    public bool ShowsAPage =>
        multi_popUp.IsShown || createRoom_popUp.IsShown || joinRoom_popUp.IsShown
        || start_popUp.IsShown || waitingToStartGame.IsShown;

    /// <summary>Shows one page, or none, and closes the other pages and what lies over them.</summary>
    internal void TurnTo(SceneObject? page)
    {
        ReadOnlySpan<SceneObject> panels =
            [multi_popUp, createRoom_popUp, joinRoom_popUp, waitingToJoin, waitingToStartGame, start_popUp, invite_popUp];
        foreach (SceneObject panel in panels) panel.SetShown(panel == page);
        declinedNotice?.Hide();
        roomClosedNotice?.Hide();
    }

    internal void ShowWifi(bool isConnected, string networkName)
    {
        local_wifi_text.Value = LocalizationManager.Translate(isConnected ? "(Connected)" : "(Disconnected)");
        local_wifi_text.Colour = isConnected ? Colour.Green : Colour.Red;
        wifi_name_text?.Value = networkName;
        create_btn_enabled.SetShown(isConnected);
        create_btn_disabled?.SetShown(!isConnected);
    }

    /// <summary>Names the room that we have opened or asked to join.</summary>
    internal void ShowOurRoom(string name)
    {
        ConnectedRoomText_ClientSide?.Value = $" ({name})";
        ConnectedRoomText_ServerSide?.Value = $" ({name})";
    }

    internal void AllowJoining(bool allowed)
    {
        join_room_btn.SetShown(allowed);
        join_btn_disabled?.SetShown(!allowed);
    }

    internal void ShowPlayers(PlayerList players, string ownAddress)
    {
        for (int id = 0; id < p_names.Length; id++) p_names[id].Value = players.InSlot(id)?.name_ ?? "";

        List<ClientInfo> others = players.AllBut(ownAddress);
        ListOthers(others);
        text_waiting?.SetShown(others is []);
        startgame_btn_disabled.SetShown(others is []);
        startPopupUserName?.Object.SetShown(others is not []);
        startPopupUserName?.Value = players.InSlot(1)?.name_ ?? "";
    }

    private void ListOthers(List<ClientInfo> others)
    {
        if (client_list_panel is null) return;

        foreach (SceneObject line in client_list_panel.Children) line.Destroy();
        foreach (ClientInfo player in others)
        {
            SceneObject? line = client_list_btn?.Spawn(client_list_panel);
            line?.Show();
            line?.GetInChildren<Text>()?.Value = player.name_;
        }
    }
}

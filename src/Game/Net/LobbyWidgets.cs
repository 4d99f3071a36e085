namespace Corvane.Game.Net;

/// <summary>The panels and texts of the match's lobby. All panels start hidden.</summary>
public sealed class LobbyWidgets
{
    /// <summary>Holds all the panels below.</summary>
    public required SceneObject multi_canvas { get; init; }

    /// <summary>The flight controls, hidden until the start. The calibration card must not lie under it.</summary>
    public required SceneObject game_canvas { get; init; }

    public SceneObject? topBarObj { get; init; }

    /// <summary>The first page: Create and Join.</summary>
    public required SceneObject multi_popUp { get; init; }
    public required Text local_wifi_text { get; init; }
    public Text? wifi_name_text { get; init; }
    public required SceneObject create_btn_enabled { get; init; }
    public SceneObject? create_btn_disabled { get; init; }

    public required SceneObject createRoom_popUp { get; init; }

    /// <summary>The lobby names the rooms, so the field needs no input.</summary>
    public required TextField roomName { get; init; }

    /// <summary>The page of the rooms in reach.</summary>
    public required SceneObject joinRoom_popUp { get; init; }
    public required SceneObject room_list_panel { get; init; }

    /// <summary>Its root carries a <see cref="Button"/> and a <see cref="RoomButton"/>.</summary>
    public required Template room_list_btn { get; init; }

    // Exactly one of the two shows.
    public required SceneObject join_room_btn { get; init; }
    public SceneObject? join_btn_disabled { get; init; }

    /// <summary>Lies over the page of rooms until the host answers.</summary>
    public required SceneObject waitingToJoin { get; init; }

    /// <summary>A joiner's page of its room.</summary>
    public required SceneObject waitingToStartGame { get; init; }
    public Text? ConnectedRoomText_ClientSide { get; init; }

    /// <summary>A host's page of its room.</summary>
    public required SceneObject start_popUp { get; init; }
    public Text? ConnectedRoomText_ServerSide { get; init; }
    public Text? my_name_text { get; init; }
    public SceneObject? text_waiting { get; init; }
    public Text? startPopupUserName { get; init; }

    /// <summary>Covers Start while the host is alone.</summary>
    public required SceneObject startgame_btn_disabled { get; init; }

    /// <summary>Gets a copy of <see cref="client_list_btn"/>, whose first text takes the name, for every other player.</summary>
    public SceneObject? client_list_panel { get; init; }
    public Template? client_list_btn { get; init; }

    /// <summary>A name label for each slot. That of a free slot is empty.</summary>
    public Text[] p_names { get; init; } = [];

    /// <summary>Asks the host about a joiner, over its page.</summary>
    public required SceneObject invite_popUp { get; init; }
    public required Text inviteText { get; init; }

    internal bool ShowsAPage =>
        multi_popUp.IsShown || createRoom_popUp.IsShown || joinRoom_popUp.IsShown
        || start_popUp.IsShown || waitingToStartGame.IsShown;

    /// <summary>Shows one page, or none, and closes the other pages and what lies over them.</summary>
    internal void TurnTo(SceneObject? page)
    {
        ReadOnlySpan<SceneObject> panels =
            [multi_popUp, createRoom_popUp, joinRoom_popUp, waitingToJoin, waitingToStartGame, start_popUp, invite_popUp];
        foreach (SceneObject panel in panels) panel.SetShown(panel == page);
    }

    internal void ShowWifi(bool isConnected, string networkName)
    {
        local_wifi_text.Value = LocalizationManager.Translate(isConnected ? "(Connected)" : "(Disconnected)");
        local_wifi_text.Colour = isConnected ? Colour.Green : Colour.Red;
        wifi_name_text?.Value = networkName;
        create_btn_enabled.SetShown(isConnected);
        create_btn_disabled?.SetShown(!isConnected);
    }

    internal void ShowRoomName(string name)
    {
        if (roomName.Value == name) return;

        roomName.Value = name;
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
        for (int id = 0; id < p_names.Length; id++)
            p_names[id].Value = players.All.FirstOrDefault(one => one.id_ == id)?.name_ ?? "";

        List<ClientInfo> others = players.AllBut(ownAddress);
        ListOthers(others);
        text_waiting?.SetShown(others is []);
        startgame_btn_disabled.SetShown(others is []);
        startPopupUserName?.Object.SetShown(others is not []);
        startPopupUserName?.Value = players.All.FirstOrDefault(one => one.id_ == 1)?.name_ ?? "";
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

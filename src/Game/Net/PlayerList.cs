namespace Corvane.Game.Net;

/// <summary>A player of the room, and from the start on their jet in this scene: our own, or a proxy.</summary>
public sealed class ClientInfo(PlayerListEntry entry)
{
    public PlayerListEntry Entry { get; internal set; } = entry;
    public SceneObject? obj_ { get => field.OrNull(); internal set; }

    public string ip_ => Entry.Address;
    public int id_ => Entry.Id;
    public string name_ => Entry.Jet.name_;
}

/// <summary>The players of a room, the host first. No two share an address or a slot.</summary>
public sealed class PlayerList
{
    private readonly List<ClientInfo> players = [];

    public IReadOnlyList<ClientInfo> All => players;

    public ClientInfo? At(string address)
    {
        foreach (ClientInfo player in players)
            if (player.ip_ == address) return player;
        return null;
    }

    public ClientInfo? InSlot(int id)
    {
        foreach (ClientInfo player in players)
            if (player.id_ == id) return player;
        return null;
    }

    public List<ClientInfo> AllBut(string address) => players.FindAll(player => player.ip_ != address);

    /// <summary>The lowest free slot, or none in a full room.</summary>
    public int? GetAvailableID()
    {
        for (int id = 0; id < LanMatchProtocol.MaxPlayers; id++)
            if (InSlot(id) is null) return id;
        return null;
    }

    public void Add(PlayerListEntry entry) => players.Add(new ClientInfo(entry));

    public void Remove(ClientInfo player) => players.Remove(player);

    public void Reset(params IEnumerable<PlayerListEntry> entries)
    {
        players.Clear();
        foreach (PlayerListEntry entry in entries) Add(entry);
    }
}

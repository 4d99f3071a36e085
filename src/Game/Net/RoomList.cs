namespace Corvane.Game.Net;

/// <summary>A room whose beacon has been heard.</summary>
public sealed class RoomInfo(string address)
{
    public string ip_ { get; } = address;
    public string name_ { get; internal set; } = "";
    public RoomButton? ui_list_item { get; internal set; }

    /// <summary>Seconds until it is dropped.</summary>
    internal float timer_ { get; set; }
}

/// <summary>The rooms in reach, one to a host, in the order in which they were first heard.</summary>
public sealed class RoomList
{
    public const int Limit = 16;

    private const float SecondsToLive = 5;
    private const string NamePrefix = "JetRoom ";

    private readonly List<RoomInfo> rooms = [];

    public IReadOnlyList<RoomInfo> All => rooms;

    /// <summary>The name for a new room: one number past the highest in reach.</summary>
    public string NextName { get; private set; } = NamePrefix + "0";

    public bool HasName(string name) => rooms.Exists(room => room.name_ == name);

    /// <summary>Lists or refreshes a room. A new one is turned away while the list is full.</summary>
    public RoomInfo? Hear(string address, string name)
    {
        RoomInfo? room = rooms.Find(listed => listed.ip_ == address);
        if (room is null)
        {
            if (rooms.Count == Limit) return null;
            rooms.Add(room = new RoomInfo(address));
        }

        (room.name_, room.timer_) = (name, SecondsToLive);
        ChooseNextName();
        return room;
    }

    /// <summary>Counts the rooms down as far as the first that has run out, which is dropped and returned.</summary>
    public RoomInfo? Age(float seconds)
    {
        foreach (RoomInfo room in rooms)
        {
            room.timer_ -= seconds;
            if (room.timer_ > 0) continue;

            rooms.Remove(room);
            ChooseNextName();
            return room;
        }

        return null;
    }

    public void Clear()
    {
        rooms.Clear();
        ChooseNextName();
    }

    private static long NumberOf(RoomInfo room) =>
        room.name_.Split(' ') is [_, var word, ..] ? LanMatchProtocol.GetNumInString(word) : 0;

    private void ChooseNextName() =>
        NextName = FormattableString.Invariant($"{NamePrefix}{rooms.Select(NumberOf).Append(-1).Max() + 1}");
}

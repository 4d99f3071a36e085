using System.Globalization;

namespace Corvane.Game.Net.Wire;

/// <summary>One player in the list that a host sends round. The id is the spawn slot; the host's is 0.</summary>
public sealed record PlayerListEntry(string Address, int Id, JetCard Jet)
{
    internal const char Separator = '-';

    public static string FormatList(IEnumerable<PlayerListEntry> players) =>
        LanMatchProtocol.ListWord + string.Concat(players.Select(player => $"{LanMatchProtocol.Separator}{player}"));

    /// <summary>Skips an entry that is short, has no real address or slot, or shares either with an earlier one.</summary>
    public static List<PlayerListEntry> ParseList(string text)
    {
        List<PlayerListEntry> players = [];
        foreach (string piece in text.Split(LanMatchProtocol.Separator).Skip(1))
        {
            if (Parse(piece) is not { Id: >= 0 and < LanMatchProtocol.MaxPlayers } entry) continue;
            if (!players.Exists(other => other.Id == entry.Id || other.Address == entry.Address)) players.Add(entry);
        }

        return players;
    }

    public override string ToString() =>
        string.Join(Separator, Address, Id.ToString(CultureInfo.InvariantCulture), Jet.Format(Separator));

    private static PlayerListEntry? Parse(string piece) =>
        piece.Split(Separator) is [var address, var id, .. var rest] && LanMatchProtocol.IsAddress(address)
        && JetCard.Read(rest) is { } jet
            ? new(address, LanMatchProtocol.GetNumInString(id), jet)
            : null;
}

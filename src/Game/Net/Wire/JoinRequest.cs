using static Corvane.Game.Net.Wire.LanMatchProtocol;

namespace Corvane.Game.Net.Wire;

/// <summary>A joiner's knock at a room. The room's address is the host's, as the joiner sees it.</summary>
public sealed record JoinRequest(string RoomName, string RoomAddress, JetCard Jet)
{
    public static JoinRequest? Parse(string text) =>
        text.Split(Separator) is [var room, _, var address, .. var rest] && JetCard.Read(rest) is { } jet
            ? new(room, address, jet)
            : null;

    public override string ToString() => string.Join(Separator, RoomName, JoinWord, RoomAddress, Jet.Format(Separator));
}

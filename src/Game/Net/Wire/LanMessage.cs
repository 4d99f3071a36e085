namespace Corvane.Game.Net.Wire;

/// <summary>What a datagram of the match can be.</summary>
public enum LanMessage
{
    Ignored,
    Beacon,
    JoinRequest,
    Refusal,
    PlayerList,
    Accept,
    Death,
    Hit,
    Health,
    Start,
    Leave,
    Position,
}

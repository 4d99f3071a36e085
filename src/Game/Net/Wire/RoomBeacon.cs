namespace Corvane.Game.Net.Wire;

/// <summary>The broadcast by which a host announces its open room.</summary>
public static class RoomBeacon
{
    public static string Format(string roomName) => $"{LanMatchProtocol.BeaconWord}_{roomName}";

    public static string? ReadName(string text) => text.Split(LanMatchProtocol.Separator) is [_, var name, ..] ? name : null;
}

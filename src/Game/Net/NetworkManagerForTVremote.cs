namespace Corvane.Game.Net;

/// <summary>The connection that makes this device a gamepad for the TV edition.</summary>
public sealed partial class NetworkManagerForTVremote : Component
{
    public static NetworkManagerForTVremote? instance { get => field.OrNull(); private set; }

    public bool connected_bool { get; private set; }
}

namespace Corvane.Game.Net.Wire;

/// <summary>Where a phone and the TV edition meet.</summary>
public static class TvRemoteProtocol
{
    public const int Port = 2003;

    /// <summary>The TV build that this game steers.</summary>
    public static string TvApplicationId => Links.Identifier("tvApplication");
}

/// <summary>The text messages between a phone and the TV. Each is a whole datagram, matched exactly.</summary>
public static class TvRemoteMessage
{
    public const string Connect = "Connect";
    public const string Acknowledge = "Acknowledge";
    public const string Disconnect = "Disconnect";
    public const string Shake = "Shake";
}

/// <summary>The kind of gamepad that a TV asks for. The names go on the wire.</summary>
public enum ControlName
{
    FPS,
    BIK,
}

/// <summary>The broadcast by which a TV without a phone announces itself.</summary>
public readonly record struct TvBeacon(ControlName Control_Name, string AppName)
{
    /// <summary>The only beacon that the phone answers to.</summary>
    public static TvBeacon Expected => new(ControlName.BIK, TvRemoteProtocol.TvApplicationId);

    public override string ToString() => $"{Control_Name}{AppName}";
}

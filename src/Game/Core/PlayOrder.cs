namespace Corvane.Game.Core;

/// <summary>The components of a play scene that must go before or after the others, in their order.</summary>
public static class PlayOrder
{
    public const int ModeSetUp = -2000;
    public const int MissionController = -1000;
    public const int LevelTable = -900;

    /// <summary>It spawns the jet, which the components after it expect to find.</summary>
    public const int JetManager = -800;

    /// <summary>It moves the jet before anything looks at where the jet is.</summary>
    public const int FlightModel = -100;

    public const int StereoEyes = 400;

    /// <summary>They are placed on the screen once the cameras have moved.</summary>
    public const int Markers = 500;
}

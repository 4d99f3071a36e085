namespace Corvane.Game.Core;

public static partial class ObjectNames
{
    /// <summary>The objects that the older screens and the tools look up, or recognise, by name.</summary>
    public static class Older
    {
        public const string CrosshairCamera = "Crosshair camera";
        public const string FrameRateText = "FPS_TEXT";
        public const string TestPilot = "Player";

        // The 3D map, and a mission's status on it
        public const string Map = "Map";
        public const string CurrentMission = "Current";
        public const string LockedMission = "Locked";
        public const string ClearedMission = "Clear";

        // The jet store
        public const string TabSwipeDetector = "SwipeDetector";
        public const string CancelButton = "CancelBtn";
        public const string GetCoinsButton = "GetCoinsBtn";
    }
}

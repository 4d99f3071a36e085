namespace Corvane.Content.Screens.Shared;

/// <summary>Which of a mission's canvases covers which.</summary>
internal static class ScreenOrder
{
    public const int Hud = 10;

    /// <summary>Between the display and its dialogs there is room for lessons and help.</summary>
    public const int FlightDialogs = 50;

    public const int StereoResults = 60;

    /// <summary>Over all else of the stereo view, so that nothing can block the way out.</summary>
    public const int StereoExit = 90;

    public const int Lobby = 60;
    public const int MatchResults = 90;
    public const int PauseAndResults = 100;

    /// <summary>The overlay's dialogs can lead to it.</summary>
    public const int LeaveRoom = 110;

    public const int Interlude = 200;

    /// <summary>Over all but an advert, which covers everything while it lasts.</summary>
    public const int SaveNotice = 300;
    public const int Adverts = 500;
}

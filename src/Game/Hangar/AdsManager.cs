namespace Corvane.Game.Hangar;

/// <summary>The one advert manager of a run.</summary>
public sealed partial class AdsManager : Component
{
    public static AdsManager? Instance { get => field.OrNull(); private set; }

    /// <summary>A screen holds the game clock stopped.</summary>
    public bool IsAlreadyPaused { get; set; }
}

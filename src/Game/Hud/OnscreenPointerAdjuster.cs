namespace Corvane.Game.Hud;

/// <summary>The health bar and distance of one target marker.</summary>
public sealed class OnscreenPointerAdjuster : Component
{
    /// <summary>Names for the distance text of a marker that stands for a place and not for an enemy.</summary>
    public const string IntrusionDistance = "TextIntrusionDist", LandingDistance = "TextLandingDist";

    private const string OutOfRange = "Out of range!";
    private const int NarrowScreen = 850;

    public Image? HealthBar;
    public Text? DistanceText;

    /// <summary>Names another player's jet in a match.</summary>
    public Text? NameText;

    /// <summary>The marker's scale on a narrow screen.</summary>
    public Vector3 TransformScale = Vector3.One;

    private string? outOfRange;

    /// <summary>The colour of the distance, if this marker stands for a place.</summary>
    internal Colour? PlaceColour => DistanceText?.Name switch
    {
        IntrusionDistance => MarkerColours.IntrusionDistance,
        LandingDistance => MarkerColours.Friendly,
        _ => null,
    };

    /// <summary>A target without health shows a full bar, and not that of the marker's last target.</summary>
    internal void ShowHealth(float? share) => HealthBar?.Fill = share ?? 1;

    internal void ShowDistance(int metres, Colour colour)
    {
        DistanceText?.SetNumber(metres, " m");
        DistanceText?.Colour = colour;
    }

    internal void ShowOutOfRange(Colour colour)
    {
        DistanceText?.Value = outOfRange ??= LocalizationManager.Translate(OutOfRange);
        DistanceText?.Colour = colour;
    }

    protected override void Start()
    {
        if (Display.Width < NarrowScreen) Transform.LocalScale = TransformScale;
    }
}

namespace Corvane.Platform.Services;

/// <summary>The adverts that cover the screen.</summary>
public enum AdvertKind
{
    Interstitial,
    Rewarded,
}

/// <summary>The adverts that share the screen.</summary>
public enum BannerKind
{
    Standard,
    Adaptive,
    Rectangular,
}

/// <summary>How a shown advert ended.</summary>
public enum AdvertResult
{
    Finished,
    Skipped,
    Failed,
}

/// <summary>A source of adverts. Every notice comes once, on a later frame, also while the game clock is stopped.</summary>
public interface IAdvertService
{
    void Initialise(Action ready);

    void SetBannerShown(BannerKind banner, bool shown);

    /// <summary>Fetches an advert, and tells whether one can be shown.</summary>
    void Load(AdvertKind kind, Action<bool> loaded);

    void Show(AdvertKind kind, Action<AdvertResult> ended);
}

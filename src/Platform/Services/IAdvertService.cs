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
    /// <summary>Signs the game in. A service that does not know the id never gets ready.</summary>
    void Initialise(string gameId, Action ready);

    /// <summary>Makes a hidden banner in place of the one of its kind. Until then there is none to show.</summary>
    void CreateBanner(BannerKind banner, string unitId, bool atTop);

    void SetBannerShown(BannerKind banner, bool shown);

    /// <summary>Fetches an advert, and tells whether one can be shown.</summary>
    void Load(AdvertKind kind, string unitId, Action<bool> loaded);

    void Show(AdvertKind kind, Action<AdvertResult> ended);
}

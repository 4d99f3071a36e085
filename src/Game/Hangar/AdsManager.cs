namespace Corvane.Game.Hangar;

/// <summary>
/// The one advert manager of a run. It also stops the game while an advert covers it or it is in the background.
/// </summary>
public sealed partial class AdsManager : Component
{
    private const int MemoryForFallbackMb = 2048;

    public IAdvertService service = null!;

    /// <summary>Asked when the first service has nothing to show.</summary>
    public IAdvertService? fallback;

    public string gameId = Links.Identifier(AdvertIds.Game);

    private bool isFallbackAsked;
    private bool isFallbackReady;
    private int interruptions;
    private (float Rate, bool WasHeld) interrupted;

    public static AdsManager? Instance { get => field.OrNull(); private set; }
    public static bool isAdvertInit { get; private set; }

    /// <summary>A screen holds the game clock stopped.</summary>
    public bool IsAlreadyPaused { get; set; }

    /// <summary>No advert comes unasked before the player has flown once.</summary>
    private static bool MayInterrupt => Settings.IsTrue(Keys.CanShowFirstTimeAdsNow);

    /// <summary>The device has the memory for two services.</summary>
    private static bool isMemoryCheckForAds => Hardware.MemoryMb >= MemoryForFallbackMb;

    /// <summary>Starts the fallback service, once.</summary>
    public void AdsInitialize()
    {
        if (isFallbackAsked || !isMemoryCheckForAds) return;
        isFallbackAsked = true;
        fallback?.Initialise(gameId, () => isFallbackReady = true);
    }

    protected override void OnCreate()
    {
        if (Instance != null)
        {
            Object.Hide();
            Object.Destroy();
            return;
        }

        Instance = this;
        Object.KeepAcrossScenes();
    }

    protected override void Start() => service.Initialise(gameId, PrepareAdverts);

    protected override void OnBackground(bool inBackground)
    {
        if (inBackground) Interrupt();
        else EndInterruption();
    }

    private void PrepareAdverts()
    {
        isAdvertInit = true;
        if (AdInitialization.instance is not { } ids) return;

        initAdvertAdaptiveBanner(ids.adaptiveBannerId);
        initAdvertRectangularBanner(AdvertRectangleBannerID);
        initAdvertInterstitial(ids.InterstitialId);
        advertRewardedVideoID = ids.advertRewardedVideoID;
    }

    /// <summary>Answers with the fallback service if that has such an advert, and otherwise with none.</summary>
    private void AskFallback(AdvertKind kind, string placement, Action<IAdvertService?> found)
    {
        if (isFallbackReady && fallback is { } second) second.Load(kind, placement, loaded => found(loaded ? second : null));
        else found(null);
    }

    private void Cover(IAdvertService source, AdvertKind kind, Action<AdvertResult>? ended)
    {
        Interrupt();
        source.Show(kind, result =>
        {
            EndInterruption();
            ended?.Invoke(result);
        });
    }

    private void Interrupt()
    {
        if (interruptions++ > 0) return;
        interrupted = (Clock.Rate, IsAlreadyPaused);
        Clock.Rate = 0;
    }

    /// <summary>Gives back the rate there was, unless a screen has taken the clock in hand meanwhile.</summary>
    private void EndInterruption()
    {
        if (interruptions == 0 || --interruptions > 0) return;
        bool newlyHeld = IsAlreadyPaused && !interrupted.WasHeld;
        if (Clock.Rate == 0 && !newlyHeld) Clock.Rate = interrupted.Rate;
    }
}

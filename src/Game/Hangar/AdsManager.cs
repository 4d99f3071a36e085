namespace Corvane.Game.Hangar;

/// <summary>The one advert manager of a run. It also stops the game while an advert covers it or it is in the background.</summary>
public sealed partial class AdsManager : Component
{
    private const int MemoryForFallbackMb = 2048;

    /// <summary>An interstitial has been asked for and not yet shown. Screens clear it to call one off.</summary>
    public static bool showAdvertInsterstitial;

    public IAdvertService service = null!;

    /// <summary>Asked when the first service has nothing to show.</summary>
    public IAdvertService? fallback;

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

    public void showBanner() => service.SetBannerShown(BannerKind.Standard, MayInterrupt);

    public void showAdaptiveBanner() => service.SetBannerShown(BannerKind.Adaptive, MayInterrupt);

    public void showRectangularBanner() => service.SetBannerShown(BannerKind.Rectangular, MayInterrupt);

    public void hideBanner() => service.SetBannerShown(BannerKind.Standard, false);

    public void hideAdaptiveBanner() => service.SetBannerShown(BannerKind.Adaptive, false);

    public void hideRectangularBanner() => service.SetBannerShown(BannerKind.Rectangular, false);

    /// <summary>Starts the fallback service, once, on a device with the memory for two.</summary>
    public void AdsInitialize()
    {
        if (isFallbackAsked || Hardware.MemoryMb < MemoryForFallbackMb) return;
        isFallbackAsked = true;
        fallback?.Initialise(() => isFallbackReady = true);
    }

    public void ShowInterstitail()
    {
        if (!MayInterrupt || showAdvertInsterstitial) return;

        showAdvertInsterstitial = true;
        Fetch(AdvertKind.Interstitial, source =>
        {
            if (showAdvertInsterstitial && source is not null) Cover(source, AdvertKind.Interstitial, _ => { });
            showAdvertInsterstitial = false;
        });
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

    protected override void Start() => service.Initialise(() => isAdvertInit = true);

    protected override void OnBackground(bool inBackground)
    {
        if (inBackground) Interrupt();
        else EndInterruption();
    }

    /// <summary>Finds the service that has such an advert, or none.</summary>
    private void Fetch(AdvertKind kind, Action<IAdvertService?> found)
    {
        void AskFallback()
        {
            if (isFallbackReady && fallback is { } second) second.Load(kind, loaded => found(loaded ? second : null));
            else found(null);
        }

        void Answered(bool loaded)
        {
            if (loaded) found(service);
            else AskFallback();
        }

        if (isAdvertInit) service.Load(kind, Answered);
        else AskFallback();
    }

    private void Cover(IAdvertService source, AdvertKind kind, Action<AdvertResult> ended)
    {
        Interrupt();
        source.Show(kind, result =>
        {
            EndInterruption();
            ended(result);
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

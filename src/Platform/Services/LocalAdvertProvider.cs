namespace Corvane.Platform.Services;

/// <summary>Adverts that never leave the machine: it shows cards and banners that the game has drawn itself.</summary>
/// <remarks>It knows every id but the empty one.</remarks>
public sealed class LocalAdvertProvider : Component, IAdvertService
{
    public const float RewardedSeconds = 5;

    private const float AnswersAfter = 0.1f;

    /// <summary>Covers the screen while an advert shows. Its close button calls <see cref="Close"/>.</summary>
    public SceneObject Frame = null!;

    /// <summary>What the frame shows, one after the other.</summary>
    public IReadOnlyList<SceneObject> Cards = [];

    /// <summary>Shown, with the seconds left, while closing would forfeit a reward.</summary>
    public SceneObject? RewardNotice;

    public Text? Countdown;
    public Dictionary<BannerKind, SceneObject> Banners = [];

    private readonly Dictionary<BannerKind, bool> isAtTop = [];
    private Action<AdvertResult>? onEnded;
    private double? rewardAt;
    private int cardsShown;

    public void Initialise(string gameId, Action ready)
    {
        if (gameId.Length > 0) CallAfterRealTime(AnswersAfter, ready);
    }

    public void CreateBanner(BannerKind banner, string unitId, bool atTop)
    {
        SetBannerShown(banner, false);
        if (unitId.Length > 0) isAtTop[banner] = atTop;
        else isAtTop.Remove(banner);
    }

    public bool PrefersTop(BannerKind banner) => isAtTop.GetValueOrDefault(banner);

    public void SetBannerShown(BannerKind banner, bool shown) =>
        Banners.GetValueOrDefault(banner)?.SetShown(shown && isAtTop.ContainsKey(banner));

    public void Load(AdvertKind kind, string unitId, Action<bool> loaded) =>
        CallAfterRealTime(AnswersAfter, () => loaded(unitId.Length > 0 && Cards.Count > 0));

    public void Show(AdvertKind kind, Action<AdvertResult> ended)
    {
        if (onEnded is not null || Cards.Count == 0)
        {
            CallAfterRealTime(0, () => ended(AdvertResult.Failed));
            return;
        }

        onEnded = ended;
        rewardAt = kind == AdvertKind.Rewarded ? Clock.RealNow + RewardedSeconds : null;
        for (int i = 0; i < Cards.Count; i++) Cards[i].SetShown(i == cardsShown % Cards.Count);
        cardsShown++;
        RewardNotice?.SetShown(rewardAt is not null);
        Frame.Show();
    }

    public void Close() => End(rewardAt is null ? AdvertResult.Finished : AdvertResult.Skipped);

    protected override void Update()
    {
        if (onEnded is null || rewardAt - Clock.RealNow is not { } secondsLeft) return;
        Countdown?.SetNumber((int)Math.Ceiling(secondsLeft));
        if (secondsLeft <= 0) End(AdvertResult.Finished);
    }

    private void End(AdvertResult result)
    {
        if (onEnded is not { } ended) return;
        onEnded = null;
        Frame.Hide();
        ended(result);
    }
}

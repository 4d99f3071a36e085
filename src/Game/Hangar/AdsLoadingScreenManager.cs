namespace Corvane.Game.Hangar;

/// <summary>The backdrop that covers the game while an interstitial is fetched, so that no click lands under it.</summary>
public sealed class AdsLoadingScreenManager : Component
{
    public SceneObject adsBg = null!;

    public static AdsLoadingScreenManager? instance { get => field.OrNull(); private set; }

    public void showAdsLoading() => adsBg.Show();

    public void hideAdsLoading() => adsBg.Hide();

    protected override void OnCreate() => instance = this;
}

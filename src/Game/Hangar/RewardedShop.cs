namespace Corvane.Game.Hangar;

/// <summary>A shop with goods for watching an advert. A box covers it from the request until the answer.</summary>
public abstract class RewardedShop : Component, IRewardedScreen
{
    /// <summary>How long a screen says that no advert could be had.</summary>
    public const float NoticeSeconds = 2;

    /// <summary>The box that covers the shop during a request; it holds the next two.</summary>
    public SceneObject AdsprocessingRequest = null!;
    public SceneObject processingRequest = null!;
    public SceneObject AdUnavailableGO = null!;

    public abstract void RewardUpdate();

    public void AdUnavailableShow()
    {
        processingRequest.Hide();
        AdUnavailableGO.Show();
        CallAfterRealTime(NoticeSeconds, HideProcessing);
    }

    public void HideProcessing()
    {
        AdsprocessingRequest.Hide();
        AdUnavailableGO.Hide();
    }

    /// <summary>Stores what is asked for, covers the shop, and requests the advert of a <see cref="RewardRoute"/>.</summary>
    protected void RequestAdvert(string route, string storedAs)
    {
        Settings.SetString(Keys.GiveReward, storedAs);
        AdsprocessingRequest.Show();
        processingRequest.Show();
        AdsManager.RequestReward(route, this);
    }
}

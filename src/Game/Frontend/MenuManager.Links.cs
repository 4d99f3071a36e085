namespace Corvane.Game.Frontend;

/// <summary>A button that advertises another game, and the name of the page that it opens.</summary>
public sealed record Promotion(Button Button, string Link);

public sealed partial class MenuManager
{
    private const float PromotionSeconds = 5;
    private const string Chinese = "zh";

    /// <summary>Bound to <see cref="RateUsClicked"/>, and shown only when the store page has an address.</summary>
    public Button? rateUsBtn;

    /// <summary>They take turns in one place. The menu binds them itself.</summary>
    public Promotion[] promotions = [];

    private int UTM_ShowingCounter;

    public void RateUsClicked() => Menu_UTM_Links(LinkNames.StorePage);

    public void Menu_UTM_Links(string link)
    {
        clickSound();
        Links.Open(link);
    }

    private void SetUpLinks()
    {
        rateUsBtn?.Object.SetShown(Links.Has(LinkNames.StorePage));
        rateUsBtn?.Interactable = !App.Language.StartsWith(Chinese, StringComparison.Ordinal);

        foreach ((Button button, string link) in promotions)
        {
            button.Object.Hide();
            button.Clicked += () => Menu_UTM_Links(link);
        }
    }

    private void RotatePromotions()
    {
        if (promotions is not []) CallEvery(0, PromotionSeconds, UTM_Activator);
    }

    private void UTM_Activator()
    {
        for (int i = 0; i < promotions.Length; i++) promotions[i].Button.Object.SetShown(i == UTM_ShowingCounter);
        UTM_ShowingCounter = (UTM_ShowingCounter + 1) % promotions.Length;
    }
}

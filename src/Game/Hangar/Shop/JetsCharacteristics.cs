namespace Corvane.Game.Hangar.Shop;

/// <summary>Runs the button that unlocks or selects the jet on display. It sits on the bar, not on the button.</summary>
public sealed class JetsCharacteristics : Component
{
    /// <summary>Hidden for the jet that is flown.</summary>
    public SceneObject UnlockNowBtn = null!;

    /// <summary>The button's caption: "UNLOCK" or "SELECT".</summary>
    public Text UnlockNowTxt = null!;

    /// <summary>Shown while the jet is for sale.</summary>
    public Text priceTxt = null!;

    private static int ShownJet => MenuManager.Instance?.SelectedJet ?? 0;
    private static bool IsOwned => ShownJet == 0 || Settings.IsTrue(Keys.JetBoughtKey(ShownJet));
    private static int Price => HangarTables.Jets[ShownJet].jetPrice;

    public void jetCharacteristics()
    {
        bool isFlown = ShownJet == MenuManager.Instance?.FlownJet;
        UnlockNowBtn.SetShown(!isFlown);
        UnlockNowTxt.ShowKey(IsOwned ? "SELECT" : "UNLOCK");
        priceTxt.SetNumber(Price);
        priceTxt.Object.SetShown(!isFlown && !IsOwned);
    }

    public void OnUnlockNowBtnClick()
    {
        if (IsOwned || Till.Charge(Price))
        {
            Settings.SetFlag(Keys.JetBoughtKey(ShownJet), true);
            Settings.SetInt(Keys.SelectedJet, ShownJet);
            jetCharacteristics();
        }

        MenuManager.Instance?.clickSound();
    }

    protected override void OnEnable()
    {
        MenuManager.Instance?.ShownJetChanged += jetCharacteristics;
        jetCharacteristics();
    }

    protected override void OnDisable() => MenuManager.Instance?.ShownJetChanged -= jetCharacteristics;
}

/*
 * Runs the store screen: which tab is open, which item is on view, and the ways out to other
 * scenes. Tab buttons and tab swipes end in Open, which shows one tab and hands over to Browse;
 * the item buttons and item swipes call Browse directly. Browse turns the tab to an item and then
 * refreshes the buttons and the price. Nearly everything reads the shared field open, so it is set
 * in OnCreate, before Start or Update can use it. Swipe detectors and the refusal's buttons reach
 * the store through Static.
 */
namespace Corvane.Older.Game.Hangar;

/// <summary>The older store of jets and missile packs. The packs go into the stock that today's missions use.</summary>
public sealed partial class JetStoreController : Component
{
    private const float JetsAngle = 40, GuidedMissilesAngle = 20;
    private const float TurnRate = 2;

    public JetStoreTab jets = null!, guidedMissiles = null!, missiles = null!, coins = null!;

    /// <summary>Turns about z to the open tab: 40 degrees for jets, 20 for guided missiles, 0 for the rest.</summary>
    public Transform? rotatorPanel;

    public SceneObject? nextBtnGO, loadingTex;
    public Text? LoadingPercentage;
    public string NextScene = SceneNames.Older.Chooser, previosScene = SceneNames.OlderMainMenu;
    public AudioClip? buttonClickSound;

    private JetStoreTab open = null!;
    private int SwipeCounter;
    private SceneLoad? asyncvar;

    public static JetStoreController? Static { get => field.OrNull(); private set; }

    private float Z_angleValue => open == jets ? JetsAngle : open == guidedMissiles ? GuidedMissilesAngle : 0;

    public void JetsSelected() => Open(jets);

    public void GuidedMissilesSelected() => Open(guidedMissiles);

    public void MissilesSelected() => Open(missiles);

    public void CoinsSelected() => Open(coins);

    public void UpwardSelectionBtn() => Browse(open.Index + 1);

    public void DownwardSelectionBtn() => Browse(open.Index - 1);

    public void SwipeDown() => Swipe(1);

    public void SwipeUp() => Swipe(-1);

    public void NextBtn()
    {
        // A second press keeps the load already under way instead of starting another; Update
        // shows its percentage.
        asyncvar ??= SceneLoader.LoadInBackground(NextScene);
        nextBtnGO?.Hide();
        loadingTex?.Show();
        ClickSound();
    }

    public void BackClicked() => SceneLoader.Load(previosScene);

    protected override void OnCreate()
    {
        GameClock.Release();
        (Static, open) = (this, jets);
    }

    protected override void Start()
    {
        // Comes first, because the totals and the selected jet read below are among the values it
        // sets on a first visit.
        GrantFirstVisit();
        ShowTotals();
        foreach (JetStoreTab tab in new[] { guidedMissiles, missiles, coins }) tab.TurnTo(0);
        jets.TurnTo(Settings.GetInt(Keys.Older.JetSelected));
        Open(jets);
    }

    protected override void Update()
    {
        CoolVideoDown();
        rotatorPanel?.LocalEulerAngles = new(0, 0, rotatorPanel.LocalEulerAngles.Z.AngleEasedTo(Z_angleValue, TurnRate));
        if (asyncvar is not null) LoadingPercentage?.SetNumber(asyncvar.Percent, "%");
        if (!BackKey.Released) return;

        SceneLoader.Load(SceneNames.OlderMainMenu);
        ClickSound();
    }

    private void ClickSound() => this.PlayClick(buttonClickSound);

    private void Open(JetStoreTab chosen)
    {
        open = chosen;
        foreach (JetStoreTab tab in new[] { jets, guidedMissiles, missiles, coins }) tab.SetShown(tab == chosen);
        Browse(chosen.Index);
    }

    private void Browse(int index)
    {
        // Must precede the refreshes below, which read the tab's current item. TurnTo clamps the
        // index, so stepping past either end stays on the last valid item.
        open.TurnTo(index);
        PurchasedTexture?.Hide();
        CheckBuyPurchaseSelectBtn();
        AdjustPriceTag();
        ClickSound();
    }

    // Swipes pass the unguided missiles by.
    private void Swipe(int step)
    {
        JetStoreTab[] tabs = [jets, guidedMissiles, coins];
        // Counters -1 and 3 find no tab, so a swipe past either end does nothing. From 0, a step
        // of 1 opens the guided missiles and another the coins.
        if (tabs.ElementAtOrDefault(SwipeCounter + step) is not { } next) return;

        SwipeCounter += step;
        Open(next);
    }
}

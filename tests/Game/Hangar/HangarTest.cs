/*
 * Builds the world that the hangar tests share: the constructor grants the first equipment, opens
 * a main menu holding one jet per row of the jet table, and then sets the balance. Derived classes
 * add the screen they test with Place and reach the menu through its static instance, so a menu
 * must be open before Menu is read. Box, Label, TabRow and CardsOf make bare widgets to fill a
 * screen's fields.
 */
namespace Corvane.Tests.Game.Hangar;

/// <summary>A bare main menu with ten jets, for the hangar's screens to open in.</summary>
public abstract class HangarTest : EngineTest
{
    protected HangarTest()
    {
        FirstRun.GrantEquipment();
        Open(SceneNames.MainMenu, scene => scene.Add("Menu").With(new MenuManager
        {
            MainMenuPanel = new MenuPanel(new SceneObject("Main")),
            CustomizePanel = new MenuPanel(new SceneObject("Customise")),
            UpgradePanel = new MenuPanel(new SceneObject("Upgrade")),
            CoinsStorePanel = new MenuPanel(new SceneObject("Coins")),
            OptionsPanel = new MenuPanel(new SceneObject("Options")),
            menuBarCashTxt = new Text(),
            NoOfPilotsTxt = new Text(),
            SelectionSceneGO = new SceneObject("Controls"),
            loading = scene.Add("Loading").Hidden().Add(new LoadingScreen()),
            OutOfPilotsDlg = new SceneObject("No pilots"),
            QuitPanelWithoutExtraAds = new SceneObject("Quit"),
            BuyDailouge = scene.Add("No coins").Hidden(),
            JetsTotalAvailable = [.. HangarTables.Jets.Select(jet => scene.Add(BuildJet(jet.FirstName)))],
        }));
        // Set last, so that a test starts from 10,000 whatever the grant and the menu's own start
        // have left.
        Coins = 10_000;
    }

    protected static MenuManager Menu => MenuManager.Instance!;
    protected static PriceList Prices => HangarTables.Prices;

    /// <summary>
    /// Reads go through the wallet while writes go straight to the stored total, so a test can set
    /// a balance without earning or spending.
    /// </summary>
    protected static int Coins { get => Wallet.Balance; set => Settings.SetInt(Keys.TotalCash, value); }

    protected static SceneObject Box() => Place(new SceneObject("Box"));

    protected static Text Label() => Place(new Text());

    protected static HangarTab[] TabRow(int count) => [.. Enumerable.Range(0, count).Select(_ => new HangarTab(Box(), Box()))];

    /// <summary>
    /// One card for each offer, so that a card's index is also the index of its offer in the
    /// family.
    /// </summary>
    protected static EquipmentCard[] CardsOf(EquipmentFamily family) =>
        [.. family.Offers.Select(_ => new EquipmentCard(Place(new Button()), Label(), Box()))];

    private static SceneObject BuildJet(string name) => new SceneObject(name).With(
        new JetSerializedData { nodes = new node { JetName = name } },
        new MeshRenderer { Mesh = new Mesh("Body", () => new MeshData([], [])) },
        new JetSkinMaterialChanger { SmokeColorMaterial = new Material() },
        new AudioSource());
}

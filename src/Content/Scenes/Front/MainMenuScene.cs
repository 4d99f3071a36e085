/*
 * Builds the whole menu scene in one pass, and the order matters. The rules object comes first,
 * since the panels and dialogs are built around the same `MenuManager`; the hangar, jets and
 * camera follow, because `HangarShops` needs them together with the finished panels. The control
 * selection is a second root that starts hidden and is handed the menu's root.
 */
using Corvane.Content.Models.Surface.Hall;
using Corvane.Content.Screens.Front.Menu;
using Corvane.Content.Templates;
using static Corvane.Content.Theme.Widgets;

namespace Corvane.Content.Scenes.Front;

/// <summary>The hangar with its jets and circling camera, the main menu over it, and the control selection.</summary>
internal static class MainMenuScene
{
    /// <summary>
    /// The rest distance goes to both the menu and the orbit, so the camera opens where the menu
    /// takes it to rest.
    /// </summary>
    private const float RestDistance = 24, CloseDistance = 17;
    private const float OpeningHeading = 200, OpeningPitch = 9;
    private const float LowestPitch = -2, HighestPitch = 42;
    private const float FieldOfView = 44;

    public static void Build(Scene scene)
    {
        var menu = new MenuManager { buttonClick = InterfaceSounds.Click, restDistance = RestDistance };
        SceneObject root = FrontScenes.AddRules(scene, "Menu", menu);

        // The hangar lies outside the menu's root, so that it stays behind the control selection.
        HangarModel hangar = HangarHall.Build();
        scene.Atmosphere.Sky = hangar.Sky;
        scene.Add(hangar.Root).With(FrontScenes.BakesAhead(SceneNames.ModeSelection));
        JetModel[] jets = [.. Enumerable.Range(0, PlayerJets.Count).Select(PlayerJets.Build)];
        // Added in number order, so an index here and in `jets` means the same player's jet.
        menu.JetsTotalAvailable = [.. jets.Select(jet => scene.Add(Parked(jet)))];
        Camera camera = AddCamera(scene);

        // `mainPanel` sits inside `panels`, yet both are kept, as the shops take each separately.
        SceneObject mainPanel = MainPanel.Build(menu), panels = Layer("Panels", mainPanel, CoinsPanel.Build(menu));
        root.AddChild(Screen("MenuScreen", 0, panels, OptionsDialog.Build(menu), MenuDialogs.Build(menu), CoinBurst.Layer()));
        HangarShops.Build(new MenuParts(scene, menu, camera, jets, panels, mainPanel));

        var controls = new NewVR_ControllerSensitivity { MenuSceneGO = root, buttonClick = InterfaceSounds.Click };
        menu.SelectionSceneGO = scene.Add(ControlSelection.Build(controls).With(new AudioSource()).Hidden());
    }

    private static SceneObject Parked(JetModel jet)
    {
        // A parked jet shows no flames or exhaust glow.
        foreach (SceneObject fire in jet.Flames.Both.Concat(jet.Exhausts.Select(glow => glow.Object))) fire.Hide();
        SceneObject stand = new SceneObject(jet.Name).At(0, PlayerJets.WheelHeight, 0).Holding(jet.Root).Hidden();
        JetLooks.Fit(stand, jet);
        return stand;
    }

    private static Camera AddCamera(Scene scene)
    {
        // At the height of the jets' stands, so the camera circles a stand's origin.
        var orbit = new MouseOrbitImproved
        {
            target = scene.Add("OrbitCentre").At(0, PlayerJets.WheelHeight, 0).Transform,
            distance = RestDistance,
            distanceMin = CloseDistance,
            yMinLimit = LowestPitch,
            yMaxLimit = HighestPitch,
        };
        // Each `AddChild` steps down to the new child, so the orbit turns the outermost object and
        // the camera rides two levels below.
        return scene.Add("Orbit").Turned(OpeningPitch, OpeningHeading, 0).With(orbit).AddChild("CameraMount")
            .AddChild(new SceneObject("HangarCamera") { Tag = Camera.MainTag })
            .Add(new Camera { FieldOfView = FieldOfView, NearPlane = 0.5f });
    }
}

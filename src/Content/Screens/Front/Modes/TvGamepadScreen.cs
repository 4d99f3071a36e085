/*
 * Builds the page that finds a TV on the local network and then turns this computer into its
 * gamepad. Build makes one NetworkManagerForTVremote with an empty RemoteWidgets, which Search and
 * TvControls.Build fill with the widgets of the two stages. The network components sit on an
 * object inside the same hidden layer, so they share its showing and hiding.
 */
using static Corvane.Content.Theme.Widgets;

namespace Corvane.Content.Screens.Front.Modes;

/// <summary>The screen that makes this computer a gamepad for the TV edition: first the search, then the controls.</summary>
internal static class TvGamepadScreen
{
    private const float Width = 760, DeviceSize = 128;

    /// <summary>
    /// A template holds the recipe for a row rather than a finished row, so a label can be made for
    /// a TV when it is found.
    /// </summary>
    private static readonly Template FoundTv = new(nameof(FoundTv), () =>
        Label("A TV is in reach. Connect to take the controls.").Stretch());

    /// <summary>It starts hidden; <see cref="ModeSelectionManager.backBtnClick"/> closes it, and that hangs up.</summary>
    public static SceneObject Build(ModeSelectionManager modes)
    {
        // The widgets must be set here, since both page builders read remote.widgets at once and
        // write into it.
        var remote = new NetworkManagerForTVremote { widgets = new RemoteWidgets() };
        var guard = new ToastExit { network_ = remote };
        // Arguments are evaluated in order, so the search and control pages have filled the
        // widgets and the guard's toast before the components are attached to their object.
        return Layer(nameof(TvGamepadScreen),
                Covers.Sky().Blocking(), Covers.Shade(0.25f), Search(remote, modes), TvControls.Build(remote, guard),
                new SceneObject(ObjectNames.PhoneNetworkManager)
                    .With(remote, new NetworkHandlerForTVremote(), guard, new AccelerometerCalibrator()))
            .Hidden();
    }

    private static SceneObject Search(NetworkManagerForTVremote remote, ModeSelectionManager modes)
    {
        RemoteWidgets widgets = remote.widgets;
        widgets.server_button = FoundTv;
        // The advice lies inside server_list itself and is seen only while ListedTvs is 0, so it
        // gives up its place as soon as a TV is listed.
        SceneObject window = Window("Steer the game on your TV", Width,
            Well(Link(widgets), Plain("", TextStyles.Title, Palette.Text).As(out widgets.ConnectionStatusTxt))
                .Padded(Gap, Margin),
            Box("Advice", 0, 56).FullWidth().Keep(out widgets.server_list).Holding(
                Paragraph("Start the TV edition on the same network, and it will show up here.")
                    .SeenWhile(() => remote.ListedTvs == 0)),
            Row(SecondaryButton("Refresh", remote.RefreshButtonList, Icons.Restart),
                SecondaryButton("Connect", remote.ConnectToServer, Icons.Next).OnPlate(Plates.TintedDim).Default()
                    .As(out widgets.nextBtn)));
        // Moving the window down by half the bar's height centres it in the space below the bar.
        // main_page takes in the bar too, so hiding it clears the whole search stage.
        return Layer(nameof(Search),
                TopBar("TopBar", BackArrow(modes.backBtnClick), ScreenTitle("TV gamepad")),
                window.Offset(0, -TopBarHeight / 2).With(new PopIn { From = 0.97f }))
            .Keep(out widgets.main_page);
    }

    /// <summary>This computer and the TV, with the network between them. The rules light each part that is there.</summary>
    private static SceneObject Link(RemoteWidgets widgets) => Row(
            Device(Icons.Gamepad, "THIS COMPUTER", out widgets.mobileDeviceIcon),
            Column(Icon(Icons.WiFi, 56).As(out widgets.wifiIcon),
                Row(Icon(Icons.ArrowLeft, 36).As(out widgets.connectionArrowTowardsMobile),
                    Icon(Icons.ArrowRight, 36).As(out widgets.connectionArrowTowardsTV))).Spaced(8),
            Device(Icons.Television, "TV", out widgets.TVdeviceIcon))
        .Spaced(40);

    /// <summary>
    /// The out value is the icon, not the medallion behind it, so lighting a device recolours the
    /// symbol alone. The with expression copies the shared plate and leaves the plate itself
    /// unchanged.
    /// </summary>
    private static SceneObject Device(Texture icon, string name, out Image light) => Column(
            Surface("Medallion", Plates.RoundGlass with { Border = 2 }, Palette.Edge).Sized(DeviceSize, DeviceSize)
                .Holding(Icon(icon, 72).As(out light)),
            Caption(name))
        .Wide(176).Spaced(12);
}

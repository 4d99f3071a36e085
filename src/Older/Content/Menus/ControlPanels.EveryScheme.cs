/*
 * Builds a hidden layer that holds the dialog for choosing among four control schemes, together
 * with the covers that the same rules can bring up. One NewVR_ControllerSensitivity serves them
 * all: its methods are the actions of the buttons, and its fields are filled with the widgets as
 * these are built. It is attached to the layer last, when those fields are set.
 */
using System.Globalization;
using Corvane.Content.Screens.Front.Menu;
using static Corvane.Content.Theme.Widgets;

namespace Corvane.Older.Content.Menus;

// The main menu's control selection as it was before it moved there: a dialog in which the gyro choice had a price.
internal static partial class ControlPanels
{
    /// <summary>
    /// Four cards of 256 take up 1024 of it, which leaves 144 for gaps and padding.
    /// </summary>
    private const float EverySchemeWidth = 1168;

    private static SceneObject EveryScheme(SceneObject viewChoice)
    {
        // Both fields get the same object, so the rules reach the one view dialog through either.
        var rules = new NewVR_ControllerSensitivity { VR_NONVR_SelectorGO = viewChoice, MenuSceneGO = viewChoice };
        // The gyro row follows its own switch: the rules show or hide the switch, and the row
        // reads that. The lambda looks the field up when it runs, by which time the switch has
        // been stored there.
        SceneObject dialog = Dialog("Schemes", "Choose your controls", EverySchemeWidth,
            Row(Choice("Tilt", Icons.Keyboard, rules.SelectTouchpad, out rules.TouchpadTick),
                Choice("Touch", Icons.Mouse, rules.SelectSwipe, out rules.SwipeTick), GamepadChoice(rules), GyroChoice(rules)),
            Row(CoinCounter().As(out rules.TotalCoinsText), Spring(), GyroOffer(rules)).FullWidth(),
            Setting("Sensitivity", Icons.Speed,
                Slider("Sensitivity", 0, 1, 0, _ => rules.SliderChange()).As(out rules.SliderVal)),
            Setting("Gyro", Icons.Gyro, Switch("GyroSwitch", false, _ => rules.ToggleGyro()).As(out rules.GyroToggleButton))
                .SeenWhile(() => rules.GyroToggleButton!.Object.IsShown),
            Exits(rules));
        // The dialog is shown but the layer around it is hidden, so showing the layer is enough to
        // bring the dialog up.
        dialog.Show();
        return Layer(nameof(EveryScheme), dialog,
            ControlSelection.NoGamepad(rules).Keep(out rules.AutoPilotGODialogue),
            Covers.NotEnoughCoins(rules.SceneGetCoinsClicked, rules.PurchaseDialogueCancel).Keep(out rules.NotEnoughCoinsGO),
            Covers.Loading(out rules.LoadingBG)).Hidden().With(rules);
    }

    /// <summary>
    /// The card starts locked and with both captions hidden; it stays so until the rules unlock the
    /// button and show one of the captions.
    /// </summary>
    private static SceneObject GamepadChoice(NewVR_ControllerSensitivity rules) =>
        Choice("Gamepad", Icons.Gamepad, rules.SelectGamepadtick, out rules.GamepadTick).As(out rules.GamepadButton)
            .Set<Button>(button => button.Interactable = false).Holding(
                State("Connected", true).Keep(out rules.GamepadConnectedText),
                State("Disconnected", false).Keep(out rules.GamepadDisconnectedText));

    /// <summary>
    /// Locked at first, like the gamepad card.
    /// </summary>
    private static SceneObject GyroChoice(NewVR_ControllerSensitivity rules)
    {
        SceneObject card = Choice("Gyro", Icons.Gyro, rules.SelectGyro, out SceneObject tick).As(out rules.VR_GyroBtnGO)
            .Set<Button>(button => button.Interactable = false);
        (rules.GyroTick, rules.VR_GyroText) = (tick, card.Part<Text>());
        // Added after VR_GyroText has been looked up, so that the lookup cannot find this caption
        // in place of the card's own text.
        return card.Holding(State("Not supported", false).Keep(out rules.GyroNotSupported));
    }

    /// <summary>
    /// The price is written with the invariant culture, so its form does not change with the
    /// language of the device.
    /// </summary>
    private static SceneObject GyroOffer(NewVR_ControllerSensitivity rules) =>
        BuyButton("Unlock", NewVR_ControllerSensitivity.GyroPrice.ToString(CultureInfo.InvariantCulture), rules.PurchaseGyro)
            .Named("BuyGyro").Keep(out rules.PurchaseButtonGO);

    /// <summary>
    /// OK is the default answer and the one exit whose object the rules hold.
    /// </summary>
    private static SceneObject Exits(NewVR_ControllerSensitivity rules) => Row(
        BackButton("Back", rules.BackTOMainSelector),
        SecondaryButton("MENU", rules.SceneLoadBackToLevelselction, Icons.Home),
        SecondaryButton("Tutorial", rules.LoadTutorialSceneNow),
        PrimaryButton("OK", rules.SensitivityOK).Default().Keep(out rules.MyOKButton));
}

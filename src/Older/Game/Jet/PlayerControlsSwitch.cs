/*
 * Holds the touch-only choice in a field backed by the settings, and works out the gamepad's
 * status from the list of names. Enabling the component makes it the shared instance and reads the
 * stored choice; setting isTouchControls writes it back at once.
 */
namespace Corvane.Older.Game.Jet;

/// <summary>Shows whether a gamepad is plugged in, and keeps the stored choice of touch controls only.</summary>
public sealed class PlayerControlsSwitch : Component
{
    public string IsTouchControlsString = Keys.Older.TouchControlsOnly;
    public Text? statusText, gamepad_status;

    /// <summary>Shown once in a run of the program.</summary>
    public SceneObject? gamepad_dialogue;

    /// <summary>
    /// Static, so it outlasts this component and a change of scene.
    /// </summary>
    private static bool is_gamePad_dialogue = true;

    private bool varIsTouchControlsOnly = true;

    public static PlayerControlsSwitch? instance { get => field.OrNull(); private set; }

    public static bool isGamePadStatus { get; private set; }

    public bool isTouchControls
    {
        get => varIsTouchControlsOnly;
        set
        {
            varIsTouchControlsOnly = value;
            UpdateIntoPrefs();
        }
    }

    public void UpdateIntoPrefs()
    {
        Settings.SetInt(IsTouchControlsString, varIsTouchControlsOnly ? 1 : 0);
        Settings.Save();
    }

    /// <summary>
    /// A missing setting counts as 1, touch controls only; a stored value other than 1 turns the
    /// choice off.
    /// </summary>
    public void UpdateFromPrefs() => varIsTouchControlsOnly = Settings.GetInt(IsTouchControlsString, 1) == 1;

    protected override void OnEnable()
    {
        instance = this;
        UpdateFromPrefs();
        // Without a dialogue assigned the flag is left alone, so a later instance that has one can
        // still show it.
        if (!is_gamePad_dialogue || gamepad_dialogue is null) return;

        is_gamePad_dialogue = false;
        gamepad_dialogue.Show();
    }

    protected override void Update()
    {
        bool jsConnectionStatus = Gamepad.Names.Count > 0;
        if (jsConnectionStatus && statusText is null) return;

        isGamePadStatus = jsConnectionStatus;
        statusText?.Value = jsConnectionStatus ? "Connected!" : "Disonnected!";
        gamepad_status?.Value = jsConnectionStatus ? "Gamepad : Connected!" : "Gamepad : Disonnected!";
    }
}

namespace Corvane.Game.Frontend;

/// <summary>The main menu.</summary>
public sealed partial class MenuManager : Component
{
    // One-shot requests that other scenes leave for the menu's start.
    public static bool GoToStore;
    public static bool GoToCoins;
    public static bool GoToControllerSelection;
    public static bool isSelectionSceneFromGameplay;
    public static bool isPilotSelectionCallFromMenu;

    public static bool isGameTestMode;

    public SceneObject? MainMenuPanel;

    public static MenuManager? Instance { get => field.OrNull(); private set; }

    protected override void OnCreate() => Instance = this;
}

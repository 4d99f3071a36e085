/*
 * Prepares the scene in two steps. OnCreate goes by PlayState and shows either the match's core
 * objects or the other modes' markers. Start then takes the mode screen's choice to ModeSelected,
 * which stores the mode, gives the controller its kill target and shows that mode's objects. The
 * target must be set before the controller starts.
 */
namespace Corvane.Game.Mission;

/// <summary>Sets the shared play scene up for survival or for the match, whichever the mode screen chose.</summary>
public sealed class ModHandler : Component
{
    private const int KillsToWinMatch = 1;
    private const int KillsToWinSurvival = 100;

    public static bool isSurvivalLanding;

    public GameController controller_ = null!;
    public SceneObject impFuncObj = null!;
    public SceneObject? cameraObj;
    public SceneObject? mode_popup;
    public Text? totalCashAvailableTxt;

    // Shown for the match
    public SceneObject? mod_handler;
    public SceneObject? multiplayer_handler;
    public SceneObject? multi_canvas;

    // Shown for survival
    public SceneObject? survival_handler;
    public SceneObject? arcade_canvas;
    public List<SceneObject> pointersSurvival = [];

    /// <summary>Before the controller, which must find the mode's parameters when it starts.</summary>
    public override int Order => PlayOrder.ModeSetUp;

    /// <summary>
    /// The popup closes for any value, but a mode that is neither match nor survival changes
    /// nothing else.
    /// </summary>
    public void ModeSelected(int mode)
    {
        mode_popup?.Hide();
        if (mode == PlayState.MatchMode) ModeMulti();
        else if (mode == PlayState.SurvivalMode) ModeSurvival();
    }

    public void ModeSelection() => mode_popup?.Show();

    protected override void OnCreate()
    {
        if (PlayState.IsMatch)
        {
            controller_.Object.Show();
            impFuncObj.Show();
            cameraObj?.Show();
            return;
        }

        foreach (SceneObject marker in pointersSurvival) marker.Show();
    }

    protected override void Start() => ModeSelected(ModeSelectionManager.modeSelector);

    protected override void Update()
    {
        // Repeated every frame, so a controller that was disabled is enabled again at the next
        // update.
        controller_.Enabled = true;
        totalCashAvailableTxt?.SetNumber(Wallet.Balance);
    }

    private void ModeMulti()
    {
        Settings.SetInt(Keys.Mode, PlayState.MatchMode);
        controller_.TotalEnemies = KillsToWinMatch;
        mod_handler?.Show();
        multiplayer_handler?.Show();
        multi_canvas?.Show();
    }

    private void ModeSurvival()
    {
        Settings.SetInt(Keys.Mode, PlayState.SurvivalMode);
        controller_.TotalEnemies = KillsToWinSurvival;
        // Static, so a landing noted in an earlier survival run would otherwise still count in
        // this one.
        isSurvivalLanding = false;
        survival_handler?.Show();
        arcade_canvas?.Show();
        multi_canvas?.Hide();
    }
}

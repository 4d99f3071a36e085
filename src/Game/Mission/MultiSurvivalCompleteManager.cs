/*
 * On start, picks the window, button texts and button pictures that fit the side mode, and for a
 * match also shows the music object. The leave button opens its own window later and shows that
 * music again.
 */
namespace Corvane.Game.Mission;

/// <summary>Words the result details of the shared play scene for survival or for the match.</summary>
public sealed class MultiSurvivalCompleteManager : Component
{
    public SceneObject? SurvivalWindow;
    public SceneObject? multiPlayerWindow;
    public SceneObject? leaveRoomWindow;
    public LocalizationUIText txtNextBtn = null!;
    public LocalizationUIText txtHomeBtn = null!;
    public Image? logoNextBtn;
    public Image? logoHomeBtn;

    // Survival's picture first, then the match's.
    public Texture[] nextBtnSprites = [];
    public Texture[] homeBtnSprites = [];

    public void leaveRoomBtn()
    {
        leaveRoomWindow?.Show();
        ImpFunctions.instance?.objMusic?.Show();
    }

    protected override void Start()
    {
        // In other missions the windows and texts stay as the scene has them.
        if (!PlayState.IsSideMode) return;

        bool match = PlayState.IsMatch;
        SurvivalWindow?.SetShown(!match);
        multiPlayerWindow?.SetShown(match);
        txtNextBtn.ChangeTextWithKey(match ? "REMATCH" : "REPLAY");
        txtHomeBtn.ChangeTextWithKey(match ? "QUIT" : "HOME");
        // Index 0 is survival and 1 the match, so where a logo is set its array needs an entry for
        // the present mode.
        logoNextBtn?.Sprite = nextBtnSprites[match ? 1 : 0];
        logoHomeBtn?.Sprite = homeBtnSprites[match ? 1 : 0];
        if (match) ImpFunctions.instance?.objMusic?.Show();
    }
}

/*
 * Draws the page that Mode names, looking up the pilot and the score afresh each time. Flying
 * gives way to Pause on the back key, and Pause returns to it by its first button; GameManager
 * sets GameOver, whose first button reloads the scene. DrawMenu serves both menus and only reports
 * that button's click, leaving the caller to act on it.
 */
using Corvane.Older.Game.Jet;

namespace Corvane.Older.Game.Mission;

/// <summary>The sample flight's overlay: score and weapon, its pause and its end.</summary>
public sealed class GameUI : Component
{
    private const float Margin = 24, LineHeight = 30, LineWidth = 420, IconSide = 72;
    private const float MenuWidth = 280, MenuRow = 56, MenuGap = 12;

    private static readonly TextStyle Heading = new(36, FontKind.Bold) { Shadow = true };

    public Texture? Logo;

    /// <summary>A picture for each of the pilot's launchers.</summary>
    public Texture[] WeaponIcons = [];

    /// <summary>
    /// Each line remembers just its last number, so every shown value needs its own; two values
    /// sharing one would rebuild the text at each draw.
    /// </summary>
    private readonly NumberLine killed = new("Killed "), score = new("Score ");
    private readonly NumberLine rounds = new(""), reloading = new("Reloading ", "%");

    /// <summary>What the overlay shows.</summary>
    public enum Page
    {
        Flying,
        GameOver,
        Pause,
    }

    public Page Mode { get; set; }

    protected override void OnDraw()
    {
        PlayerController? pilot = SceneObject.FindComponent<PlayerController>();
        // Set at every draw, so the pilot stops answering the controls as soon as a menu page is
        // drawn and answers again on the return to Flying.
        pilot?.Active = Mode == Page.Flying;
        if (Mode == Page.Flying) DrawFlight(pilot);
        else if (Mode == Page.Pause) DrawPause();
        else if (DrawMenu("Game Over", "Restart")) SceneLoader.Load(SceneLoader.ActiveName);
    }

    private static Rect Line(float x, float y) => new(x, y, LineWidth, LineHeight);

    /// <summary>
    /// Rows are centred 68 pixels apart (56 + 12), counted from the middle of the screen: row -1
    /// lies 68 above it, row 1 lies 68 below.
    /// </summary>
    private static Rect MenuRowAt(int row) =>
        Rect.Around(Display.Size / 2 + new Vector2(0, row * (MenuRow + MenuGap)), new(MenuWidth, MenuRow));

    private void DrawFlight(PlayerController? pilot)
    {
        if (SceneObject.FindComponent<GameManager>() is { } game)
        {
            Overlay.Label(Line(Margin, Margin), killed.Of(game.Killed));
            Overlay.Label(Line(Margin, Margin + LineHeight), score.Of(game.Score));
        }

        if (pilot?.Get<WeaponController>() is { } weapons) DrawWeapon(weapons);
        Overlay.Label(Line(Margin, Display.Height - Margin - LineHeight), "R : Switch Guns C : Change Camera");
        if (BackKey.Pressed) Mode = Page.Pause;
    }

    private void DrawWeapon(WeaponController weapons)
    {
        if (weapons.LauncherAt(weapons.CurrentWeapon) is not { } weapon) return;

        float left = Display.Width - Margin - 2 * IconSide, top = Display.Height - Margin - LineHeight;
        // There may be fewer pictures than launchers; the text is then drawn without one.
        if (WeaponIcons.ElementAtOrDefault(weapons.CurrentWeapon) is { } icon)
            Overlay.Picture(new Rect(left, top - IconSide, IconSide, IconSide), icon);
        // The share is turned round for display: a ReloadingProcess of 0.25 reads 75%.
        string state = weapon.Reloading ? reloading.Of((int)((1 - weapon.ReloadingProcess) * 100)) : rounds.Of(weapon.Ammo);
        Overlay.Label(Line(left, top), state);
    }

    private void DrawPause()
    {
        // Repeated at every draw of this page, so whatever leaves it must set the rate back to 1
        // and also stop the page from being drawn.
        Clock.Rate = 0;
        if (DrawMenu("Pause", "Resume")) (Clock.Rate, Mode) = (1, Page.Flying);
    }

    /// <summary>A heading over a button and the way to the menu. Says whether that first button was clicked.</summary>
    private bool DrawMenu(string heading, string action)
    {
        if (Logo is not null) Overlay.Picture(Rect.Around(MenuRowAt(-3).Centre, new(MenuWidth, MenuWidth / 2)), Logo);
        Overlay.Label(MenuRowAt(-1), heading, style: Heading);
        // Leaving from Pause needs the rate restored, and disabling the overlay keeps another draw
        // from stopping the clock again.
        if (Overlay.Button(MenuRowAt(1), "Main menu"))
        {
            (Clock.Rate, Enabled) = (1, false);
            SceneLoader.Load(SceneNames.Older.SampleMenu);
        }

        return Overlay.Button(MenuRowAt(0), action);
    }

    /// <summary>A text around a number, worded anew only when the number changes.</summary>
    private sealed class NumberLine(string before, string after = "")
    {
        /// <summary>
        /// Null equals no number, so the first call builds a text even for 0.
        /// </summary>
        private (int? Number, string Text) last = (null, "");

        public string Of(int number)
        {
            if (last.Number != number) last = (number, FormattableString.Invariant($"{before}{number}{after}"));
            return last.Text;
        }
    }
}

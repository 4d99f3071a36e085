using System.Runtime.CompilerServices;
using Corvane.Playtest;

namespace Corvane.Tests.Desktop;

/// <summary>The real program's main menu in a real window: Enter presses only what the player can see, after the mouse or Tab.</summary>
/// <remarks>
/// Each click waits until the screen shows its target in place: the menu starts a while after it has been built, and its
/// panels slide, so that a click sent by the clock alone can land on the loading screen of a busy machine.
/// </remarks>
[Trait("Kind", "Slow")]
public sealed class MenuEnterTests
{
    // Where the first window, of 1280 x 720 pixels, shows them, counted from its top left.
    private static readonly (int X, int Y) OptionsTile = (536, 672), MusicSwitch = (408, 263), OptionsCross = (1068, 180);

    private static readonly TimeSpan Limit = TimeSpan.FromSeconds(120);

    [Fact]
    public async Task AfterTheMouseHasClosedTheOptionsEnterPressesPlayAndNotTheOptions()
    {
        using var scratch = new ScratchFolder();
        using var display = new VirtualDisplay(scratch.Path);
        var game = new GameOnDisplay(display, scratch.File("data"));
        game.Arrange(GameOnDisplay.PastTheFirstLaunch);

        var (running, window) = await game.Launch();
        using (running)
        {
            var menu = new MenuOnScreen(display, window);
            await game.GoOnToTheMainMenu();
            await Until(menu.IsClear);

            await game.Click(OptionsTile);
            await Until(menu.ShowsTheOptionsInPlace);
            await game.Click(MusicSwitch);
            await Until(() => IsStored(game, Keys.MusicOn, Settings.False));
            await game.Click(OptionsCross);
            await Until(menu.IsClear);

            await game.Press("Return");
            await Until(() => IsStored(game, Keys.FirstTimeAd, Settings.True));
            Assert.True(IsStored(game, Keys.MusicOn, Settings.False), "Enter switched the music back on");
        }
    }

    /// <summary>Shift+Tab goes back from PLAY to the options tile before it, and Tab on again once they are closed.</summary>
    [Fact]
    public async Task ShiftTabAndTabMoveTheRingThatEnterPresses()
    {
        using var scratch = new ScratchFolder();
        using var display = new VirtualDisplay(scratch.Path);
        var game = new GameOnDisplay(display, scratch.File("data"));
        game.Arrange(GameOnDisplay.PastTheFirstLaunch);

        var (running, window) = await game.Launch();
        using (running)
        {
            var menu = new MenuOnScreen(display, window);
            await game.GoOnToTheMainMenu();
            await Until(menu.IsClear);

            await game.Press("shift+Tab");
            await game.Press("Return");
            await Until(menu.ShowsTheOptionsInPlace);
            await game.Press("Escape");
            await Until(menu.IsClear);

            await game.Press("Tab");
            await game.Press("Return");
            await Until(() => IsStored(game, Keys.FirstTimeAd, Settings.True));
        }
    }

    private static bool IsStored(GameOnDisplay game, string key, string text) =>
        File.Exists(game.SettingsPath) && game.Stored()[key].AsString == text;

    private static Task Until(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "") =>
        Patience.Until(condition, Limit, what);

    /// <summary>The main menu as a player sees it on the screen.</summary>
    /// <param name="window">The top left corner of the game's window, which has its first size.</param>
    private sealed class MenuOnScreen(VirtualDisplay display, (int X, int Y) window)
    {
        // A point of the PLAY button's amber face, which dims under any panel; and one of the ON badge of the music
        // switch, green where the options come to rest.
        private static readonly (int X, int Y) PlayFace = (1104, 640), MusicBadge = (580, 263);
        private const int Bright = 200, Dim = 120;

        /// <summary>Longer than a panel takes to slide and fade away, in a quiet machine's time.</summary>
        private static readonly TimeSpan Settling = TimeSpan.FromSeconds(1);

        private (int Red, int Green, int Blue) playSeen;
        private Patience playUnchanged = new(Settling);

        /// <summary>Whether the menu stands with nothing over it.</summary>
        /// <remarks>
        /// A closing panel's scrim fades as it goes and stops the keys until it has gone, while the face already looks
        /// bright through it: the face has to stay as it is for longer than the fade takes.
        /// </remarks>
        public bool IsClear()
        {
            var colour = At(PlayFace);
            if (colour != playSeen) (playSeen, playUnchanged) = (colour, new(Settling));
            return colour is { Red: > Bright, Green: > Bright } && playUnchanged.IsOver;
        }

        /// <summary>Whether the options have come to rest, with the music on.</summary>
        public bool ShowsTheOptionsInPlace() => At(MusicBadge) is { Red: < Dim, Green: > Bright };

        private (int Red, int Green, int Blue) At((int X, int Y) point) => display.Pixel(window.X + point.X, window.Y + point.Y);
    }
}

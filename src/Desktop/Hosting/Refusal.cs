using SDL;
using static SDL.SDL3;

namespace Corvane.Desktop.Hosting;

/// <summary>Tells a player why the game will not start, in a small window as well as on standard error.</summary>
/// <remarks>Started from a desktop launcher, a game that only writes a line seems to do nothing at all.</remarks>
internal static unsafe class Refusal
{
    /// <summary>Writes the lines and shows them until the player closes the box; without a display, the lines are all.</summary>
    /// <param name="isFault">Something is wrong with the game itself, and the box says so by its sign.</param>
    public static void Tell(string lines, bool isFault = false)
    {
        Console.Error.WriteLine(lines);
        if (GameWindow.HasDisplay)
        {
            var sign = isFault ? SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR : SDL_MessageBoxFlags.SDL_MESSAGEBOX_INFORMATION;
            _ = SDL_ShowSimpleMessageBox(sign, GameWindow.Title, lines, null);
        }
    }
}

using SDL;
using static SDL.SDL3;

namespace Corvane.Desktop.Hosting;

/// <summary>Tells a player why the game will not start, in a small window as well as on standard error.</summary>
/// <remarks>Started from a desktop launcher, a game that only writes a line seems to do nothing at all.</remarks>
internal static unsafe class Refusal
{
    /// <summary>Writes the line and shows it until the player closes the box; without a display, the line is all.</summary>
    public static void Tell(string line)
    {
        Console.Error.WriteLine(line);
        if (GameWindow.HasDisplay)
        {
            _ = SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_INFORMATION, GameWindow.Title, line, null);
        }
    }
}

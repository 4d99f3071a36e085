/*
 * Answers the game's questions about its device from .NET's culture and clock, and hands links and
 * vibration on to SDL and the gamepads.
 */
using System.Globalization;
using static SDL.SDL3;

namespace Corvane.Desktop.Hosting;

/// <summary>This computer, answering as a capable phone that is always online.</summary>
internal sealed class DesktopDevice : IDevice
{
    public HardwareInfo Hardware { get; } = new();

    /// <summary>
    /// The invariant culture has an empty name and would give "iv", so "en" stands in for it.
    /// </summary>
    public string Language { get; } =
        CultureInfo.CurrentUICulture is { Name.Length: > 0 } culture ? culture.TwoLetterISOLanguageName : "en";

    public DateTimeOffset Now => DateTimeOffset.Now;

    public bool IsOnline => true;

    public void OpenLink(Uri address)
    {
        if (!SDL_OpenURL(address.AbsoluteUri)) Log.Warning($"No browser would open {address}: {SDL_GetError()}");
    }

    public void Vibrate() => GamepadEvents.RumbleAll();
}

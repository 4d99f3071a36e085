using System.Diagnostics.CodeAnalysis;

namespace Corvane.Platform.Device;

/// <summary>The running program's dealings with the system around it.</summary>
public static class App
{
    private const float ToastSeconds = 2.5f;

    public static string Version { get; } = typeof(App).Assembly.GetName().Version!.ToString(3);

    /// <inheritdoc cref="IDevice.Language"/>
    public static string Language => Device.Language;

    /// <summary>The device's local date and time. Its "O" form is safe to store; its DateTime is the clock on the wall.</summary>
    public static DateTimeOffset Now => Device.Now;

    public static bool IsOnline => Device.IsOnline;

    /// <summary>Whether the host is to end the program after this frame.</summary>
    public static bool IsQuitting => State.IsQuitting;

    /// <summary>The short message that is to be drawn over everything now, if any.</summary>
    public static string? CurrentToast => Clock.RealNow < State.ToastEndsAt ? State.Toast : null;

    private static IDevice Device => Engine.Current.Host.Device;
    private static DeviceState State => Engine.Current.Device;

    public static void Quit() => State.IsQuitting = true;

    public static void Vibrate() => Device.Vibrate();

    /// <summary>Shows a short message for a moment.</summary>
    public static void Toast(string message) => (State.Toast, State.ToastEndsAt) = (message, Clock.RealNow + ToastSeconds);

    /// <summary>Opens a page in the browser. Only http and https addresses: any other could start a program.</summary>
    public static bool OpenLink(string address)
    {
        if (!IsWebAddress(address, out Uri? page)) return false;

        Device.OpenLink(page);
        return true;
    }

    internal static bool IsWebAddress(string address, [NotNullWhen(true)] out Uri? page) =>
        Uri.TryCreate(address, UriKind.Absolute, out page)
        && (page.Scheme == Uri.UriSchemeHttp || page.Scheme == Uri.UriSchemeHttps);
}

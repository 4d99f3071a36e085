/*
 * Gathers the shared text styles, which widgets use as they are or copy with a change, as a tab
 * does with Button at size 16; an edit here reaches such copies except in what they override.
 */
namespace Corvane.Content.Theme;

/// <summary>The sizes and cuts of type that the interface uses.</summary>
public static class TextStyles
{
    public static readonly TextStyle Hero = new(52, FontKind.Bold) { Tracking = 0.06f, Shadow = true };
    public static readonly TextStyle Title = new(28, FontKind.Bold) { Tracking = 0.03f };
    public static readonly TextStyle Heading = new(21, FontKind.Bold) { Tracking = 0.02f };
    public static readonly TextStyle Button = new(19, FontKind.Bold) { Tracking = 0.03f };
    public static readonly TextStyle Label = new(18);
    public static readonly TextStyle Value = new(20, FontKind.Bold);
    public static readonly TextStyle Caption = new(14, FontKind.Bold) { Tracking = 0.06f };
    public static readonly TextStyle KeyCap = new(12, FontKind.Bold);
    /// <summary>
    /// Monospaced, so figures of equal length keep the same width while their digits change.
    /// </summary>
    public static readonly TextStyle Hud = new(18, FontKind.Mono) { Shadow = true };
    public static readonly TextStyle HudSmall = new(13, FontKind.Bold) { Tracking = 0.08f, Shadow = true };
    public static readonly TextStyle HudBanner = new(22, FontKind.Bold) { Tracking = 0.06f, Shadow = true };
}

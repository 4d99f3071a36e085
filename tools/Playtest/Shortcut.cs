namespace Corvane.Playtest;

/// <summary>Sets up what the menus would have, for starting in the middle of the game.</summary>
internal static class Shortcut
{
    public static void Arrange(int? level, string? scheme) { }
}

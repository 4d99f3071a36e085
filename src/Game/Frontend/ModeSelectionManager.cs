namespace Corvane.Game.Frontend;

/// <summary>The screen that offers the modes of play.</summary>
public sealed partial class ModeSelectionManager : Component
{
    /// <summary>Which of survival and the match the shared scene plays.</summary>
    public static int modeSelector;

    public static bool isComeFromModeSelection;
}

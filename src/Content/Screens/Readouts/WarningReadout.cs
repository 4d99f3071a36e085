namespace Corvane.Content.Screens.Readouts;

/// <summary>A banner with words of its own, which the rules show while something is wrong with the flight.</summary>
internal sealed record WarningReadout(string Name, string Words, Colour Colour)
{
    public Texture? Icon { get; init; }

    /// <summary>It blinks for as long as it shows.</summary>
    public bool Blinks { get; init; }

    /// <summary>Where the rules keep the flat screen's banner; without one the flat screen leaves it out.</summary>
    public RulesField<SceneObject?>? Flat { get; init; }

    /// <summary>Where the rules keep the stereo view's banner; without one the stereo view leaves it out.</summary>
    public RulesField<SceneObject?>? Stereo { get; init; }

    /// <summary>It stands a line below the banners that the rules post, which may show at the same time.</summary>
    public bool Lower { get; init; }

    /// <summary>The flat screen keeps it down while the landing guide shows.</summary>
    public bool GivesWayToLanding { get; init; }
}

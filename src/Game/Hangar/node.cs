namespace Corvane.Game.Hangar;

/// <summary>What a jet object knows about its type: the name and the chosen look.</summary>
public sealed class node
{
    /// <summary>The settings key of the look. The hangar's model and the flying jet carry the same one.</summary>
    public required string JetName { get; init; }

    public JetLookCode Look { get; set; }
}

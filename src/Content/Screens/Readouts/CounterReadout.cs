namespace Corvane.Content.Screens.Readouts;

/// <summary>
/// A count: in a box with its icon, or as the stock over a weapon's button. Each view hands its count to the same field of
/// the rules, and the stereo view, which is built last, keeps it: the rules write only the count that is seen.
/// </summary>
/// <param name="Icon">Stands beside the count in a box of its own; a stock goes without.</param>
internal sealed record CounterReadout(string Name, Texture Icon, RulesField<Text?> Count)
{
    /// <summary>The weapon button of the flat screen that it stands over; without one it joins the row of counters.</summary>
    public string? Button { get; init; }

    /// <summary>A second figure beside the count, of what is left in reserve.</summary>
    public RulesField<Text?>? Reserve { get; init; }

    /// <summary>The side of the stereo view's sight that it stands on; without one the stereo view leaves it out.</summary>
    public Side? StereoSide { get; init; }

    /// <summary>Where the rules keep the stereo view's box.</summary>
    public RulesField<SceneObject?>? StereoBox { get; init; }

    /// <summary>While the flat screen shows it; without a condition, always.</summary>
    public Func<GameController, bool>? FlatSeen { get; init; }

    /// <summary>While the stereo view shows it; without a condition, always.</summary>
    public Func<GameController, bool>? StereoSeen { get; init; }

    /// <summary>Where the scene's roster counts each kind of enemy apart, the flat screen shows its boxes instead.</summary>
    public bool GivesWayToRoster { get; init; }
}

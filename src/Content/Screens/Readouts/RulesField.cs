namespace Corvane.Content.Screens.Readouts;

/// <summary>A field of the rules' components that a view hands one of its widgets to, or that another view repeats.</summary>
internal delegate ref T RulesField<T>(PlayParts parts);

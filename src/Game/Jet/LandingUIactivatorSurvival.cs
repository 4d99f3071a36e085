namespace Corvane.Game.Jet;

/// <summary>The approach to the survival base. It changes the display, and says nothing.</summary>
public sealed class LandingUIactivatorSurvival : ApproachZone;

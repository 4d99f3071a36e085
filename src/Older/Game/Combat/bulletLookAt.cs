namespace Corvane.Game.Combat.Legacy;

/// <summary>Makes a round chase the player.</summary>
public sealed class bulletLookAt : PlayerFacer;

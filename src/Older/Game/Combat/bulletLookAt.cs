namespace Corvane.Older.Game.Combat;

/// <summary>Makes a round chase the player.</summary>
public sealed class bulletLookAt : PlayerFacer;

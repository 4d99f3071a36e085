namespace Corvane.Game.Combat.Enemies;

/// <summary>Marks a fighter jet of the roster.</summary>
public sealed class enemyUniqueIdentifier : Component;

/// <summary>Marks a helicopter of the roster.</summary>
public sealed class HeliUniqueIdentifier : Component;

/// <summary>Marks the place that survival pilots keep within reach of.</summary>
public sealed class BattleCenter : Component;

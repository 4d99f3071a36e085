namespace Corvane.Game.Combat.Survival;

/// <summary>What the survival spawner is waiting for.</summary>
public enum SpawnerTask
{
    IntrusionPlaced = 1,
    WaveDue = 2,
    WaveAlive = 3,
    Refuel = 4,
    Idle = 100,
}

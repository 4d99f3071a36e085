namespace Corvane.Game.Combat.Enemies;

/// <summary>The enemies of one level, and where they start.</summary>
public sealed record LevelEnemyProperties
{
    public int NumOfJetEnemies { get; init; }
    public int NumOfShipEnemies { get; init; }
    public int NumOfCarrierShipEnemies { get; init; }
    public int NumOfOilRigEnemies => OilRigEnemyPositions.Count;
    public int NumOfHeliEnemies => HeliEnemyPositions.Count;

    /// <summary>How many of the jets, counted from the last, keep their missile rack.</summary>
    public int NumOfEnemiesFiringMissiles { get; init; }

    /// <summary>Markers whose local poses are the starts: jets take them from the front, ships from the back.</summary>
    public IReadOnlyList<Transform> EnemyPositions { get; init; } = [];

    public IReadOnlyList<Transform> OilRigEnemyPositions { get; init; } = [];
    public IReadOnlyList<Transform> HeliEnemyPositions { get; init; } = [];
    public Transform? CarrierShipEnemyPos { get; init; }

    /// <summary>Buildings that stand hidden in the scene until this level shows them.</summary>
    public IReadOnlyList<SceneObject> BuildingsEnemies { get; init; } = [];

    /// <summary>The total of the aircraft counter. A level has jets or helicopters to count, not both.</summary>
    public int Aircraft => NumOfHeliEnemies > 0 ? NumOfHeliEnemies : NumOfJetEnemies;

    public int Vessels => NumOfShipEnemies + NumOfCarrierShipEnemies;

    /// <summary>The total of the rig counter, which also counts the buildings that are tagged as rigs are.</summary>
    public int Structures => NumOfOilRigEnemies + BuildingsEnemies.Count(building => building.Tag == Tags.OilRigEnemy);
}

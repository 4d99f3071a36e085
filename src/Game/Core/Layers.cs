namespace Corvane.Game.Core;

/// <summary>The layers that cameras and physics queries select objects by.</summary>
public static class Layers
{
    public const int Default = 0;
    public const int Player = 1;
    public const int Enemies = 2;
    public const int PlayerShots = 3;
    public const int EnemyShots = 4;
    public const int Ground = 5;
    public const int Cockpit = 6;
    public const int Minimap = 7;

    /// <summary>Trigger volumes that only the player's jet is meant to cross.</summary>
    public const int Zones = 8;

    /// <summary>The generous volumes about small targets, which only the player's shots can touch.</summary>
    public const int HitBoxes = 9;

    /// <summary>Falling wrecks, which touch nothing but the ground.</summary>
    public const int Debris = 10;

    /// <summary>What the player's flares leave for a missile to hit.</summary>
    public const int Decoys = 11;

    public const int Count = 32;

    public static int Mask(params ReadOnlySpan<int> layers)
    {
        int mask = 0;
        foreach (int layer in layers) mask |= 1 << layer;
        return mask;
    }
}

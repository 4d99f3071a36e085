namespace Corvane.Older.Game.World;

/// <summary>Plain endless ground of small patches, which carry <see cref="IamHittingTerrain"/>.</summary>
public sealed class TerrainRepeater : PatchTreadmill
{
    public static TerrainRepeater? Instance { get => field.OrNull(); private set; }

    public override float Spacing => 3200;

    protected override void OnCreate() => Instance = this;
}

/// <summary>A patch of a <see cref="TerrainRepeater"/>.</summary>
public sealed class IamHittingTerrain : TreadmillPatch
{
    protected override bool IsPlayer(Collider other) => other.Tag == Tags.Player;
}

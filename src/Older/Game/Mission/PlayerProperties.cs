namespace Corvane.Older.Game.Mission;

/// <summary>Puts an object at the level's start point.</summary>
public sealed class PlayerProperties : Component
{
    public PlayerTransformsAttributes envTransformsAttributes = null!;

    protected override void OnCreate()
    {
        if (MissionSlotTable.SlotOf(PlayState.Level) is not { } slot) return;

        Transform start = envTransformsAttributes.PlayerStartingPosTransforms[slot];
        envTransformsAttributes.myPlayerTransformObj.Position = start.Position;
        envTransformsAttributes.myPlayerTransformObj.Rotation = start.Rotation;
    }
}

/// <summary>What to place, and the start points by <see cref="MissionSlotTable"/>.</summary>
public sealed record PlayerTransformsAttributes(Transform myPlayerTransformObj,
    IReadOnlyList<Transform> PlayerStartingPosTransforms);

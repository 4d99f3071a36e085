namespace Corvane.Game.Combat.Survival;

// A jet ahead of the player snaps round to face it, so that a wave always comes head on.
public sealed partial class AIControllerForArcade
{
    private const float NearestSnap = 300;
    private const float CloseSnapRange = 1000;
    private const float FarSnapRange = 4000;
    private const float AlwaysFacingBeyond = 3000;

    // It may face the player once from afar, and once from close by, each time that it comes to be ahead.
    private bool isDoRotationTowardsPlayerBool = true;
    private bool isboolForRotationInvoke;

    /// <summary>The player's jet says, every frame, on which side of it this jet lies.</summary>
    public void SeenBy(Transform player, bool behind)
    {
        float distance = Transform.DistanceTo(player);
        if (!behind && isDoRotationTowardsPlayerBool && distance is > NearestSnap and < FarSnapRange)
        {
            isDoRotationTowardsPlayerBool = false;
            Face(player, takeDot: true);
        }
        if (Name.Contains(ObjectNames.EnemyBuilding) || PlayState.IsDogFight) return;

        if (behind)
        {
            (isDoRotationTowardsPlayerBool, isboolForRotationInvoke) = (true, false);
        }
        else if (!isboolForRotationInvoke && distance is > NearestSnap and < CloseSnapRange)
        {
            isboolForRotationInvoke = true;
            Face(player, takeDot: false);
        }
        else if (distance > AlwaysFacingBeyond)
        {
            Face(player, takeDot: true);
        }
    }

    /// <summary>Fixes the minimap dot to the jet, where it had been trailing after it.</summary>
    public void rotateme()
    {
        if (myEnemyMapDot == null) return;
        myEnemyMapDot.Get<SmoothFollowBB>()?.Enabled = false;
        Object.AddChild(myEnemyMapDot).At(Vector3.Zero).Turned(90, 0, 0);
    }

    private void Face(Transform player, bool takeDot)
    {
        Transform.LookAt(player);
        if (takeDot) rotateme();
    }
}

namespace Corvane.Game.Combat.Effects;

/// <summary>Recurring effects are hidden objects that are moved and shown, and that hide themselves when they are over.</summary>
public static class EffectPool
{
    /// <summary>Shows the first hidden one at a place; false when all are in use.</summary>
    public static bool Show(IReadOnlyList<SceneObject>? pool, Vector3 position, Quaternion? rotation = null)
    {
        if (pool?.FirstOrDefault(static effect => effect != null && !effect.IsShown) is not { } free) return false;
        free.Transform.Position = position;
        if (rotation is { } turn) free.Transform.Rotation = turn;
        free.Show();
        return true;
    }
}

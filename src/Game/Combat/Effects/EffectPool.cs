namespace Corvane.Game.Combat.Effects;

/// <summary>Recurring effects are hidden objects that are moved and shown, and that hide themselves when they are over.</summary>
public static class EffectPool
{
    /// <summary>Shows the first hidden one at a place; false when all are in use.</summary>
    public static bool Show(ReadOnlySpan<SceneObject?> pool, Vector3 position, Quaternion? rotation = null)
    {
        foreach (SceneObject? effect in pool)
        {
            if (effect == null || effect.IsShown) continue;
            effect.Transform.Position = position;
            if (rotation is { } turn) effect.Transform.Rotation = turn;
            effect.Show();
            return true;
        }
        return false;
    }
}

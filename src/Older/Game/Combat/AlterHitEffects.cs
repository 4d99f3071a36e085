namespace Corvane.Older.Game.Combat;

/// <summary>Shows one of several hit effects, at random, whenever its object is shown.</summary>
public sealed class AlterHitEffects : Component
{
    public SceneObject[] OtherEffect = [];

    protected override void OnEnable()
    {
        if (OtherEffect.Length > 0) Rng.Pick(OtherEffect).Show();
    }
}

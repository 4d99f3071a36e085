namespace Corvane.Game.Combat.Effects;

/// <summary>Shows smoke once the health holder beside it has lost more than a quarter of its hit points.</summary>
public sealed class smokeActivator : Component
{
    private const float SmokingShare = 0.75f;

    public SceneObject DamageSmoke = null!;

    protected override void Update()
    {
        if (Get<DamageManager>() is { } holder && holder.HP < holder.StartingHealth * SmokingShare) DamageSmoke.Show();
    }
}

namespace Corvane.Older.Game.Frontend;

/// <summary>Fades out the sprite beside it, and then removes its object.</summary>
public sealed class TwoDSpriteFading : Component
{
    private const float RemoveAfter = 0.5f;

    public float Speed = 1;

    protected override void Update()
    {
        SpriteRenderer sprite = Require<SpriteRenderer>();
        sprite.Colour = sprite.Colour.WithAlpha(sprite.Colour.A - Speed * Clock.Delta);
        if (sprite.Colour.A > 0) return;

        Object.DestroyAfter(RemoveAfter);
        Enabled = false;
    }
}

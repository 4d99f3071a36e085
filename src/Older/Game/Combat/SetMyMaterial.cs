namespace Corvane.Older.Game.Combat;

/// <summary>Tints the renderer beside it one way under clouds, and another when the player has switched them off.</summary>
public sealed class SetMyMaterial : Component
{
    public Colour OriginalColor = Colour.White;
    public Colour Mycolor = Colour.White;

    protected override void Start() =>
        Get<Renderer>()?.OwnMaterial().Colour = Settings.IsFalse(Keys.CloudsQuality) ? OriginalColor : Mycolor;
}

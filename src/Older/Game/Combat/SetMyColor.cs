namespace Corvane.Older.Game.Combat;

/// <summary>Gives a material, and so everything drawn with it, a colour.</summary>
public sealed class SetMyColor : Component
{
    public Material myMat = null!;
    public Colour myColor = Colour.White;

    protected override void Start() => myMat.Colour = myColor;
}

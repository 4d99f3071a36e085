namespace Corvane.Game.Hud;

/// <summary>Makes the text beside it say what another says.</summary>
public sealed class CopyAllTextFromAnotherText : Component
{
    public Text CopyFrom = null!;

    protected override void Update()
    {
        if (CopyFrom != null) Require<Text>().Value = CopyFrom.Value;
    }
}

namespace Corvane.Game.Jet;

/// <summary>Hides a part of the display once ejection is offered.</summary>
public sealed class SetMeFalseAfterSpecificCondition : Component
{
    protected override void Update()
    {
        if (ImpFunctions.instance is { isInEjectState: true }) Object.Hide();
    }
}

namespace Corvane.Content.Screens.Hangar;

/// <summary>Brings a widget's ornaments in line with what the rules show, in every frame that it is seen.</summary>
internal sealed class Upkeep(Action refresh) : Component
{
    protected override void LateUpdate() => refresh();
}

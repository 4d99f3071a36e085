namespace Corvane.Game.Combat;

/// <summary>A hook on a health holder's object, which hears of its death just before the wreck is made.</summary>
public class FlightOnDead : Component
{
    public virtual void OnDead(SceneObject? killer) { }
}

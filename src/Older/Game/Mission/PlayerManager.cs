using Corvane.Older.Game.Hud;
using Corvane.Older.Game.World;

namespace Corvane.Older.Game.Mission;

/// <summary>Marks the sample flight's player, and adds its cockpit to the views.</summary>
public sealed class PlayerManager : Component
{
    protected override void Start()
    {
        if (Get<Indicator>() is { } indicator) SceneObject.FindComponent<FlightView>()?.AddCamera(indicator.CockpitCamera);
    }
}

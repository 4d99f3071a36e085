namespace Corvane.Older.Game.Frontend;

/// <summary>Keeps the source beside it silent while the mission is paused or over.</summary>
public sealed class checkSoundStatus : Component
{
    private bool WaitsForRefuelling => Name == ObjectNames.FuelBeeper && SceneObject.FindComponent<RefuelingManager>() != null;

    protected override void Update()
    {
        if (GameController.instance == null) return;

        if (GameController.isPause || GameController.IsOver) Object.Switch<AudioSource>(false);
        else if (Options.SoundOn && !WaitsForRefuelling) Object.Switch<AudioSource>(true);
    }
}

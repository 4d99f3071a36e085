namespace Corvane.Older.Game.Hud;

/// <summary>Lets the sound source beside it play only during live play.</summary>
public sealed class BeeperSound : Component
{
    protected override void Update() => Require<AudioSource>().Enabled =
        !(GameController.JetDestroyed || GameController.isObjectiveDone || GameController.isPause || GameController.IsOver);
}

/// <summary>Makes an image invisible while the mission is paused or over.</summary>
public sealed class SpecificObjectsTransparency : Component
{
    public Image obj = null!;

    protected override void Update() => obj.Alpha = GameController.isPause || GameController.IsOver ? 0 : 1;
}

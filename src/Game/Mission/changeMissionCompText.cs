namespace Corvane.Game.Mission;

/// <summary>Words the complete panel's heading, on its own object, for the tutorial or a mission.</summary>
public sealed class changeMissionCompText : Component
{
    protected override void Start() =>
        Require<LocalizationUIText>().ChangeTextWithKey(PlayState.IsTutorial ? "Tutorial Complete" : "Mission Complete");
}

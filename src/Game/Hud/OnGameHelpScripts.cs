namespace Corvane.Game.Hud;

/// <summary>Runs the tutorial beside it in the training level, and the missions' help beside it everywhere else.</summary>
public sealed class OnGameHelpScripts : Component
{
    protected override void OnCreate()
    {
        Object.Switch<GamePlayHelpNew>(PlayState.IsTutorial);
        Object.Switch<GameplayHelp>(!PlayState.IsTutorial);
    }
}

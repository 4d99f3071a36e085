namespace Corvane.Game.Mission;

/// <summary>
/// Takes the dog fight's components off the jet in every other scene; in the dog fight it banks the jet in the intro.
/// </summary>
public sealed class DeleteDogFightModeThings : Component
{
    private const float IntroBank = 20;
    private const float BankEase = 2;

    private float bank;

    protected override void OnCreate()
    {
        if (PlayState.IsDogFight) return;

        // Off at once, since destruction waits for the frame's end and the follower would move the jet before that.
        Object.Switch<PathFollower>(false);
        Get<PathFollower>()?.Destroy();
        Get<MyPlayerScript>()?.Destroy();
        Enabled = false;
    }

    protected override void LateUpdate()
    {
        if (StartCutSceneCamController.instance is not { FinalLerp: false }) return;
        bank = Calc.Lerp(bank, IntroBank, BankEase * Clock.Delta);
        Transform.EulerAngles = Transform.EulerAngles with { Z = bank };
    }
}

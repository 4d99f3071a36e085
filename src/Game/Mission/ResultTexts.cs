namespace Corvane.Game.Mission;

/// <summary>Shows one text in the match and another everywhere else.</summary>
public sealed class MissionStatusInfo : Component
{
    public LocalizationUIText myStatusTxt = null!;
    public string myStatus1 = "";
    public string myStatus2 = "";

    private string myStatus => PlayState.IsMatch ? myStatus1 : myStatus2;

    protected override void OnEnable() => myStatusTxt.ChangeTextWithKey(myStatus);
}

/// <summary>Words the complete panel's heading, on its own object, for the tutorial or a mission.</summary>
public sealed class changeMissionCompText : Component
{
    protected override void Start() =>
        Require<LocalizationUIText>().ChangeTextWithKey(PlayState.IsTutorial ? "Tutorial Complete" : "Mission Complete");
}

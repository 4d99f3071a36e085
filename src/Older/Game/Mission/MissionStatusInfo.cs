namespace Corvane.Older.Game.Mission;

/// <summary>Shows one text in the match and another everywhere else.</summary>
public sealed class MissionStatusInfo : Component
{
    public LocalizationUIText myStatusTxt = null!;
    public string myStatus1 = "";
    public string myStatus2 = "";

    private string myStatus => PlayState.IsMatch ? myStatus1 : myStatus2;

    protected override void OnEnable() => myStatusTxt.ChangeTextWithKey(myStatus);
}

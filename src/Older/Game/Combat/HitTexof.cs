namespace Corvane.Older.Game.Combat;

/// <summary>On the miss marker: switches its image off again a moment after it was switched on.</summary>
public sealed class HitTexof : Component
{
    private const float ShowSeconds = 1;

    private bool chk;

    protected override void Update()
    {
        if (chk || Get<Image>() is not { Enabled: true }) return;
        chk = true;
        CallAfter(ShowSeconds, dis);
    }

    private void dis() => Require<Image>().Enabled = chk = false;
}

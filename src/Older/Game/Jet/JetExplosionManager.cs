namespace Corvane.Older.Game.Jet;

/// <summary>A scripted raid: it blows up some of a row of jets, one after another, and later clears the row away.</summary>
public sealed class JetExplosionManager : Component
{
    private const int BlastDamage = 200;
    private const float ClearingSeconds = 25;

    private static readonly (float Seconds, int Jet)[] Blasts = [(12, 0), (12.5f, 2), (13, 3), (13.5f, 5), (14.5f, 10)];

    /// <summary>At least eleven objects with a health holder each.</summary>
    public SceneObject[] jets_ = null!;

    protected override void Start()
    {
        foreach ((float seconds, int jet_num) in Blasts) CallAfter(seconds, () => ExplodeJets(jet_num));
        CallAfter(ClearingSeconds, HideALLJets);
    }

    private void ExplodeJets(int jet_num) => jets_[jet_num].OrNull()?.Get<DamageManager>()?.ApplyDamage(BlastDamage, Object);

    private void HideALLJets()
    {
        foreach (SceneObject jet in jets_) jet.Hide();
    }
}

namespace Corvane.Game.Jet;

/// <summary>The approach of a mission's landing. It must enclose the touchdown and the whole roll-out.</summary>
public sealed class LandingUIactivator : ApproachZone
{
    public static LandingUIactivator? instance { get => field.OrNull(); private set; }

    /// <summary>The jet is on the approach of a landing mission, where some levels hold its speed for it.</summary>
    public bool islandingoncarrierspeedup { get; private set; }

    protected override void Start() => instance = this;

    protected override void OnJetEntered(JetController jet)
    {
        base.OnJetEntered(jet);
        islandingoncarrierspeedup = Mission.IsLandingMission;
        Mission.helpPanel?.Hide();
        if (PlayState.Row is not { GearAlreadyDown: true }) jet.UponReadyToLand();
        if (!PlayState.IsMatch) Mission.ActiveAndAssignGreenMessage("Land the jet carefully!");
    }

    protected override void OnJetLeft(JetController jet)
    {
        base.OnJetLeft(jet);
        islandingoncarrierspeedup = false;
        Mission.ActiveAndAssignRedMessage("Wrong direction!", isConstantMsg: false);
    }
}

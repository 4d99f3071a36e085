namespace Corvane.Game.Jet;

/// <summary>On the landing levels, moves the autopilot's jet to where its approach begins, and swaps the hint.</summary>
public sealed class AutoPilotChangingThings : Component
{
    private const float DelaySeconds = 0.1f;

    /// <summary>The hint for a player who flies, then the one for the autopilot.</summary>
    public SceneObject[] HintsObj = [];

    protected override void Start() => CallAfter(DelaySeconds, Apply);

    private void Apply()
    {
        if (AutoPilotController.instance is not { Enabled: true } || JetController.instance is not { } jet) return;

        if (PlayState.Row?.AutopilotApproach is { } approach)
            jet.PutAt(approach.PlaceFrom(jet.Transform.Position), approach.AttitudeFrom(jet.rot));
        for (int i = 0; i < HintsObj.Length; i++) HintsObj[i].SetShown(i > 0);
    }
}

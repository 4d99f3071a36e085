namespace Corvane.Game.Jet;

/// <summary>On the landing levels, moves the autopilot's jet to where its approach begins, and swaps the hint.</summary>
public sealed class AutoPilotChangingThings : Component
{
    private const float DelaySeconds = 0.1f;
    private const float ApproachHeight = 500;
    private const float Level6Heading = 90;

    private static readonly Vector3 Level6Start = new(1158, ApproachHeight, -793);

    /// <summary>The hint for a player who flies, then the one for the autopilot.</summary>
    public SceneObject[] HintsObj = [];

    protected override void Start() => CallAfter(DelaySeconds, Apply);

    private void Apply()
    {
        if (AutoPilotController.instance is not { Enabled: true } || JetController.instance is not { } jet) return;

        if (PlayState.Level == 3) jet.PutAt(jet.Transform.Position with { Y = ApproachHeight }, jet.rot);
        if (PlayState.Level == 6) jet.PutAt(Level6Start, new Vector3(0, Level6Heading, 0));
        for (int i = 0; i < HintsObj.Length; i++) HintsObj[i].SetShown(i > 0);
    }
}

namespace Corvane.Content.Templates;

/// <summary>Lets the trail beside it stream only while the player's jet is pulled hard.</summary>
internal sealed class WingVapour : Component
{
    /// <summary>How far out along the wing the vapour forms.</summary>
    public const float SpanShare = 0.62f;

    private const float HardStick = 0.4f;

    protected override void Update() =>
        Require<TrailRenderer>().Emitting = JetController.instance is { AllowToControlJet: true } jet && jet.input.Length() > HardStick;
}

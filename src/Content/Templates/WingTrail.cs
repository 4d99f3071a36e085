namespace Corvane.Content.Templates;

/// <summary>Lets the trail beside it stream only while the player's jet is flying, and pulled hard enough.</summary>
internal sealed class WingTrail : Component
{
    public float LeastStick;

    protected override void Update() => Require<TrailRenderer>().Emitting = !JetController.Landed
        && JetController.instance is { AllowToControlJet: true } jet && jet.input.Length() >= LeastStick;
}

namespace Corvane.Game.Jet;

/// <summary>Takes the take-off hint away as the jet reaches take-off speed.</summary>
public sealed class checkForSpeed : Component
{
    private const float AlmostFlying = JetController.TakeOffSpeed - 2;

    /// <summary>The hint: an object with a text.</summary>
    public SceneObject Speed = null!;

    protected override void Update()
    {
        if (JetController.instance is not { sp: > AlmostFlying }) return;
        Speed.Get<Text>()?.Value = "";
        Speed.Hide();
    }
}

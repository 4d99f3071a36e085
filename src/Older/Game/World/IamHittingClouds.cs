namespace Corvane.Older.Game.World;

/// <summary>A patch of the fixed cloud field. Its trigger rests from the jet's entry until the jet enters another.</summary>
public sealed class IamHittingClouds : Component
{
    private const float ArmingDelay = 0.3f;

    private bool ishitnow;

    public int myArrayIndex { get; internal set; }

    protected override void Start() => CallAfter(ArmingDelay, () => ishitnow = true);

    protected override void OnTriggerEnter(Collider other)
    {
        if (!ishitnow || other.Object.Root.Tag != Tags.Player) return;

        Get<BoxCollider>()?.Enabled = false;
        CloudsManager.instance?.ArrangePositionsInArray(myArrayIndex);
    }
}

namespace Corvane.Game.Combat.Chase;

/// <summary>During the dog fight's intro, slows the path follower beside it once the jet has passed the camera.</summary>
public sealed class EnemyJetCutScene : Component
{
    private const float PassedBy = 150;
    private const float IntroSpeed = 200;

    public SceneObject? Camera_;

    protected override void Update()
    {
        if (Camera_ != null && Transform.InverseTransformPoint(Camera_.Transform.PrecisePosition).Z < -PassedBy)
            Get<PathFollower>()?.Speed = IntroSpeed;
    }
}

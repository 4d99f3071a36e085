namespace Corvane.Older.Game.Combat;

/// <summary>Keeps a missile's nose on a given object while its seeker is on.</summary>
public sealed class Enemy_Seeker_Missile : Component
{
    public SceneObject? TargetGO;
    public bool SeekerOn;

    protected override void Update()
    {
        if (SeekerOn && TargetGO != null) Transform.LookAt(TargetGO.Transform);
    }
}

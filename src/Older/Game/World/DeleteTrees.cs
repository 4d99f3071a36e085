namespace Corvane.Older.Game.World;

/// <summary>A trigger volume that clears away the trees that stand in it.</summary>
public sealed class DeleteTrees : Component
{
    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag == Tags.Trees) other.Object.Destroy();
    }
}

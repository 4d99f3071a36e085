namespace Corvane.Game.World;

/// <summary>One patch of endless ground, which tells its treadmill when the jet flies over it.</summary>
public abstract class TreadmillPatch : Component
{
    public int myArrayIndex { get; private set; }

    protected PatchTreadmill? Treadmill { get; private set; }

    internal void TakeSlot(PatchTreadmill treadmill, int slot) => (Treadmill, myArrayIndex) = (treadmill, slot);

    protected abstract bool IsPlayer(Collider other);

    protected override void OnTriggerEnter(Collider other)
    {
        if (IsPlayer(other)) Treadmill?.ArrangePositionsInArray(myArrayIndex);
    }

    // A jet that only grazed this patch never left the old centre, so no entry will bring the grid back to it.
    protected override void OnTriggerExit(Collider other)
    {
        if (myArrayIndex == 0 && IsPlayer(other)) Treadmill?.CentreOn(other.Transform.PrecisePosition);
    }
}

namespace Corvane.Game.World;

/// <summary>Endless ground: nine copies of one square patch, kept in a grid around the one that the jet is over.</summary>
/// <remarks>The patch carries a <see cref="TreadmillPatch"/> and a trigger over its footprint, up to the ceiling.</remarks>
public abstract class PatchTreadmill : Component
{
    /// <summary>Where each slot lies from the centre, in patches.</summary>
    internal static readonly IReadOnlyList<Vector3> SlotOffsets =
    [
        new(0, 0, 0),
        new(0, 0, 1), new(0, 0, -1), new(-1, 0, 0), new(1, 0, 0),
        new(-1, 0, 1), new(1, 0, 1), new(-1, 0, -1), new(1, 0, -1),
    ];

    public Template Box = null!;

    /// <summary>The patches by slot, from the start on. Slot 0 is the centre.</summary>
    public SceneObject[] PatchArray { get; private set; } = [];

    /// <summary>The side of a patch.</summary>
    public abstract float Spacing { get; }

    /// <summary>Makes a slot the centre. Only patches that fall out of the grid move, so nothing near the jet jumps.</summary>
    public void ArrangePositionsInArray(int GOIndex)
    {
        if (GOIndex == 0) return;

        Double3 centre = PatchArray[GOIndex].Transform.PrecisePosition;
        SceneObject[] before = [.. PatchArray];
        for (int slot = 0; slot < before.Length; slot++)
            PatchArray[SlotAt(SlotOffsets[slot] - SlotOffsets[GOIndex])] = before[slot];
        ArrangePositionAndRotations(centre);
    }

    /// <summary>Makes the patch under a point the centre.</summary>
    internal void CentreOn(Double3 point)
    {
        Vector3 offset = (point - PatchArray[0].Transform.PrecisePosition) / Spacing;
        ArrangePositionsInArray(SlotAt(Vector3.Clamp(Vector3.Round(offset with { Y = 0 }), -Vector3.One, Vector3.One)));
    }

    protected override void Start()
    {
        Double3 centre = Transform.PrecisePosition;
        PatchArray = [.. SlotOffsets.Select(offset => Box.Spawn(centre + offset * Spacing, Quaternion.Identity))];
        ArrangePositionAndRotations(centre);
    }

    /// <summary>The slot at an offset; one step beyond an edge of the grid is at its opposite edge.</summary>
    private static int SlotAt(Vector3 offset)
    {
        var wrapped = new Vector3(Calc.Repeat(offset.X + 1, 3) - 1, 0, Calc.Repeat(offset.Z + 1, 3) - 1);
        return SlotOffsets.Index().First(slot => slot.Item == wrapped).Index;
    }

    private void ArrangePositionAndRotations(Double3 centre)
    {
        for (int slot = 0; slot < PatchArray.Length; slot++)
        {
            PatchArray[slot].Transform.PrecisePosition = centre + SlotOffsets[slot] * Spacing;
            PatchArray[slot].Require<TreadmillPatch>().TakeSlot(this, slot);
        }
    }
}

/*
 * Gives the cloud manager one method for each of eight directions, each passing a pair of signs to
 * Shift, which moves the listed patches. Slots index PatchArray, which is empty until the
 * manager's Start, so a shift before then fails on its first slot.
 */
namespace Corvane.Older.Game.World;

/// <summary>Moves patches of the fixed cloud field, by slot, over to its far side. Forward is east, and left is north.</summary>
public static class CloudShifts
{
    /// <summary>
    /// Three times the manager's spacing of 1500: a patch at -1500 lands at 3000, one spacing
    /// beyond a patch at 1500.
    /// </summary>
    private const float patchDistAddedValue = 4500;

    extension(CloudsManager clouds)
    {
        public void forwardDir(params int[] slots) => Shift(clouds, slots, 1, 0);
        public void backwardDir(params int[] slots) => Shift(clouds, slots, -1, 0);
        public void leftDir(params int[] slots) => Shift(clouds, slots, 0, 1);
        public void RightDir(params int[] slots) => Shift(clouds, slots, 0, -1);
        public void leftForwardDir(params int[] slots) => Shift(clouds, slots, 1, 1);
        public void leftBackwardDir(params int[] slots) => Shift(clouds, slots, -1, 1);
        public void rightForwardDir(params int[] slots) => Shift(clouds, slots, 1, -1);
        public void rightBackwardDir(params int[] slots) => Shift(clouds, slots, -1, -1);
    }

    private static void Shift(CloudsManager clouds, int[] slots, int east, int north)
    {
        foreach (int slot in slots) clouds.PatchArray[slot].Transform.Move(new Vector3(east, 0, north) * patchDistAddedValue);
    }
}

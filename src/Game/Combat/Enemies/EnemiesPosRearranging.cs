namespace Corvane.Game.Combat.Enemies;

/// <summary>Springs an ambush: as each jet appears, it is put at a fixed offset from the player.</summary>
public sealed class EnemiesPosRearranging : Component
{
    private const float Height = 1000;
    private static readonly (float X, float Z)[] Offsets = [(1000, -4000), (4000, 0), (1000, 4000)];

    /// <summary>How many jets have appeared in this mission.</summary>
    public static int num { get; private set; }

    private float myX, myZ;

    /// <summary>The mission is being left: the next one's jets appear at the first offset again.</summary>
    public static void StartOver() => num = 0;

    protected override void OnEnable()
    {
        int turn = num++;
        if (Combatants.Player?.Transform.Position is not { } player) return;
        if (turn < Offsets.Length) (myX, myZ) = (player.X + Offsets[turn].X, Offsets[turn].Z);
        Transform.LocalPosition = new Vector3(myX, Height, player.Z + myZ);
    }
}

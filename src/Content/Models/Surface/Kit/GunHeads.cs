/*
 * Makes turrets from three shared head models, each built with its barrels or missiles pointing
 * along +z and its pivot at the origin. The public methods pair a head with the point its shots
 * leave from, and Mount puts both under one turning object, so aiming that object carries the
 * muzzle along. The muzzle points are written by hand, so a change to a barrel's or missile's
 * length or place needs the matching change there.
 */
namespace Corvane.Content.Models.Surface.Kit;

/// <summary>The turning heads of guns and launchers, shaped to look right on their pedestals however they are aimed.</summary>
internal static class GunHeads
{
    private static readonly Structure NavalGunHead = new("Naval gun", 30, b =>
    {
        b.Paint(Paints.EnemyGrey * 1.15f).Loft(
            [new(-12, 6, 4, 3, TopPower: 5), new(-7, 9.5f, 7, 6, TopPower: 5), new(4, 9.5f, 7, 6, TopPower: 5),
                new(11, 6, 2.5f, 3)], 8, 1);
        b.Paint(Paints.EnemyRed).Block(new(0, 6.6f, -2), new(9, 0.8f, 8));
        b.Mirrored(() => Barrel(b, new(3, 0.6f, 6), 26, 1.05f));
    });

    private static readonly Structure FlakHead = new("Flak gun", 30, b =>
    {
        b.Paint(Paints.Olive).Box(new(0, 0, -1), new(13, 11, 17), 2.6f).Radome(new(0, 5.4f, -4), 3.2f);
        b.Paint(Paints.EnemyRed).Box(new(0, 1, 7.4f), new(6, 3, 1));
        b.Mirrored(() =>
        {
            b.Paint(Paints.Olive * 0.8f).Box(new(8.6f, 0.5f, 0), new(4.4f, 7, 13), 1);
            Barrel(b, new(8.6f, 2.2f, 6), 22, 0.75f);
            Barrel(b, new(8.6f, -1.2f, 6), 22, 0.75f);
        });
    });

    private static readonly Structure MissileHead = new("Missile rack", 30, b =>
    {
        b.Paint(Paints.Gunmetal).Box(Vector3.Zero, new(8, 9, 10), 1.6f).Box(new(0, 0, -1), new(27, 2, 12));
        b.Mirrored(() =>
        {
            Missile(b, new(6.4f, 3.2f, 0));
            Missile(b, new(12.4f, 3.2f, 0));
        });
    });

    /// <summary>
    /// The barrels end at z 32, 6 for the breech plus 26 of length; the muzzle lies 1 beyond them,
    /// midway between the pair.
    /// </summary>
    public static Turret NavalGun(Vector3 at, float yaw = 0, float scale = 1) =>
        Mount(NavalGunHead, new(0, 0.6f, 33), at, yaw, scale);

    /// <summary>
    /// A height of 0.5 is midway between the barrels at 2.2 and -1.2.
    /// </summary>
    public static Turret Flak(Vector3 at, float yaw = 0, float scale = 1) => Mount(FlakHead, new(0, 0.5f, 29), at, yaw, scale);

    public static Turret Missiles(Vector3 at, float yaw = 0, float scale = 1) =>
        Mount(MissileHead, new(0, 3.2f, 22), at, yaw, scale);

    private static Turret Mount(Structure head, Vector3 muzzleAt, Vector3 at, float yaw, float scale)
    {
        const float RestingPitch = -18;
        // Only the head is scaled, not the turret that holds both, so the muzzle's place must be
        // multiplied here to stay at the barrel's end.
        var muzzle = new SceneObject("Muzzle").At(muzzleAt * scale);
        return new(new SceneObject("Turret").At(at).Turned(RestingPitch, yaw, 0).Holding(head.Build().Scaled(scale), muzzle),
            muzzle);
    }

    private static void Barrel(MeshBuilder b, Vector3 breech, float length, float radius) => b.PaintBare(Paints.Gunmetal).Lathe(
        breech, Vector3.UnitZ,
        [new(0, radius * 1.7f), new(length * 0.3f, radius), new(length * 0.88f, radius * 0.85f), new(length, radius * 1.35f)], 5);

    private static void Missile(MeshBuilder b, Vector3 middle)
    {
        using var place = b.At(middle);
        b.PaintBare(Paints.White).Cylinder(new(0, 0, -14), new(0, 0, 13), 1.7f, 6);
        b.PaintBare(Paints.EnemyRed).Cone(new(0, 0, 13), new(0, 0, 21), 1.7f, 0, 6);
        // The turn lays the frustums' upward axis along the body, so the crossed fins are widest
        // at the tail, z -14, and end at -8, just behind the rack's shelf.
        using var turned = b.At(Vector3.Zero, new(90, 0, 0));
        b.Frustum(new(0, -14, 0), new(7.6f, 0.3f), new(3, 0.3f), 6).Frustum(new(0, -14, 0), new(0.3f, 7.6f), new(0.3f, 3), 6);
    }
}

/*
 * Models the loads under a wing in two ways. The drop tank and cannon pod are meshes of their own,
 * while Hang draws pylons and missiles straight into the mesh that its caller is building. Under
 * finds each hanging place from the airframe's wing, and Mount gives out the inner one, so that
 * callers and Hang agree on it.
 */
using Corvane.Content.Models.Aircraft.Airframes;

namespace Corvane.Content.Models.Aircraft.Ordnance;

/// <summary>What hangs under a wing: pylons with their missiles, tanks and pods.</summary>
internal static class WingStores
{
    private const float PylonDepth = 0.42f;

    private static readonly Colour Grey = Colour.Hex(0xA9B0B9);
    private static readonly Colour Gunmetal = Colour.Hex(0x33373E);

    private static readonly Mesh Tank = MeshBuilder.Recipe("Drop tank", mesh =>
    {
        mesh.Paint(Grey).Loft([new(2.8f, .02f, .02f, .02f), new(2, .3f, .3f, .3f), new(.6f, .44f, .44f, .44f),
            new(-1, .42f, .42f, .42f), new(-2.8f, .04f, .04f, .04f)], 14);
        mesh.Mirrored(() => mesh.Wing([new(.1f, -1.7f, -2.6f), new(.7f, -2.35f, -2.7f)], 2));
    });

    private static readonly Mesh Pod = MeshBuilder.Recipe("Cannon pod", mesh =>
    {
        const int Barrels = 6;
        mesh.Paint(Grey).Lathe(default, Vector3.UnitZ,
            [new(-2, .05f), new(-1.3f, .3f), new(-.6f, .36f), new(.7f, .36f), new(1.3f, .2f)]);
        mesh.Paint(Gunmetal).Cylinder(new(0, 0, 2), new(0, 0, 2.1f), .16f);
        // Each barrel is drawn at x = 0.1 and turned about z by a sixth of a circle more than the
        // last: 0, 60, 120 degrees and so on. The using ends one turn before the next begins.
        for (var barrel = 0; barrel < Barrels; barrel++)
        {
            using (mesh.At(default, new(0, 0, 360f * barrel / Barrels)))
                mesh.Cylinder(new(.1f, 0, 1.2f), new(.1f, 0, 2.25f), .035f, 5);
        }
    });

    public static SceneObject DropTank() => Tank.Shown("DropTank");

    public static SceneObject CannonPod() => Pod.Shown("CannonPod");

    /// <summary>Where the right wing's inner missile hangs.</summary>
    public static Vector3 Mount(JetDesign airframe) => Under(airframe, 0.38f);

    /// <summary>Arms the right wing.</summary>
    public static void Hang(MeshBuilder mesh, JetDesign airframe)
    {
        const int Sides = 6;
        (Vector3, MissileShape)[] pylons = [(Mount(airframe), Missiles.Types[3]), (Under(airframe, 0.64f), Missiles.Types[1])];
        foreach (var (place, missile) in pylons)
        {
            using var hung = mesh.At(place, scale: 0.9f);
            missile.AddTo(mesh, Sides);
            // The pylon is drawn inside the 0.9 scale, so its depth is divided by 0.9: 0.467
            // shrinks back to the 0.42 by which Under lowered the missile.
            mesh.PaintBare(Grey).Frustum(new(0, 0, -0.2f), new(0.1f, 1.9f), new(0.1f, 1.4f), PylonDepth / 0.9f, new(0, -0.4f));
        }

        if (airframe.Tip != WingTip.Rail) return;

        using (mesh.At(airframe.Wing[^1].Point(0.2f) + Vector3.UnitX * 0.16f))
            Missiles.Types[0].AddTo(mesh, Sides);
    }

    private static Vector3 Under(JetDesign airframe, float shareOfSpan)
    {
        // The share runs from the wing's first section to its last: with X from 1 to 6, a share of
        // 0.38 gives 1 + 5 × 0.38 = 2.9.
        var station = WingStation.At(airframe.Wing, float.Lerp(airframe.Wing[0].X, airframe.Wing[^1].X, shareOfSpan));
        return new(station.X, station.Y - PylonDepth, station.Leading - 0.6f);
    }
}

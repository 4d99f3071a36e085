/*
 * Builds the pilot in two poses, the ejection seat and the parachute, and shows them as scene
 * objects. Figure draws the body for both poses from the positions of one arm and one leg.
 * Parachutist joins the hanging pose and the canopy under one swinging node and animates them,
 * first the opening and then an endless sway. The shared origin at the head lets these pieces fit
 * together without offsets.
 */
namespace Corvane.Content.Models.Aircraft;

/// <summary>The pilot, in the seat and under the parachute. Every model's origin is the middle of the pilot's head.</summary>
internal static class Pilots
{
    private const float ParachuteHeight = 6.2f;
    private const float ParachuteRadius = 3.6f;
    /// <summary>
    /// Keep this even: the colours alternate, so with an odd number two neighbours of the same
    /// colour would meet.
    /// </summary>
    private const int Gores = 14;

    private static readonly Colour Suit = Colour.Hex(0x5B6544);
    private static readonly Colour Webbing = Colour.Hex(0x24272B);
    private static readonly Colour Helmet = Colour.Hex(0xE8EAEC);
    private static readonly Colour Warning = Colour.Hex(0xF2B616);
    private static readonly Colour Orange = Colour.Hex(0xF26A1B);

    /// <summary>
    /// The hands and feet reach forward along z, and the positions are for the side with positive
    /// x.
    /// </summary>
    private static readonly Mesh Sitting = MeshBuilder.Recipe("Seated pilot", mesh =>
        Figure(mesh, elbow: new(.3f, -.66f, .08f), hand: new(.14f, -.7f, .44f), knee: new(.16f, -.95f, .55f),
            foot: new(.16f, -1.18f, 1)));

    private static readonly Mesh Hanging = MeshBuilder.Recipe("Hanging pilot", mesh =>
    {
        Figure(mesh, elbow: new(.48f, -.16f, .1f), hand: new(.34f, .24f, .02f), knee: new(.16f, -1.48f, .18f),
            foot: new(.15f, -2, 0));
        mesh.Paint(Webbing).Box(new(0, -.58f, -.22f), new(.38f, .52f, .16f), .05f);
    });

    private static readonly Mesh Seat = MeshBuilder.Recipe("Ejection seat", mesh =>
    {
        mesh.Paint(Webbing).Box(new(0, -.02f, -.34f), new(.34f, .4f, .22f), .05f).Box(new(0, -.65f, -.3f), new(.52f, .95f, .16f));
        mesh.Box(new(0, -1.12f, .05f), new(.56f, .14f, .7f));
        mesh.Paint(Warning).Tube([new(-.1f, .16f, -.3f), new(-.08f, .22f, -.2f), new(.08f, .22f, -.2f), new(.1f, .16f, -.3f)],
            .018f, 4);
    });

    private static readonly Mesh Silk = MeshBuilder.Recipe("Parachute", mesh =>
    {
        for (var gore = 0; gore < Gores; gore++)
        {
            using var turned = mesh.At(default, new(0, 360f * gore / Gores, 0));
            mesh.Paint(gore % 2 == 0 ? Orange : Helmet).Patch(GorePoint, 4);
            // The line runs from near the pilot's shoulders to the skirt at the gore's seam. It is
            // drawn in the turned frame, so the lower ends form a small ring.
            mesh.Paint(Helmet).Tube([new(0, .3f, .25f), GorePoint(0, 1)], .014f, 3);
        }
    });

    public static SceneObject Seated() => Sitting.Shown("Pilot", drawDistance: JetKit.PartsDistance);

    public static SceneObject EjectionSeat() => Seat.Shown("Seat", drawDistance: JetKit.PartsDistance);

    /// <summary>Ten units tall in all. Each time it is shown, the parachute bursts open and the pilot sways under it.</summary>
    public static SceneObject Parachutist()
    {
        const float OpeningSeconds = 0.6f, SwaySeconds = 4;
        var packed = new Vector3(0.1f, 0.5f, 0.1f);
        var silk = Silk.Shown("Parachute", AircraftMaterials.Cloth);
        var swing = new SceneObject("Swing").Holding(Hanging.Shown("Pilot"), silk);
        // Both sines are 0 at the start and end of the clip, so the loop has no jump and takes
        // over smoothly from the opening. The swing about x runs twice for each one about z: at t
        // = 0.125 they are at 3 and 5.7 degrees, at t = 0.25 at 0 and 8.
        var sway = new Clip(SwaySeconds, t => swing.Turned(3 * float.SinPi(4 * t), 0, 8 * float.SinPi(2 * t))) { Loops = true };
        // Only the canopy is scaled, not the pilot. Squaring t makes it open slowly at first and
        // then fast.
        var opening = new Clip(OpeningSeconds, t => silk.Transform.LocalScale = Vector3.Lerp(packed, Vector3.One, t * t))
        {
            Next = sway,
        };
        return new SceneObject("Parachutist").Holding(swing).With(new Animator(opening) { RealTime = true });
    }

    /// <summary>A gore bellies out between its two seams; v runs from the vent to the skirt.</summary>
    private static Vector3 GorePoint(float u, float v)
    {
        // The angle from the top runs from 0.04 to 0.5 half turns. At v = 0 a small vent stays
        // open; at v = 1 outward is 1 and up is 0, so the skirt has the full radius and lies at
        // ParachuteHeight.
        var (outward, up) = float.SinCosPi(float.Lerp(0.04f, 0.5f, v));
        var (sin, cos) = float.SinCosPi((1 - 2 * u) / Gores);
        // The bulge is 6 percent in the middle and nothing at u = 0 and 1, so that neighbouring
        // gores meet along their seams.
        var belly = 1 + 0.06f * float.SinPi(u);
        return new Vector3(sin * outward, up * 0.68f, cos * outward) * ParachuteRadius * belly + Vector3.UnitY * ParachuteHeight;
    }

    private static void Figure(MeshBuilder mesh, Vector3 elbow, Vector3 hand, Vector3 knee, Vector3 foot)
    {
        mesh.Paint(Helmet).Sphere(default, new(.17f, .18f, .19f), 10);
        // The dark sphere is smaller than the helmet but set forward, so it shows only at the
        // face: it reaches z = 0.22 where the helmet ends at 0.19.
        mesh.Paint(Webbing).Sphere(new(0, -.02f, .07f), new(.145f, .12f, .15f), 8);
        mesh.Paint(Suit).Sphere(new(0, -.44f, 0), new(.27f, .28f, .17f), 8).Sphere(new(0, -.78f, 0), new(.22f, .3f, .16f), 6);
        mesh.Mirrored(() =>
        {
            // Shoulder and hip are fixed, so a pose can move only the joints beyond them. Mirrored
            // adds the other arm and leg.
            mesh.Paint(Suit).Tube([new(.2f, -.3f, 0), elbow, hand], .07f, 5).Tube([new(.11f, -.92f, 0), knee, foot], .1f, 5);
            mesh.Paint(Webbing).Box(foot + new Vector3(0, -.04f, .06f), new(.14f, .14f, .3f)).Sphere(hand, new(.075f), 4);
        });
    }
}

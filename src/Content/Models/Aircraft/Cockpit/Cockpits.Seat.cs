namespace Corvane.Content.Models.Aircraft.Cockpit;

// What lies behind the pilot's head: the seat and the deck under the back of the canopy.
internal static partial class Cockpits
{
    private const float PlacardScale = 0.5f;

    private static readonly Vector3 HeadBox = new(0, 0.02f, -2.45f), HeadBoxSize = new(1.2f, 1.6f, 0.9f);
    private static readonly Vector3 SeatPlacard = new(0, 0.64f, -1.995f);

    /// <summary>The middles and sizes of the cushions, against the head box and the seat's back.</summary>
    private static readonly (Vector3 Middle, Vector3 Size)[] Cushions =
        [(new(0, .28f, -1.97f), new(.82f, .44f, .16f)), (new(0, -.3f, -1.97f), new(.82f, .62f, .16f)),
            (new(0, -1.75f, -1.58f), new(1.5f, 1.4f, .16f))];

    private static readonly Colour SeatShell = Colour.Hex(0x2E3236), Cushion = Colour.Hex(0x454A40), Strap = Colour.Hex(0x5A5C45);

    /// <summary>The head box and the seat's back, framed by the rails that the seat rides up on its way out.</summary>
    private static void Seat(MeshBuilder mesh)
    {
        mesh.Paint(SeatShell).Box(HeadBox, HeadBoxSize, .15f).Box(new(0, -2.2f, -2), new(2, 2.6f, .7f), .15f);
        foreach (var (middle, size) in Cushions)
            Padded(mesh, middle, size);

        mesh.Mirrored(() =>
        {
            SeatSide(mesh);
            mesh.Paint(Strap).Box(new(.42f, -1.25f, -1.49f), new(.2f, 1, .03f)).Box(new(.26f, -.3f, -1.875f), new(.15f, .56f, .03f));
            mesh.Paint(Steel * 0.7f).Box(new(.42f, -.8f, -1.47f), new(.17f, .1f, .035f))
                .Box(new(.26f, -.06f, -1.87f), new(.19f, .06f, .04f));
        });

        Striped(mesh, [new(-.36f, .72f, -2.18f), new(-.36f, .95f, -2.05f), new(-.22f, 1.03f, -1.97f), new(.22f, 1.03f, -1.97f),
            new(.36f, .95f, -2.05f), new(.36f, .72f, -2.18f)], .045f);
        mesh.Paint(Frame).Cylinder(new(-.5f, .86f, -2.68f), new(.5f, .86f, -2.68f), .13f, 10);
    }

    /// <summary>A cushion stitched into panels, whose face swells between its seams.</summary>
    private static void Padded(MeshBuilder mesh, Vector3 middle, Vector3 size)
    {
        var back = middle - Vector3.UnitZ * size.Z / 4;
        mesh.Paint(Cushion * 0.8f).Box(back, size with { Z = size.Z / 2 }, .05f);
        mesh.Paint(Cushion).Patch((u, v) =>
        {
            float swell = float.SinPi(u) * float.SinPi(v);
            return back + new Vector3((u - 0.5f) * size.X, (v - 0.5f) * size.Y, size.Z * (0.25f + 0.5f * swell));
        }, 6);

        var front = middle + Vector3.UnitZ * size.Z * 0.62f;
        foreach (float seam in (float[])[-0.22f, 0.22f])
            mesh.Paint(Cushion * 0.55f).Box(front + Vector3.UnitX * seam * size.X, new(.014f, size.Y * 0.8f, .01f));
        if (size.Y > 0.5f)
            mesh.Box(front, new(size.X * 0.85f, .014f, .01f));
    }

    /// <summary>The right side pad beside the head, and the rail behind it with its bolts.</summary>
    private static void SeatSide(MeshBuilder mesh)
    {
        mesh.Paint(SeatShell).Box(new(.64f, .1f, -2.08f), new(.14f, .9f, .4f), .05f);
        mesh.Paint(Cushion * 0.9f).Box(new(.57f, .1f, -2f), new(.03f, .75f, .24f));
        mesh.Paint(Frame).Box(new(.8f, -1.25f, -2.1f), new(.1f, 4, .14f), .03f);
        mesh.Paint(Steel);
        for (float y = -2.9f; y < .7f; y += .42f)
            mesh.Box(new(.8f, y, -2.03f), new(.045f, .045f, .02f));
        mesh.Paint(Steel).Cone(new(.42f, .8f, -2.2f), new(.42f, 1.05f, -2.2f), .045f, .008f, 6);
        mesh.Paint(SeatShell).Box(new(.96f, -2.3f, -1.6f), new(.08f, 1.7f, .55f), .03f);
        mesh.Paint(Steel * 0.8f).Tube([new(.96f, -3.1f, -1.32f), new(.96f, -1.5f, -1.32f)], .03f, 6);
    }

    /// <summary>The deck behind the seat narrows toward the spine, and carries the equipment bay's boxes and cables.</summary>
    private static void RearDeck(MeshBuilder mesh)
    {
        mesh.Paint(Tub).Extrude([new(2.75f, -2.3f), new(1.8f, -6.1f), new(-1.8f, -6.1f), new(-2.75f, -2.3f)], TubFloor, -1.3f);
        mesh.Paint(Matte).Box(new(-1.3f, -1.12f, -3.2f), new(.8f, .36f, .9f), .05f)
            .Box(new(.6f, -1.2f, -4.7f), new(1.1f, .2f, .9f), .04f);
        mesh.Paint(Frame).Box(new(1.15f, -1.1f, -3), new(.9f, .4f, .8f), .05f)
            .Box(new(-.8f, -1.17f, -4.9f), new(.7f, .26f, .6f), .04f);
        mesh.Paint(Phosphor * 0.6f).Box(new(1.15f, -.89f, -2.8f), new(.3f, .02f, .08f));
        mesh.Paint(Amber).Box(new(-1.3f, -.93f, -2.9f), new(.14f, .02f, .08f));
        mesh.Paint(Matte).Tube(
            [new(-.9f, -1.28f, -2.4f), new(-.6f, -1.2f, -3.8f), new(-.15f, -1.12f, -4.6f), new(.1f, -1.2f, -5.8f)], .05f, 5);
        mesh.Paint(Frame).Tube([new(1.8f, -1.28f, -2.4f), new(1.7f, -1.25f, -3.7f), new(1.3f, -1.25f, -5.4f)], .04f, 5);
    }
}

/*
 * Builds the player's carrier and hands back, beside the scene, what the game needs to use it:
 * deck boxes apart from the other solids, points for launch and touchdown, and the night lights.
 * The ship, paved deck, markings and lamps are made once as static fields, and Build hangs new
 * scene objects on them with a wake and two radars. The ship's mesh includes the parked jets and
 * vehicles, so they cannot move by themselves. Parking, the lane constants and IslandFoot are each
 * read by several steps, which keeps shapes, shade and lights in line.
 */
using static Corvane.Content.Models.Surface.Ships.CarrierShape;

namespace Corvane.Content.Models.Surface.Ships;

/// <summary>The player's carrier, bow to +z. Jets take off and land along its centre line, which is kept clear.</summary>
/// <param name="Deck">Boxes whose tops are the flight deck.</param>
/// <param name="Solids">The hull below the deck, and the island.</param>
/// <param name="NightLights">Hidden until a night mission shows it.</param>
internal sealed record CarrierModel(
    SceneObject Root, SolidBox[] Deck, SolidBox[] Solids, Vector3 LaunchPoint, Vector3 Touchdown, SceneObject NightLights);

/// <summary>Builds the player's carrier: 900 long, its deck 72 above the sea.</summary>
internal static class FleetCarrier
{
    public const float DeckHeight = CarrierShape.DeckHeight;
    public const float HalfLength = 450;
    public const float LaneHalfWidth = 38;
    /// <summary>
    /// Its characters have to be in MarkingShapes.Figures, which has 0, 1, 2, 7, 9 and H; another
    /// one throws when the number is drawn.
    /// </summary>
    private const string Pennant = "27";
    private const float TouchdownZ = -300;

    private static readonly Vector3 IslandFoot = new(92, DeckHeight, -20);

    /// <summary>Parked jets, as x, z and heading.</summary>
    private static readonly Vector3[] Parking =
    [
        .. Enumerable.Range(0, 6).Select(i => new Vector3(-66, -262 + i * 23, 60)),
        .. Enumerable.Range(0, 4).Select(i => new Vector3(-108, 30 + i * 22, 90)),
        .. Enumerable.Range(0, 4).Select(i => new Vector3(64, -205 + i * 23, -60)),
        new(96, 108, -90), new(96, 130, -90), new(96, -280, -90),
    ];

    private static readonly Structure Ship = new("Carrier", HalfLength, b =>
    {
        Shape(b, Paints.FleetGrey);
        DeckPark(b);
        using (b.At(IslandFoot))
            Island(b);
    });

    /// <summary>
    /// A mesh apart from Ship, so that it can have the Paving finish while the rest of the ship is
    /// weathered.
    /// </summary>
    private static readonly Mesh Surface = DeckSurface(Paints.FleetDeck * 1.35f);
    private static readonly Markings Paintwork = new("Deck markings", DeckHeight, MarkDeck);
    /// <summary>
    /// With this reach the glows are drawn at twice their size from 850 away and at 3.6 times from
    /// 2250. DeckLights runs again for each of the three meshes, so it has to give the same lamps
    /// every time.
    /// </summary>
    private static readonly Lamps Lights = new(HalfLength, DeckLights);

    private static SolidBox IslandSolid => SolidBox.Standing(IslandFoot.X, DeckHeight, IslandFoot.Z, 36, 84, 124);

    public static CarrierModel Build()
    {
        // The floodlights are held by the lamps' object, so the one hidden node returned as
        // NightLights carries both.
        var lights = Lights.Build().Hidden();
        lights.Holding(Floodlight(-270), Floodlight(170));
        var root = new SceneObject("Carrier").Holding(
            Ship.Build(), new SceneObject("Flight deck").With(new MeshRenderer { Mesh = Surface, Material = Finishes.Paving }),
            Paintwork.Build(), Wake.Behind(CarrierShape.Hull), lights,
            RadarDish.Build(IslandFoot + new Vector3(0, 70, 30), 28), RadarDish.Build(IslandFoot + new Vector3(0, 72, -48), 20));
        return new(root, DeckSolids, [.. HullSolids, IslandSolid], new(0, DeckHeight, -235), new(0, DeckHeight, TouchdownZ),
            lights);
    }

    /// <summary>
    /// At z -270 and 170 with a range of 380, the two lights overlap between z -210 and 110.
    /// </summary>
    private static SceneObject Floodlight(float z) => new SceneObject("Floodlight").At(20, DeckHeight + 110, z)
        .With(new Light { Kind = LightKind.Point, Colour = Colour.Hex(0xFFDDB0), Intensity = 0.9f, Range = 380 });

    private static void Island(MeshBuilder b)
    {
        // As on any stacked shape, each part starts where the one below ends: the block reaches
        // 36, the slab 37.5, the first bridge 50.5 and the second 62.5. The lattice ends at 71.5,
        // just under the aft radar that Build puts at 72.
        b.Paint(Paints.FleetGrey).Block(Vector3.Zero, new(32, 36, 120), 1).Windows(new(0, 29, 0), new(30.6f, 1.6f, 118.6f), 7);
        b.Block(new(0, 36, 0), new(38, 1.5f, 126)).Railing(new(0, 37.5f, 0), 38, 126);
        b.Bridge(new(-1, 37.5f, 30), new(36, 13, 52)).Bridge(new(-2, 50.5f, 28), new(38, 12, 44));
        b.Bridge(new(-12, 37.5f, -42), new(26, 12, 26)).Block(new(0, 62.5f, 30), new(14, 8, 16), 2);
        b.Block(new(2, 37.5f, -12), new(26, 42, 34), 5).Lattice(new(0, 37.5f, -48), 14, 7, 34, 3);
        b.Block(new(2, 79.5f, -12), new(26, 1.5f, 28)).Radome(new(10, 81, -4), 4).Radome(new(-6, 81, -20), 4);
        b.Radome(new(-14, 62.5f, 42), 4.6f).Radome(new(12, 62.5f, 14), 5.5f);
        // The mast ends at 139, and DeckLights puts a red lamp at 140 above it. Move the two
        // together.
        b.Paint(Paints.Gunmetal).Mast(new(2, 81, -12), 58);
        b.Paint(Paints.Navy).Block(new(0, 0, 0), new(32.6f, 4, 120.6f));
        b.Paint(Paints.Amber).Block(new(0, 25.5f, 0), new(31.2f, 1.2f, 119.2f));
        (Vector3, float)[] walls = [(new(-16.2f, 15, 20), 90), (new(16.2f, 15, 20), -90), (new(0, 15, -60.2f), 0)];
        // Numbers are drawn flat, so the pitch of -90 stands them up and the yaw turns them to
        // face out from port, starboard and stern. The walls are at 16 and 60; the extra 0.2 keeps
        // the paint from sinking into them.
        foreach (var (at, yaw) in walls)
        {
            using (b.At(at, new(-90, yaw, 0)))
                b.PaintBare(Paints.White).Number(Pennant, Vector2.Zero, 15);
        }

        b.PaintBare(Paints.Soot);
        foreach (var z in new[] { -40f, -14, 48 })
            b.Block(new(-16, 0, z), new(1.4f, 6.5f, 4));
    }

    private static void DeckPark(MeshBuilder b)
    {
        // Parking stores z in Y and the heading in Z, hence the new names here.
        foreach (var (x, z, heading) in Parking.Select(spot => (spot.X, spot.Y, spot.Z)))
            b.ParkedJet(new(x, DeckHeight, z), heading, Colour.Hex(0xB4BDC6), Paints.Amber);
        b.Truck(new(66, DeckHeight, -60), 0, Paints.Amber).Truck(new(66, DeckHeight, 20), 10, Paints.EnemyRed);
        b.Truck(new(-70, DeckHeight, -90), 160, Paints.Amber).Crane(new(104, DeckHeight, -130), 170, 34, Paints.Amber);
        b.Paint(Paints.Gunmetal).Block(new(-122, DeckHeight, -130), new(8, 7, 4), 1)
            .Box(new(-122, DeckHeight + 8, -130), new(22, 2, 2));
    }

    private static void MarkDeck(MeshBuilder b)
    {
        // The dark lane goes down first because the lines, wires and skid marks are drawn over it.
        // It runs from z -450 to 190.
        b.Paint(Colour.Black.WithAlpha(0.34f)).Patch(0, -130, LaneHalfWidth * 2, 640);
        // A jet is shaded as a box 9 by 7, which ShadeUnder widens to a stain of 21.5 by 18.5.
        // Only x, z and size count, so the height of 0 does not matter.
        b.ShadeUnder([IslandSolid, .. Parking.Select(spot => SolidBox.Standing(spot.X, 0, spot.Y, 9, 1, 7))]);
        // The number covers z 363 to 407. The centre line stops short of it: its last dash ends at
        // 320.
        b.Paint(Paints.White).Number(Pennant, new(0, 385), 44).Dashes(new(0, -420), new(0, 340), 1.8f, 20, 16);
        b.Mirrored(() => MarkLane(b));
        MarkLift(b, 94, 120);
        MarkLift(b, 94, -280);
        MarkLift(b, -98, -70);
        // The first edge point is added again at the end so that the line round the deck closes.
        b.Helipad(new(-92, 150), 17)
            .Paint(Paints.White.WithAlpha(0.7f)).Trace([.. DeckEdge.Append(DeckEdge[0]).Select(Inboard)], 1);
        b.Paint(Paints.Soot);
        // Four wires at z -330, -306, -282 and -258, on both sides of the touchdown point, so they
        // follow when TouchdownZ changes.
        for (var wire = 0; wire < 4; wire++)
            b.Patch(0, TouchdownZ - 30 + wire * 24, LaneHalfWidth * 2 + 6, 0.3f);
        b.Paint(Colour.Black.WithAlpha(0.3f));
        // The hash spreads the marks up to 15 either side of the centre line and from 57 behind
        // the touchdown point to 133 beyond it. They are the same on each build.
        for (var skid = 0; skid < 34; skid++)
            b.Stain((Noise.Hash(skid) - 0.5f) * 30, TouchdownZ + (Noise.Hash(skid, 1) - 0.3f) * 190, 1 + Noise.Hash(skid, 2) * 3,
                110);
    }

    /// <summary>
    /// Moves a point 3 towards the middle on both axes: (-46, 450) becomes (-43, 447). A coordinate
    /// of 0 has no sign and stays, so (120, 0) becomes (117, 0).
    /// </summary>
    private static Vector2 Inboard(Vector2 edge) => edge - new Vector2(MathF.Sign(edge.X), MathF.Sign(edge.Y)) * 3;

    /// <summary>The starboard half of the landing lane, and the catapult beyond it.</summary>
    private static void MarkLane(MeshBuilder b)
    {
        // Every x here is positive, since Mirrored draws the port half. A Paint at the end of a
        // line sets the colour for the next one.
        b.Paint(Paints.White).Patch(LaneHalfWidth, -130, 2, 640).Patch(LaneHalfWidth - 4, -130, 0.8f, 640);
        b.Patch(LaneHalfWidth + 10, -130, 1.2f, 600).Paint(Paints.EnemyRed);
        // Lies on the white line just drawn, with the same width and ends, so the line reads as
        // red and white by turns.
        b.Dashes(new(LaneHalfWidth + 10, -430), new(LaneHalfWidth + 10, 170), 1.2f, 7, 7).Paint(Paints.White);
        // Four bars at x 5, 12.5, 20 and 27.5, eight with the mirrored ones. The first starts at x
        // 3 and so stays clear of the centre line.
        for (var key = 0; key < 4; key++)
            b.Patch(5 + key * 7.5f, -434, 4, 24);
        b.Paint(Colour.Black.WithAlpha(0.5f)).Stain(26, 235, 18, 90).Paint(Paints.FleetGrey).Patch(26, 330, 3, 230);
        // The dark slot has to follow the wider grey track, as it lies on top of it.
        b.Paint(Paints.Soot).Patch(26, 330, 0.8f, 230).Paint(Paints.FleetGrey * 0.7f).Patch(26, 202, 24, 11).Paint(Paints.Amber);
        b.Trace([new(14, 196), new(14, 208), new(38, 208), new(38, 196), new(14, 196)], 0.9f);
        b.Dashes(new(33, 215), new(33, 445), 0.8f, 6, 6);
    }

    /// <summary>
    /// Lists the lamps in the ship's own coordinates, mostly 0.8 above the deck. Lamp.Row divides
    /// by count - 1, so a row needs at least two lamps; 26 along the lane stand 35.4 apart. The
    /// blue ones take their places from DeckEdge and follow its outline.
    /// </summary>
    private static IEnumerable<Lamp> DeckLights()
    {
        const float Y = DeckHeight + 0.8f;
        return
        [
            .. Lamp.Row(new(-LaneHalfWidth, Y, -445), new(-LaneHalfWidth, Y, 440), 26, Paints.WhiteLamp, 2.6f),
            .. Lamp.Row(new(LaneHalfWidth, Y, -445), new(LaneHalfWidth, Y, 440), 26, Paints.WhiteLamp, 2.6f),
            .. Lamp.Row(new(0, Y - 0.5f, -430), new(0, Y - 0.5f, 430), 24, Paints.AmberLamp, 1.2f),
            .. Lamp.Row(new(-56, Y, -449), new(56, Y, -449), 9, Paints.GreenLamp, 3.4f),
            .. Lamp.Row(new(-42, Y, 449), new(42, Y, 449), 7, Paints.RedLamp, 3.4f),
            .. Lamp.Row(new(0, 30, -454), new(0, 66, -454), 4, Paints.RedLamp, 3.4f),
            .. Lamp.Row(new(-132, Y + 7, -132), new(-112, Y + 7, -132), 5, Paints.GreenLamp, 2.6f),
            .. DeckEdge.Select(point => new Lamp(new(point.X, Y, point.Y), Paints.BlueLamp, 3.4f)),
            .. Lamp.Row(IslandFoot + new Vector3(-20, 35, -60), IslandFoot + new Vector3(-20, 35, 60), 5, Paints.WhiteLamp, 6),
            new(IslandFoot + new Vector3(2, 140, -12), Paints.RedLamp, 6),
        ];
    }
}

/*
 * Lays out the airbase's ground and puts the whole model together. The slabs for runway, taxiway
 * and apron are fixed boxes, which serve both as the model's solid ground and as the plan that
 * Paving draws from. Looks holds one paving mesh and one set of buildings for each climate; Build
 * picks a pair and adds the markings, lamps and radar dish that all climates share. Mark and
 * RunwayLights work from the same constants as the slabs, so paint and lamps follow when those
 * change, apart from a few offsets written as plain numbers.
 */
using System.Text.Json.Serialization;

namespace Corvane.Content.Models.Surface.Ground;

/// <summary>The country that an airbase is built in and painted for.</summary>
[JsonConverter(typeof(NamedMembers<Climate>))]
internal enum Climate
{
    /// <summary>
    /// Each member needs an entry in Looks, since Build looks it up directly and throws if it is
    /// missing.
    /// </summary>
    Green,
    Desert,
    Snow,
}

/// <summary>An airbase on level ground at y 0. The runway lies along x through the origin, the buildings at +z.</summary>
/// <param name="Runway">A box whose top is the runway.</param>
/// <param name="Pavement">Boxes whose tops are the taxiway and the apron.</param>
/// <param name="LaunchPoint">On the runway at its -x end, for a take-off towards +x.</param>
/// <param name="Touchdown">The aiming marks for a landing towards +x.</param>
internal sealed record AirbaseModel(
    SceneObject Root, SolidBox Runway, SolidBox[] Pavement, SolidBox[] Solids, Vector3 LaunchPoint, Vector3 Touchdown);

/// <summary>Builds airbases: runway, taxiways, apron and lights.</summary>
internal static partial class Airbase
{
    public const float RunwayLength = 3000;
    public const float RunwayWidth = 120;

    /// <summary>How far the pavement stands above the ground.</summary>
    public const float PavementHeight = 3;

    private const float End = RunwayLength / 2;
    private const float Side = RunwayWidth / 2;
    private const float AimingMarks = 380;
    private const float TaxiwayZ = 190;
    private const float TaxiwayWidth = 50;
    private const float Shoulder = 14;
    private const float UnitsPerTile = 160;

    /// <summary>
    /// The outer links are centred half a taxiway's width inside the ends, so their edges are flush
    /// with the taxiway's at x -1500 and 1500.
    /// </summary>
    private static readonly float[] LinksX = [-End + 25, -480, 480, End - 25];
    /// <summary>
    /// The slab reaches 120 past each end and 6 past each side of the runway proper. That leaves
    /// room for the chevrons, which end 112 out, and for the edge lamps, which stand 3 out.
    /// </summary>
    private static readonly SolidBox Runway = Slab(0, 0, RunwayLength + 240, RunwayWidth + 12);
    private static readonly SolidBox Taxiway = Slab(0, TaxiwayZ, RunwayLength, TaxiwayWidth);
    /// <summary>
    /// It spans z 215 to 535, so its near edge meets the taxiway's at 190 + 25 = 215.
    /// </summary>
    private static readonly SolidBox Apron = Slab(-560, 375, 1400, 320);

    private static readonly Markings Paintwork = new("Runway markings", PavementHeight, Mark);
    private static readonly Lamps Lights = new(End, RunwayLights);
    /// <summary>
    /// The entries for all climates are set up together when the class is initialised, whichever
    /// one is asked for.
    /// </summary>
    private static readonly Dictionary<Climate, (Mesh Paving, Structure Buildings)> Looks = new()
    {
        [Climate.Green] =
            (Paving(Paints.Concrete, Colour.Hex(0x6E7550)), Buildings(Paints.Olive, Colour.Hex(0x2F5228), trees: 150)),
        [Climate.Desert] = (Paving(Colour.Hex(0xBDB29B), Paints.Sand), Buildings(Paints.Sand, Colour.Hex(0x66703C), trees: 36)),
        [Climate.Snow] =
            (Paving(Paints.Concrete, Colour.Hex(0xD5DEEA)), Buildings(Paints.Olive, Colour.Hex(0x2C4A40), trees: 90)),
    };

    public static AirbaseModel Build(Climate climate)
    {
        var (paving, buildings) = Looks[climate];
        var root = new SceneObject("Airbase").Holding(
            new SceneObject("Pavement").With(new MeshRenderer { Mesh = paving, Material = Finishes.Paving }),
            Paintwork.Build(), buildings.Build(), Lights.Build(), RadarDish.Build(RadarFoot + Vector3.UnitY * RadarHeight, 44));
        // The launch point comes to x -1285 and the touchdown to x -1120. The latter shares
        // AimingMarks with MarkRunwayEnd, so it stays on the painted marks.
        return new(root, Runway, [Taxiway, Apron], Solids(), new(-End + 215, PavementHeight, 0),
            new(-End + AimingMarks, PavementHeight, 0));
    }

    private static SolidBox Slab(float x, float z, float length, float width) =>
        SolidBox.Standing(x, 0, z, length, PavementHeight, width);

    private static Mesh Paving(Colour concrete, Colour verge) => MeshBuilder.Recipe("Pavement", b =>
    {
        // The links fill just the gap between the runway's edge at z 66 and the taxiway's at 165,
        // so that no two surfaces overlap at the same height.
        var (near, far) = (Runway.Size.Z / 2, TaxiwayZ - TaxiwayWidth / 2);
        b.Mapping = Mappings.Box(UnitsPerTile);
        Pave(b, Runway, Paints.Asphalt, verge);
        Pave(b, Taxiway, Paints.Asphalt * 1.3f, verge);
        Pave(b, Apron, concrete, verge);
        foreach (var x in LinksX)
            Pave(b, Slab(x, (near + far) / 2, TaxiwayWidth, far - near), Paints.Asphalt * 1.3f, verge);
    });

    /// <summary>A slab with sloping shoulders, in lengths short enough for the haze, which is worked out at corners.</summary>
    private static void Pave(MeshBuilder b, SolidBox slab, Colour top, Colour verge)
    {
        // Both rims list their corners in the same order, because Skin joins them corner to
        // corner.
        Vector3[] Rim(float y, float spread)
        {
            float x = slab.Size.X / 2 + spread, z = slab.Size.Z / 2 + spread;
            return [new(-x, y, -z), new(-x, y, z), new(x, y, z), new(x, y, -z)];
        }

        // The slab's centre lies at half its height, so y is put back to 0 for the shoulders to
        // start at the ground.
        using var place = b.At(slab.Centre with { Y = 0 });
        b.Paint(verge).Skin([Rim(0, Shoulder), Rim(PavementHeight, 0)], caps: false, creaseDegrees: 0).Paint(top);
        // This offset adds to the one above, and both end with the method, the inner one first.
        using var raised = b.At(Vector3.UnitY * PavementHeight);
        // The runway's 3240 / 400 = 8.1 rounds up to nine pieces of 360. Only x is cut, since the
        // widest slab is 320 across.
        var lengths = (int)MathF.Ceiling(slab.Size.X / 400);
        // The middle of piece i, measured from the slab's centre: the first of nine lies at 3240 *
        // (0.5 / 9 - 0.5) = -1440.
        for (var i = 0; i < lengths; i++)
            b.Patch(slab.Size.X * ((i + 0.5f) / lengths - 0.5f), 0, slab.Size.X / lengths, slab.Size.Z);
    }

    private static void Mark(MeshBuilder b)
    {
        b.ShadeUnder(Solids().Where(box => box.Centre.Z < ApronBack)).ShadeUnder(Stands.Select(x => Slab(x, StandZ, 7, 9)));
        b.Paint(Paints.Amber).Stripe(new(-End + 25, TaxiwayZ), new(End - 25, TaxiwayZ), 1.6f);
        foreach (var x in LinksX)
            b.Stripe(new(x, Side + 4), new(x, TaxiwayZ), 1.6f).Patch(x, 100, TaxiwayWidth, 1.6f)
                .Patch(x, 105, TaxiwayWidth, 1.6f);
        // The lead-in line stops at z 286, just inside the circle's far edge at 287.
        foreach (var x in Stands)
            b.Stripe(new(x, TaxiwayZ), new(x, StandZ + 16), 1.1f).Circle(new(x, StandZ), 17, 0.9f, 14);
        foreach (var x in HangarsX)
            b.Stripe(new(x, StandZ + 50), new(x, HangarZ - 50), 1.6f);
        b.Helipad(new(70, 290), 30);
        // A heading of 90 turns the local +z to +x, so "09" is painted at the -x end, where
        // landings towards +x begin.
        foreach (var (heading, number) in new[] { (90, "09"), (270, "27") })
        {
            // The turn must end with each pass, or the second heading would be added to the first.
            using (b.At(Vector3.Zero, new(0, heading, 0)))
                MarkRunwayEnd(b, number);
        }
    }

    /// <summary>Half the runway, as a pilot who lands along +z meets it.</summary>
    private static void MarkRunwayEnd(MeshBuilder b, string number)
    {
        // From here x runs across the runway and z along it, with the threshold at z -1500. The
        // centre line stops at 0 because the call for the other end paints the rest.
        b.Paint(Paints.White).Number(number, new(0, -End + 135), 50).Dashes(new(0, -End + 190), new(0, 0), 2.6f, 46, 34);
        b.Patch(0, -End + 3, RunwayWidth, 5).Mirrored(() =>
        {
            // With a gap of 0 the dashes join into an unbroken edge line, made of five pieces of
            // 300.
            b.Dashes(new(Side - 2, -End), new(Side - 2, 0), 2.4f, End / 5, 0).Patch(30, -End + AimingMarks, 16, 90);
            for (var key = 0; key < 5; key++)
                b.Patch(9 + key * 10, -End + 50, 5.5f, 70);
            // Distances from the threshold, with the bars on each side. The step from 250 to 540
            // leaves space for the aiming mark at 380, which is 90 long.
            foreach (var (distance, bars) in new[] { (250, 3), (540, 2), (700, 2), (860, 1) })
            {
                for (var bar = 0; bar < bars; bar++)
                    b.Patch(24 + bar * 7, -End + distance, 4, 44);
            }

            b.Paint(Paints.Amber);
            // Each half runs outwards and away from the runway, so the mirrored pair makes a V
            // whose point faces the threshold.
            for (var chevron = 0; chevron < 3; chevron++)
                b.Stripe(new(0, -End - 6 - chevron * 30), new(Side - 6, -End - 52 - chevron * 30), 3);
        });
        b.Paint(Colour.Black.WithAlpha(0.32f));
        // The stains are laid outside the mirrored block, so the two sides of the centre line
        // differ.
        for (var skid = 0; skid < 44; skid++)
            b.Stain((Noise.Hash(skid) - 0.5f) * 42, -End + 260 + Noise.Hash(skid, 1) * 520, 1.5f + Noise.Hash(skid, 2) * 4, 260);
    }

    private static IEnumerable<Lamp> RunwayLights()
    {
        const float Y = PavementHeight + 1;
        foreach (var sign in new[] { -1, 1 })
        {
            // The sign picks a side for the edge and taxiway rows and an end for the threshold and
            // approach rows. The approach count adds one so that both tips are lit: a half width
            // of 45 gives 45 / 5 + 1 = 10 lamps, and 12 gives 3.
            IEnumerable<Lamp> lamps =
            [
                .. Lamp.Row(new(-End, Y, sign * (Side + 3)), new(End, Y, sign * (Side + 3)), 31, Paints.WhiteLamp, 3),
                .. Lamp.Row(new(sign * End, Y, -Side), new(sign * End, Y, Side), 11, Paints.GreenLamp, 3.6f),
                .. Lamp.Row(new(-End, Y, TaxiwayZ + sign * 26), new(End, Y, TaxiwayZ + sign * 26), 16, Paints.BlueLamp, 2.4f),
                .. ApproachBars.SelectMany(bar => Lamp.Row(new(sign * bar.X, ApproachHeight + 1, -bar.HalfWidth),
                    new(sign * bar.X, ApproachHeight + 1, bar.HalfWidth), (int)(bar.HalfWidth / 5) + 1, Paints.AmberLamp, 4.4f)),
            ];
            foreach (var lamp in lamps)
                yield return lamp;
        }
    }
}

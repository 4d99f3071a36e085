/*
 * Builds the cockpit that surrounds the pilot's camera. Interior hangs the panel in place, fits
 * the moving parts to it as children and gathers everything under one root. It then hands the
 * ball, needles and sweep to LiveInstruments, which turns them as the cockpit moves. Panel and
 * Coaming both grow from Brow and PanelCentre, so the hood follows the panel's edge when either
 * changes.
 */
namespace Corvane.Content.Models.Aircraft.Cockpit;

/// <summary>
/// The inside of a jet, for a camera at its origin that looks along +z over 60 degrees. It is several times life size, so that
/// all that lies ahead clears a near plane of 2; looking around needs one of 0.5. It is finished all round: the head may turn
/// to either side, up, and back over a shoulder.
/// </summary>
internal static partial class Cockpits
{
    private static readonly Vector3 PanelCentre = new(0, -1.72f, 3.62f);
    /// <summary>
    /// Degrees about x. Interior passes on only X, while Coaming takes the whole vector, so a turn
    /// about y or z would part the hood from the panel.
    /// </summary>
    private static readonly Vector3 PanelTilt = new(10, 0, 0);

    private static readonly Colour Matte = Colour.Hex(0x23262B), Tub = Colour.Hex(0x4A515B), Frame = Colour.Hex(0x33383F);
    private static readonly Colour Steel = Colour.Hex(0x9BA3AD), Amber = Colour.Hex(0xFFB52E), Phosphor = Colour.Hex(0x52F59A);
    private static readonly Colour HandleYellow = Colour.Hex(0xF2C230);

    /// <summary>The length of each band on a pull handle.</summary>
    private const float HandleBand = 0.07f;

    /// <summary>Recesses darken over about this many cells, which is a hand's breadth at this scale.</summary>
    private const float ShadeCell = 0.1f, ShadeStrength = 0.55f;

    private static readonly Material Backlit = new()
    {
        Texture = InstrumentPanel.Face,
        EmissionMap = InstrumentPanel.Face,
        Emission = Colour.Hex(0xC8C8C8),
        Colour = Colour.Hex(0xA0A0A0),
        Gloss = 0.1f,
    };

    /// <summary>The side consoles are lit from behind like the panel ahead.</summary>
    private static readonly Material BacklitSides = new()
    {
        Texture = SidePanels.Picture,
        EmissionMap = SidePanels.Picture,
        Emission = Colour.Hex(0xB4B4B4),
        Colour = Colour.Hex(0xA0A0A0),
        Gloss = 0.1f,
    };

    /// <summary>The walls and the seat's placard only take a little of the consoles' spill.</summary>
    private static readonly Material Placarded = new()
    {
        Texture = SidePanels.Picture,
        EmissionMap = SidePanels.Picture,
        Emission = Colour.Hex(0x505050),
        Gloss = 0.2f,
    };

    private static readonly Material Lining = new() { Gloss = 0.25f, TwoSided = true, Emission = Colour.Hex(0x0A0D0F) };
    private static readonly Material Sheen = new() { Shading = Shading.Unlit, Blend = Blend.Alpha, TwoSided = true };

    private static readonly Mesh Shell = MeshBuilder.Recipe("Cockpit", mesh =>
    {
        Coaming(mesh);
        mesh.Mirrored(() => Side(mesh));
        Fittings(mesh);
        CanopyFrame(mesh);
        Seat(mesh);
        RearDeck(mesh);
        Furniture(mesh);
        mesh.Occlude(ShadeCell, ShadeStrength);
    });

    private static readonly Mesh Panel = MeshBuilder.Recipe("Panel", mesh =>
    {
        var half = InstrumentPanel.Size / 2;
        // Turns a place on the panel into a picture coordinate, with v running down: the top left
        // corner (-2.6, 0.975) gives (0, 0) and the bottom right gives (1, 1).
        mesh.Mapping = (position, _) => new Vector2(position.X + half.X, half.Y - position.Y) / InstrumentPanel.Size;
        mesh.Polygon([.. Brow(), new(half.X, -half.Y, 0), new(-half.X, -half.Y, 0)]);
    });

    private static readonly Mesh Combiner = MeshBuilder.Recipe("Sight glass", mesh => mesh.Paint(Phosphor.WithAlpha(0.07f))
        .Polygon(new(-.62f, -.75f, 3.9f), new(-.62f, .3f, 3.6f), new(-.42f, .52f, 3.54f), new(.42f, .52f, 3.54f),
            new(.62f, .3f, 3.6f), new(.62f, -.75f, 3.9f)));

    private static readonly Mesh Needle = MeshBuilder.Recipe("Needle", mesh => mesh.Paint(Amber)
        .Polygon(new(-.014f, -.03f, 0), new(0, InstrumentPanel.DialRadius * 0.9f, 0), new(.014f, -.03f, 0)));

    /// <summary>
    /// A slice of about 40 degrees whose leading edge points up. Only the corner left of the pivot
    /// is clear, so the glow fades backwards as LiveInstruments turns the slice clockwise.
    /// </summary>
    private static readonly Mesh Beam = MeshBuilder.Recipe("Radar sweep", mesh =>
    {
        mesh.Shade = (position, _) => Phosphor.WithAlpha(position.X < 0 ? 0 : 0.55f);
        mesh.Polygon(Vector3.Zero, new Vector3(-.64f, .77f, 0) * InstrumentPanel.ScopeRadius,
            Vector3.UnitY * InstrumentPanel.ScopeRadius);
    });

    private static readonly Mesh Globe = MeshBuilder.Recipe("Attitude ball", mesh =>
    {
        const int Bands = 9;
        foreach (var (side, colour) in new[] { (1, Colour.Hex(0x2F8FDC)), (-1, Colour.Hex(0x8A5526)) })
        {
            // Gives the place along the axis and the radius there: band 0 lies on the equator at
            // full radius, band 9 at the pole with none, 10 degrees a band. The parameter is a
            // float so that the divisions keep their fractions.
            Vector2 At(float band) =>
                new Vector2(side * float.SinPi(band / Bands / 2), float.CosPi(band / Bands / 2)) * InstrumentPanel.BallRadius;
            for (var band = 0; band < Bands; band++)
            {
                mesh.Paint(band == 0 ? Colour.White : colour * (band % 2 == 0 ? 1.5f : 1))
                    .Lathe(default, Vector3.UnitY, [At(band), At(band + 0.15f)], 20);
                mesh.Paint(colour).Lathe(default, Vector3.UnitY, [At(band + 0.15f), At(band + 1)], 20);
            }
        }
    });

    private static readonly Mesh Wings = MeshBuilder.Recipe("Attitude mark", mesh => mesh.Paint(Amber)
        .Tube([new(-.17f, 0, 0), new(-.05f, 0, 0), new(0, -.04f, 0), new(.05f, 0, 0), new(.17f, 0, 0)], .01f, 4));

    public static SceneObject Interior()
    {
        const float BallDepth = 0.2f;
        var panel = Panel.Shown("Panel", Backlit).At(PanelCentre).Turned(PanelTilt.X, 0, 0);
        // Places on the panel run y down while the scene runs y up, hence the sign change. The
        // lift is towards the pilot, and keeps a flat part from lying in the panel's own plane.
        SceneObject Fit(SceneObject part, Vector2 place, float lift = 0.01f) => panel.AddChild(part.At(place.X, -place.Y, -lift));

        // The housing holds the flattening and the ball inside it holds the turning, so the ball
        // stays thin along the panel's normal at any attitude. Its half depth is 0.25 * 0.2 =
        // 0.05, which the mark's lift of 0.06 just clears.
        var housing = Fit(new SceneObject("BallHousing"), InstrumentPanel.Ball, lift: 0);
        housing.Transform.LocalScale = new(1, 1, BallDepth);
        Fit(Wings.Shown("AttitudeMark", AircraftMaterials.Lamp), InstrumentPanel.Ball, lift: 0.06f);
        var root = new SceneObject("Cockpit").Holding(Shell.Shown("Shell", Lining), panel, Combiner.Shown("SightGlass", Sheen),
            Consoles.Shown("Consoles", BacklitSides), Placards.Shown("Placards", Placarded), Floor.Shown("Floor", Treaded));
        return root.With(new LiveInstruments
        {
            Ball = housing.AddChild(Globe.Shown("Ball", AircraftMaterials.Lamp)).Transform,
            SpeedNeedle = Fit(Needle.Shown("SpeedNeedle", AircraftMaterials.Lamp), InstrumentPanel.SpeedDial),
            HeightNeedle = Fit(Needle.Shown("HeightNeedle", AircraftMaterials.Lamp), InstrumentPanel.HeightDial),
            Sweep = Fit(Beam.Shown("Sweep", Sheen), InstrumentPanel.Scope),
        });
    }

    /// <summary>The panel's upper edge from left to right, in its own plane.</summary>
    private static Vector3[] Brow()
    {
        var half = InstrumentPanel.Size / 2;
        var arch = new Section(0, half.X, half.Y * 1.3f, 0, -half.Y * 0.3f, TopPower: 4.5f);
        return [.. Enumerable.Range(0, 21).Select(step => arch.Point(step / 40f - 0.25f))];
    }

    private static void Coaming(MeshBuilder mesh)
    {
        Vector3[] Back(float depth, float width, float drop) =>
            [.. Brow().Select(point => new Vector3(point.X * width, point.Y - drop, depth))];

        using (mesh.At(PanelCentre, PanelTilt))
            mesh.Paint(Matte).Skin([Back(-.18f, 1.01f, -.02f), Back(.7f, .9f, -.17f), Back(2.2f, .5f, .1f)], closed: false)
                .Tube(Back(-.18f, 1.01f, 0), .05f);

        mesh.Box(new(0, -.76f, 3.85f), new(1.2f, .16f, .7f), .04f);
        // These struts stand in cockpit axes, outside the panel's tilt, and their tops meet the
        // edge of Combiner, so the two must move together.
        mesh.Mirrored(() =>
            mesh.Paint(Matte).Tube([new(.6f, -.75f, 3.55f), new(.63f, -.1f, 3.72f), new(.6f, -.75f, 4.1f)], .022f, 4));
    }

    /// <summary>A rod through the points in yellow and black bands, as pull handles are marked.</summary>
    private static void Striped(MeshBuilder mesh, Vector3[] path, float radius)
    {
        // Becomes the running length at each point: segments of 3 and 4 give 0, 3 and 7.
        float[] reached = [0, .. path.Zip(path.Skip(1), Vector3.Distance)];
        for (var i = 1; i < reached.Length; i++)
            reached[i] += reached[i - 1];

        Vector3 At(float distance)
        {
            // Distance 0 matches index 0, which has no point before it, so the clamp moves it to
            // the first segment.
            int after = Math.Clamp(Array.FindIndex(reached, length => length >= distance), 1, path.Length - 1);
            float share = (distance - reached[after - 1]) / (reached[after] - reached[after - 1]);
            return Vector3.Lerp(path[after - 1], path[after], share);
        }

        // Rounds up and then shares the length out evenly, so the rod ends on a whole band: a
        // length of 0.5 gets 8 bands of 0.0625. A band that spans a bend runs straight between its
        // ends.
        int bands = (int)MathF.Ceiling(reached[^1] / HandleBand);
        for (var band = 0; band < bands; band++)
            mesh.Paint(band % 2 == 0 ? HandleYellow : Matte)
                .Tube([At(band * reached[^1] / bands), At((band + 1) * reached[^1] / bands)], radius, 6);
    }
}

namespace Corvane.Content.Models.Aircraft.Cockpit;

/// <summary>
/// The inside of a jet, for a camera at its origin that looks along +z over 60 degrees. It is several times life size, so that
/// all that lies ahead clears a near plane of 2; looking around needs one of 0.5.
/// </summary>
internal static class Cockpits
{
    private static readonly Vector3 PanelCentre = new(0, -1.72f, 3.62f);
    private static readonly Vector3 PanelTilt = new(10, 0, 0);

    private static readonly Colour Matte = Colour.Hex(0x23262B), Tub = Colour.Hex(0x4A515B), Frame = Colour.Hex(0x33383F);
    private static readonly Colour Steel = Colour.Hex(0x9BA3AD), Amber = Colour.Hex(0xFFB52E), Phosphor = Colour.Hex(0x52F59A);

    private static readonly Material Backlit = new()
    {
        Texture = InstrumentPanel.Face,
        EmissionMap = InstrumentPanel.Face,
        Emission = Colour.Hex(0xC8C8C8),
        Colour = Colour.Hex(0xA0A0A0),
        Gloss = 0.1f,
    };

    private static readonly Material Lining = new() { Gloss = 0.25f, TwoSided = true, Emission = Colour.Hex(0x0A0D0F) };
    private static readonly Material Sheen = new() { Shading = Shading.Unlit, Blend = Blend.Alpha, TwoSided = true };

    private static readonly Mesh Shell = MeshBuilder.Recipe("Cockpit", mesh =>
    {
        Coaming(mesh);
        mesh.Mirrored(() => Side(mesh));
        CanopyFrame(mesh);
        Furniture(mesh);
    });

    private static readonly Mesh Panel = MeshBuilder.Recipe("Panel", mesh =>
    {
        var half = InstrumentPanel.Size / 2;
        mesh.Mapping = (position, _) => new Vector2(position.X + half.X, half.Y - position.Y) / InstrumentPanel.Size;
        mesh.Polygon([.. Brow(), new(half.X, -half.Y, 0), new(-half.X, -half.Y, 0)]);
    });

    private static readonly Mesh Combiner = MeshBuilder.Recipe("Sight glass", mesh => mesh.Paint(Phosphor.WithAlpha(0.07f))
        .Polygon(new(-.62f, -.75f, 3.9f), new(-.62f, .3f, 3.6f), new(-.42f, .52f, 3.54f), new(.42f, .52f, 3.54f),
            new(.62f, .3f, 3.6f), new(.62f, -.75f, 3.9f)));

    private static readonly Mesh Needle = MeshBuilder.Recipe("Needle", mesh => mesh.Paint(Amber)
        .Polygon(new(-.014f, -.03f, 0), new(0, InstrumentPanel.DialRadius * 0.9f, 0), new(.014f, -.03f, 0)));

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
        SceneObject Fit(SceneObject part, Vector2 place, float lift = 0.01f) => panel.AddChild(part.At(place.X, -place.Y, -lift));

        var housing = Fit(new SceneObject("BallHousing"), InstrumentPanel.Ball, lift: 0);
        housing.Transform.LocalScale = new(1, 1, BallDepth);
        Fit(Wings.Shown("AttitudeMark", AircraftMaterials.Lamp), InstrumentPanel.Ball, lift: 0.06f);
        var root = new SceneObject("Cockpit").Holding(Shell.Shown("Shell", Lining), panel, Combiner.Shown("SightGlass", Sheen));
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
        mesh.Mirrored(() =>
            mesh.Paint(Matte).Tube([new(.6f, -.75f, 3.55f), new(.63f, -.1f, 3.72f), new(.6f, -.75f, 4.1f)], .022f, 4));
    }

    private static void Side(MeshBuilder mesh)
    {
        Vector3[] sill =
            [new(1.4f, -1.5f, 5.6f), new(2.75f, -1.55f, 4), new(3.05f, -1.55f, 2.4f), new(3, -1.5f, -1), new(2.5f, -1.2f, -4.5f)];
        mesh.Paint(Frame).Tube(sill, .16f);
        mesh.Paint(Tub).Skin([sill, [.. sill.Select(point => point with { Y = -3.4f })]], closed: false);
        mesh.Paint(Matte).Box(new(2.3f, -2.9f, 1), new(1.3f, .7f, 5.2f), .06f);
        for (var bay = 0; bay < 5; bay++)
        {
            var z = 3.1f - bay;
            mesh.Paint(Tub).Box(new(2.3f, -2.55f, z - .45f), new(1.12f, .04f, .9f));
            mesh.Paint(Phosphor).Box(new(2.3f, -2.53f, z - .45f), new(.5f, .02f, .05f));
            mesh.Paint(Frame).Box(new(2.98f, -2.1f, z - .9f), new(.2f, 1, .12f));
        }

        mesh.Paint(Matte).Tube([new(2.9f, -2.35f, 3), new(2.8f, -2.1f, 1.5f), new(2.8f, -2.1f, -3)], .05f);
        mesh.Paint(Amber).Tube([new(2.9f, -1.85f, 1.1f), new(2.7f, -1.85f, 1), new(2.7f, -1.85f, .5f), new(2.9f, -1.85f, .4f)],
            .04f);
        for (var knob = 0; knob < 21; knob++)
        {
            var foot = new Vector3(1.95f + knob % 3 * .35f, -2.55f, 2.9f - knob / 3 * .5f);
            mesh.Paint(knob % 8 == 3 ? Amber : knob % 2 == 0 ? Steel : Matte)
                .Cylinder(foot, foot + Vector3.UnitY * .1f, knob % 2 == 0 ? .035f : .08f, 8);
        }
    }

    private static void CanopyFrame(MeshBuilder mesh)
    {
        Vector3[] Bow(float z, float halfWidth, float height) =>
        [
            .. Enumerable.Range(0, 41).Select(step => step / 80f - 0.25f)
                .Select(new Section(z, halfWidth, height, 0, -1.55f, 2.3f).Point)
                .Select(point => point with { Z = point.Z - (point.Y + 1.55f) * 0.12f }),
        ];

        var front = Bow(3.2f, 2.95f, 3.3f);
        mesh.Paint(Frame).Tube(front, .075f, 8).Tube(Bow(-3.2f, 2.7f, 3), .16f);
        mesh.Paint(Steel);
        foreach (var point in front)
            mesh.Sphere(point - Vector3.Normalize(point) * .07f, new(.014f), 4);
    }

    private static void Furniture(MeshBuilder mesh)
    {
        mesh.Paint(Matte).Box(new(0, -3.5f, 0), new(6, .2f, 9)).Box(new(0, -3, 3.7f), new(5.6f, 1, .2f));
        mesh.Box(new(0, -.2f, -1.9f), new(1.4f, 1.7f, .8f), .15f).Box(new(0, -2.2f, -1.7f), new(2.4f, 2.6f, .7f), .15f);
        mesh.Paint(Tub).Box(new(0, -2.3f, -3.6f), new(5.6f, 2, 2.6f), .2f);
        mesh.Paint(Matte).Tube([new(0, -3.4f, 2), new(0, -2.7f, 2.1f), new(0, -2.2f, 2.3f)], .12f)
            .Sphere(new(0, -2.15f, 2.3f), new(.19f), 8);
        mesh.Paint(Colour.Hex(0xD4232B)).Sphere(new(-.07f, -2, 2.22f), new(.05f), 6);
    }
}

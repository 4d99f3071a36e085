/*
 * Builds a jet's mesh from its JetDesign at one of three levels of detail. Body makes the fixed
 * parts, and Whole adds the moving surfaces at rest and the glass; the surfaces can also be built
 * one at a time through their public methods. Each part is written into the one MeshBuilder given
 * at construction. That builder remembers its mapping and paint from one part to the next, so a
 * part must set its own before adding triangles or it inherits the last. Parts are described on
 * the right side and mirrored, unless they lie on the centre line.
 */
namespace Corvane.Content.Models.Aircraft.Airframes;

/// <summary>How finely a model is built.</summary>
internal enum Detail
{
    Near,
    Middle,
    Far,
}

/// <summary>Turns an <see cref="JetDesign"/> into triangles, part by part, in the jet's own space.</summary>
internal sealed partial class AirframeShaper(JetDesign airframe, MeshBuilder mesh, Detail detail)
{
    /// <summary>
    /// How far behind the intake's mouth its inner wall ends; the dark filling starts at half this
    /// depth.
    /// </summary>
    private const float IntakeDepth = 0.3f;
    private const float NozzleLength = 1.35f;

    private static readonly Colour Soot = Colour.Hex(0x0D0E11);
    private static readonly Colour Titanium = Colour.Hex(0x77726E);
    private static readonly Colour HeatStained = Colour.Hex(0x4C4A55);
    private static readonly Colour Tinted = Colour.Hex(0x3E3420);
    private static readonly Colour Fitting = Colour.Hex(0xB4B9C0);

    private bool IsNear => detail == Detail.Near;
    private int Steps => Pick(4, 2, 1);

    /// <summary>The cross-section of the right nozzle's mouth, or the only one's.</summary>
    public static Section NozzleMouth(JetDesign airframe) =>
        airframe.Exhaust.Scaled(0.8f) with { Z = airframe.Exhaust.Z - NozzleLength };

    /// <summary>Everything that never moves.</summary>
    public void Body()
    {
        Skinned(SkinLayout.Around(airframe, airframe.Fuselage)).Loft(airframe.Fuselage, Pick(28, 12, 6), Steps);
        // Duct and nozzle are tested apart because they can differ: the Vandrel has an intake on
        // each side but one nozzle on the centre line.
        Paired(airframe.Duct.Sections[0].X, Duct);
        Paired(airframe.Exhaust.X, Nozzle);
        mesh.Mirrored(FixedWing);
        // Fins are not mirrored, since their frame already takes the side and a fin on the centre
        // line has just one.
        foreach (var side in airframe.Fin.Sides)
            FixedFin(side);
        if (detail == Detail.Far) return;

        Spine();
        VentralFins();
        if (!IsNear) return;

        CockpitWell();
        Fittings();
    }

    /// <summary>The whole jet as one mesh, with its surfaces at rest and its canopy opaque.</summary>
    public static Mesh OnePiece(JetDesign airframe, Detail detail) =>
        MeshBuilder.Recipe($"{airframe.Name} ({detail})", mesh => new AirframeShaper(airframe, mesh, detail).Whole());

    public void Whole()
    {
        Body();
        // At Far the ailerons and rudders add nothing, but a tailplane is still drawn, as it is a
        // whole panel and not a cut one.
        mesh.Mirrored(Aileron).Mirrored(Stabiliser);
        foreach (var side in airframe.Fin.Sides)
            Rudder(side);
        // Glass sets no paint, so without this it would take on that of the last rudder.
        mesh.PaintBare(Tinted);
        Glass();
    }

    private void Duct()
    {
        var duct = airframe.Duct;
        var sides = Pick(20, 8, 4);
        var sections = Section.Smooth(duct.Sections, Steps);
        var mouth = sections[0];

        // The mouth's slant dies away over the first stretch, so that the rings behind it never cross.
        Vector3[] Slanted(Section section, float depth = 0)
        {
            // Is 1 at the mouth and 0 at the second section as given in the design. With the
            // Tarrow's rake of 0.8, the mouth's top, 0.5 above its middle, moves forward by 0.4,
            // and its sweep of 0.5 moves the outer edge, 0.5 out, back by 0.25.
            var slant = 1 - Calc.InverseLerp(mouth.Z, duct.Sections[1].Z, section.Z);
            return [.. section.Ring(sides).Select(point => point with
            {
                Z = point.Z - depth + slant * (duct.Rake * (point.Y - mouth.Y) - duct.Sweep * (point.X - mouth.X)),
            })];
        }

        var throat = mouth.Scaled(0.86f);
        // Two extra rings come before the outer ones, so the skin starts inside the throat, runs
        // forward to the lip, turns over it and goes back along the nacelle.
        Vector3[][] lip = detail == Detail.Far ? [] : [Slanted(throat, IntakeDepth), Slanted(mouth.Scaled(0.9f))];
        Skinned(SkinLayout.Around(airframe, duct.Sections, 0.2f, 0.85f))
            .Skin([.. lip, .. sections.Select(section => Slanted(section))], caps: false, creaseDegrees: 50);
        // Blocks the intake with a dark face, so that one cannot look through the duct into the
        // hollow body. Caps are left on here, unlike above.
        mesh.PaintBare(Soot).Skin([Slanted(throat, IntakeDepth / 2), Slanted(throat, IntakeDepth)]);
        if (duct.ShockCone && detail != Detail.Far)
        {
            // The base is set back inside the mouth. On the Vandrel, with a top of 0.58, the cone
            // is 1.28 long, so its tip stands about 0.98 ahead.
            var centre = new Vector3(mouth.X, mouth.Y, mouth.Z - IntakeDepth);
            mesh.PaintBare(HeatStained).Cone(centre, centre + Vector3.UnitZ * mouth.Top * 2.2f, mouth.Top * 0.62f, 0, sides);
        }
    }

    private void Nozzle()
    {
        const float Serration = 0.16f;
        var sides = Pick(28, 8, 5);
        // On the Tarrow the exhaust begins at z -7.7, which puts the collar at -8.1 and the mouth
        // at -9.05.
        Section start = airframe.Exhaust, mouth = NozzleMouth(airframe), collar = start.Scaled(1.02f) with { Z = start.Z - 0.4f };
        mesh.PaintBare(HeatStained).Skin([start.Ring(sides), collar.Ring(sides)], caps: false);

        // Every other point of the rim stands out and back, which reads as overlapping petals.
        Vector3[] Petals(Section section, float back) =>
        [
            .. Enumerable.Range(0, sides).Select(side => IsNear && side % 2 == 0
                ? (section.Scaled(1.04f) with { Z = section.Z - back }).Point((float)side / sides)
                : section.Point((float)side / sides)),
        ];

        // The near count of sides, 28, must stay even, or two raised points would meet where the
        // ring closes. A crease of 0 keeps the petals' edges sharp.
        mesh.PaintBare(Titanium).Skin([Petals(collar.Scaled(0.96f), 0), Petals(mouth, Serration)], caps: false, creaseDegrees: 0);
        // Slightly smaller than the mouth, so that the dark plug fits inside the rim without
        // touching it.
        var plug = mouth.Scaled(0.97f);
        mesh.PaintBare(Soot).Skin([(plug with { Z = plug.Z + 0.3f }).Ring(sides), plug.Ring(sides)]);
    }

    private void Fittings()
    {
        var nose = airframe.Fuselage[0].Point(0);
        mesh.PaintBare(Titanium).Cone(nose - Vector3.UnitZ * 0.2f, nose + Vector3.UnitZ * 0.7f, 0.04f, 0.012f, 5);
        var keel = Section.At(airframe.Fuselage, airframe.Canopy.Front - 0.6f).Point(0.5f);
        // Uses the spine's own section so that the blade stands on the spine and not on the
        // fuselage beneath. The spine must therefore reach more than 1.6 behind the glass.
        var back = SpineSection(airframe.Canopy.Back - 1.6f).Point(0);
        // Wing lays its span along x, so a roll of -90 points the lower blade down and 90 points
        // the upper one up. Their span starts at -0.1, which buries the root in the body.
        foreach (var (root, roll) in new[] { (keel, -90), (back, 90) })
        {
            using (mesh.At(root, new(0, 0, roll)))
                mesh.PaintBare(Fitting).Wing([new(-0.1f, 0.25f, -0.25f), new(0.36f, -0.18f, -0.36f)], 2);
        }
    }

    /// <summary>
    /// White lets the skin's own colours through, and a lower brightness darkens them. The mapping
    /// stays on the builder after this returns.
    /// </summary>
    private MeshBuilder Skinned(Mapping mapping, float brightness = 1)
    {
        mesh.Mapping = mapping;
        return mesh.Paint(Colour.White * brightness);
    }

    /// <summary>
    /// A part on the centre line would be its own mirror image and lie twice in the same place, so
    /// it is built once.
    /// </summary>
    private void Paired(float x, Action part)
    {
        if (x == 0) part();
        else mesh.Mirrored(part);
    }

    private int Pick(int near, int middle, int far) => detail switch
    {
        Detail.Near => near,
        Detail.Middle => middle,
        _ => far,
    };
}

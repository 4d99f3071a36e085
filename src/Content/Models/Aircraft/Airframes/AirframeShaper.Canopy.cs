/*
 * Shapes the canopy glass, the dark well beneath it and the spine that carries its line back along
 * the fuselage. Each is a row of arches, and an arch is the upper half of a Section that Hump has
 * stood on the fuselage. GlassSection takes its proportions from the Bubble table, and
 * SpineSection starts from that table's last entry, so glass and spine meet without a step. Arch
 * turns a section into points, and the mesh builder skins those rows. Depths run from the nose at
 * high z to the tail at low z.
 */
namespace Corvane.Content.Models.Aircraft.Airframes;

// The canopy, the well under it and the spine behind it, all of which sit on whatever fuselage the jet has.
internal sealed partial class AirframeShaper
{
    /// <summary>
    /// This equals the third entry of Bubble, so the windscreen's frame lies on a station of the
    /// glass table. Move the two together.
    /// </summary>
    private const float WindscreenShare = 0.27f;
    private const float SeatShare = 0.56f;

    private static readonly Colour Frame = Colour.Hex(0x2B2F36);
    private static readonly Colour Well = Colour.Hex(0x1B1E23);

    /// <summary>Width and height of the glass from its front (0) to its back (1), as shares of the greatest.</summary>
    private static readonly Section[] Bubble =
    [
        new(0, .08f, .02f, 0), new(.1f, .56f, .34f, 0), new(.27f, .88f, .78f, 0), new(.5f, 1, 1, 0), new(.76f, .96f, .9f, 0),
        new(1, .8f, .6f, 0),
    ];

    /// <summary>The middle of the pilot's head.</summary>
    public static Vector3 Eye(JetDesign airframe)
    {
        // On the Tarrow, whose canopy runs from 7.3 to 3.1, the eye lies at z 7.3 - 4.2 * 0.56 =
        // 4.95. It stands 0.66 - 0.3 = 0.36 above the top of the fuselage there.
        var z = float.Lerp(airframe.Canopy.Front, airframe.Canopy.Back, SeatShare);
        return Section.At(airframe.Fuselage, z).Point(0) + Vector3.UnitY * (airframe.Canopy.Height - 0.3f);
    }

    /// <summary>
    /// Sets no paint of its own, so the glass takes whatever paint the builder holds; Whole sets a
    /// tint just before calling it. Near, middle and far models get 13, 6 and 4 arches, one more
    /// than the parts asked for.
    /// </summary>
    public void Glass() =>
        mesh.Skin([.. Shares(Pick(12, 5, 3)).Select(share => Arch(GlassSection(share)))], closed: false, creaseDegrees: 80);

    private void Spine()
    {
        var canopy = airframe.Canopy;
        // Made into an array because the first arch is needed again for the bulkhead below.
        var arches = Shares(Pick(10, 3, 1)).Select(share => Arch(SpineSection(float.Lerp(canopy.Back, canopy.SpineEnd, share))))
            .ToArray();
        Skinned(SkinLayout.FromAbove(airframe)).Skin(arches, closed: false, creaseDegrees: 80);
        // Closes the spine's open front, which is seen through the glass. The points are reversed
        // so that this face looks forward instead of into the spine.
        mesh.PaintBare(Well).Polygon([.. Enumerable.Reverse(arches[0])]);
    }

    private void CockpitWell()
    {
        const float Sill = 0.035f;
        // Kept as an array, since the floor, the rear frame and the side rails are all drawn from
        // the same 13 sections.
        var sections = Shares(12).Select(GlassSection).ToArray();
        // The floor keeps the feet of the glass but lowers its crown to 0.035 above the fuselage.
        // Top is measured from the section's own Y, hence the subtraction. Without the sill the
        // floor's crown would coincide with the fuselage skin.
        var floor = sections.Select(glass =>
            Arch(glass with { Top = Section.At(airframe.Fuselage, glass.Z).Point(0).Y - glass.Y + Sill }));
        mesh.PaintBare(Well).Skin([.. floor], closed: false, creaseDegrees: 80);

        var eye = Eye(airframe);
        // Sits ahead of and below the pilot's eye and takes the well's colour, because the paint
        // is not changed until the next line.
        mesh.Sphere(eye + new Vector3(0, -0.42f, 0.95f), new(0.36f, 0.3f, 0.42f), 8);
        mesh.PaintBare(Frame).Tube(Arch(GlassSection(WindscreenShare)), Sill, 4).Tube(Arch(sections[^1]), Sill * 1.4f, 4);
        // Runs a rail along one foot of the glass, at a quarter of the way round each section, and
        // mirrors it for the other.
        mesh.Mirrored(() => mesh.Tube([.. sections.Select(glass => glass.Point(0.25f))], Sill, 4));
    }

    private Section GlassSection(float share)
    {
        var canopy = airframe.Canopy;
        // In Bubble a section's Z holds a share from 0 to 1, so the real depth has to be worked
        // out separately from the canopy's front and back.
        var bubble = Section.At(Bubble, share);
        return Hump(float.Lerp(canopy.Front, canopy.Back, share), bubble.HalfWidth * canopy.HalfWidth,
            bubble.Top * canopy.Height);
    }

    private Section SpineSection(float z)
    {
        var canopy = airframe.Canopy;
        // Falls from 1 at the back of the glass to 0 at the spine's end. At 1 both formulas below
        // give a factor of 1, which is the glass's last section exactly; a change to their numbers
        // must keep that or a step appears.
        var left = 1 - Calc.InverseLerp(canopy.Back, canopy.SpineEnd, z);
        var height = Bubble[^1].Top * canopy.Height * left * (0.45f + 0.55f * left * left * left);
        // The width factor swells to about 1.13 when a third of the spine is behind it, then
        // narrows to 0.6 at the end, where the height has reached 0.
        return Hump(z, Bubble[^1].HalfWidth * canopy.HalfWidth * (0.6f + 1.6f * left - 1.2f * left * left), height);
    }

    /// <summary>An arch whose feet stand on the fuselage and whose crown is the given height above it.</summary>
    private Section Hump(float z, float halfWidth, float height)
    {
        const float Sunk = 0.02f;
        var body = Section.At(airframe.Fuselage, z);
        var foot = body.HeightAt(halfWidth) - Sunk;
        // Top is counted from the feet, not from the fuselage's crown. With feet at 0.5, a body
        // top of 0.8 and a height of 0.66, Top is 0.96 and the crown comes out at 1.46. The feet
        // are sunk 0.02 into the skin so that no gap shows along the join.
        return new(z, halfWidth, body.Point(0).Y + height - foot, 0, foot);
    }

    /// <summary>
    /// Walks from -0.25 over the crown at 0 to 0.25, from one foot to the other. The count depends
    /// on the detail alone (11, 5 or 3 points), so neighbouring arches match point for point.
    /// </summary>
    private Vector3[] Arch(Section section) => [.. Shares(Pick(10, 4, 2)).Select(share => section.Point(share / 2 - 0.25f))];

    /// <summary>
    /// Gives one value more than the parts, both ends included: 4 parts yield 0, 0.25, 0.5, 0.75
    /// and 1. Parts must be at least 1, as 0 / 0 is not a number.
    /// </summary>
    private static IEnumerable<float> Shares(int parts) => Enumerable.Range(0, parts + 1).Select(part => (float)part / parts);
}

/*
 * Builds the view beyond the door on a half circle of 16 facets, centred on the doorway. Backdrop
 * raises a wall on that rim and maps the evening picture onto it, while Apron fills the ground and
 * sets jets and buildings there. Both take their outline from Rim, so ground and sky meet without
 * a gap. Apron swaps the builder's Shade as it goes, so the order of its steps matters.
 */
using static Corvane.Content.Models.Surface.Hall.HallPlan;

namespace Corvane.Content.Models.Surface.Hall;

/// <summary>What is seen through the hangar's door: the apron against the light, and the painted evening behind it.</summary>
internal static class HallOutside
{
    private const float Radius = 700;
    private const float SkyHeight = 350;
    private const int Facets = 16;

    private static readonly Vector3 Door = new(0, 0, -HalfLength);
    private static readonly Vector3[] Parking = [new(12, 0, -260), new(44, 0, -270), new(-110, 0, -190), new(-116, 0, -240)];
    private static readonly Colour Shadow = Colour.Hex(0x3B3850);

    public static void Backdrop(MeshBuilder b)
    {
        for (var i = 0; i < Facets; i++)
        {
            Vector3 from = Rim(i), to = Rim(i + 1), rise = Vector3.UnitY * SkyHeight;
            // The angle round the door gives u, from 0 at +x to 1 at -x, and height gives v, from
            // Horizon at the ground to 0 at the top. The added 0.01 keeps atan2 off its jump from
            // π to -π at the far end.
            b.Mapping = (at, _) =>
                new(MathF.Atan2(-HalfLength - at.Z + 0.01f, at.X) / MathF.PI, HallPictures.Horizon * (1 - at.Y / SkyHeight));
            b.Polygon(from, from + rise, to + rise, to);
        }
    }

    public static void Apron(MeshBuilder b)
    {
        b.Shade = (at, _) => Concrete(at - Door);
        // Shares of the way to the rim: rings end at 56, 210 and 700 units. In the innermost the
        // quads shrink to triangles at the door.
        foreach (var (inner, outer) in new[] { (0, 0.08f), (0.08f, 0.3f), (0.3f, 1) })
        {
            Vector3 At(int facet, float share) => Vector3.Lerp(Door, Rim(facet), share);
            for (var i = 0; i < Facets; i++)
                b.Polygon(At(i, inner), At(i, outer), At(i + 1, outer), At(i + 1, inner));
        }

        b.Shade = null;
        using (b.At(Vector3.UnitY * 0.1f))
        {
            b.Paint(Paints.Amber).Patch(0, -120, 0.5f, 132).Paint(Colour.Hex(0x54424E));
            foreach (var foot in Parking)
                b.Polygon(foot + new Vector3(-11, 0, 0), foot + new Vector3(4, 0, 22), foot + new Vector3(11, 0, -3));
        }

        // Lit from beyond: faces turned to -z get the full sunset, level roofs 0.45 of it, and
        // faces towards the hangar stay in shadow.
        b.Shade = (_, normal) => Colour.Lerp(Shadow * 1.1f, Sunset, Calc.Clamp01(normal.Y * 0.45f - normal.Z - normal.X * 0.3f));
        foreach (var foot in Parking)
            b.ParkedJet(foot, foot.X > 0 ? -70 : 70, Colour.White, Colour.White);
        b.Paint(Colour.White).Block(new(60, 0, -470), new(14, 52, 14), 2).Block(new(60, 52, -470), new(10, 6, 10), -6);
        b.Bridge(new(60, 58, -470), new(19, 11, 19)).Mast(new(60, 69, -470), 18).Block(new(90, 0, -470), new(80, 13, 24));
        for (var i = 0; i < 3; i++)
            b.Vault(new(-250 - i * 80, 0, -400 + i * 30), new(70, 22, 60));
        b.Radome(new(300, 0, -400), 16);
    }

    /// <summary>Dusky, but for a path of glare that leads towards the sun.</summary>
    private static Colour Concrete(Vector3 fromDoor)
    {
        // The glare follows x = 0.19 z, which is the sun's bearing in HallPictures: u = 0.56 means
        // 100.8 degrees, and tan 10.8° = 0.19. Move both together.
        var glare = Calc.SmoothStep(60 + fromDoor.Length() * 0.3f, 0, MathF.Abs(fromDoor.X - fromDoor.Z * 0.19f));
        var lit = Colour.Lerp(Colour.Hex(0x5E4C58), Colour.Hex(0xE0A068), glare * 0.75f);
        return Colour.Lerp(lit, Colour.Hex(0x4A3E58), fromDoor.Length() / Radius * 0.8f);
    }

    private static Vector3 Rim(int facet) =>
        new(float.CosPi((float)facet / Facets) * Radius, 0, -HalfLength - float.SinPi((float)facet / Facets) * Radius);
}

/*
 * Shapes the fixed parts of the hangar hall into a MeshBuilder that the caller supplies, working
 * from the cross-section and bay spacing in HallPlan. Cladding sets its own baked light and
 * texture mapping, while Steelwork relies on the caller to have set the light first. Symmetrical
 * parts are modelled on the starboard side inside Mirrored; the gallery and the crane's hoist
 * stand outside it because they exist once. Strips draws nothing and yields plain segments, so it
 * does its own mirroring.
 */
using static Corvane.Content.Models.Surface.Hall.HallPlan;

namespace Corvane.Content.Models.Surface.Hall;

/// <summary>The hangar's cladding, steelwork and lamps.</summary>
internal static class HallShell
{
    private const float TrussDepth = 2.6f;
    private const float CraneRailX = 27;
    private const float GalleryHeight = 7.5f;

    /// <summary>The light is baked into corners, so sheets are cut up at least this finely.</summary>
    private const float LightGrain = 6;

    public static void Cladding(MeshBuilder b)
    {
        b.Shade = LightAt;
        // The picture repeats every bay along the hall. The wall and shoulder take v from height,
        // 1 at the floor and 0 at the eaves; the top slope, whose normal has a y of about 0.995,
        // takes it from x, since its height hardly changes.
        b.Mapping = (at, face) => new((MathF.Abs(face.Z) > 0.9f ? at.X : at.Z) / Bay,
            MathF.Abs(face.Y) > 0.9f ? at.X / WallHeight : 1 - at.Y / WallHeight);
        b.Mirrored(() =>
        {
            for (var i = 0; i < Profile.Length - 1; i++)
            {
                b.Paint(i == 0 ? HallPlan.Cladding * 1.25f : HallPlan.Cladding * 0.8f);
                Sheet(b, new(Profile[i], HalfLength), new(0, 0, -2 * HalfLength), new(Profile[i + 1] - Profile[i], 0));
            }

            b.Paint(HallPlan.Cladding);
            // The end walls rise to 30, just past the ridge at 29, so that no gap is left under
            // the roof.
            Sheet(b, new(0, 0, HalfLength), new(HalfWidth, 0, 0), new(0, 30, 0));
            Sheet(b, new(HalfWidth, 0, -HalfLength), new(DoorHalfWidth - HalfWidth, 0, 0), new(0, DoorHeight, 0));
            Sheet(b, new(HalfWidth, DoorHeight, -HalfLength), new(-HalfWidth, 0, 0), new(0, 30 - DoorHeight, 0));
        });
    }

    public static void Steelwork(MeshBuilder b)
    {
        b.Mirrored(() =>
        {
            // The end trusses move from 54 to 53, which keeps their chords, 1.4 wide along z,
            // clear of the end walls.
            for (var frame = 0; frame <= Bays; frame++)
                Truss(b, Math.Clamp(FrameZ(frame), 1 - HalfLength, HalfLength - 1));
            for (var bay = 0; bay < Bays; bay++)
                BayFittings(b, BayMiddle(bay));
            DoorFrame(b);
        });
        Gallery(b);
        GantryCrane(b);
    }

    /// <summary>Every strip of light, from end to end, so that the tubes and their glows are made from one list.</summary>
    public static IEnumerable<(Vector3 From, Vector3 To, Colour Colour)> Strips()
    {
        foreach (var side in new[] { new Vector3(-1, 1, 1), Vector3.One })
        {
            // The two end trusses carry no tubes.
            for (var frame = 1; frame < Bays; frame++)
            {
                // At 0.6 further in, a tube of radius 0.22 just clears the inner chord, which is
                // 0.35 deep on that side.
                Vector3 Joint(int i) => Inner(i, FrameZ(frame), 0.6f) * side;
                // The lower end is lifted over the truss's foot block, which is 2 high.
                yield return (Joint(0) with { Y = 2.6f }, Joint(1), StripLight);
                yield return (Joint(1), Joint(2), StripLight);
            }

            for (var bay = 0; bay < Bays; bay++)
            {
                Vector3 overhead = new(11, 23.6f, BayMiddle(bay)), skirting = new(HalfWidth - 0.9f, 2.1f, BayMiddle(bay));
                yield return ((overhead - Vector3.UnitZ * 6) * side, (overhead + Vector3.UnitZ * 6) * side, StripLight);
                yield return ((skirting - Vector3.UnitZ * 7) * side, (skirting + Vector3.UnitZ * 7) * side, Paints.AmberLamp);
            }

            Vector3 low = new(27, 3.4f, HalfLength - 1.3f), high = new(20, 20.4f, HalfLength - 1.3f);
            yield return (low * side, high * side, Paints.AmberLamp);
            yield return ((low + Vector3.UnitX * 2.4f) * side, (high + Vector3.UnitX * 2.4f) * side, StripLight);
        }
    }

    /// <summary>A joint of the trusses' inner chord, or a point a little further in.</summary>
    private static Vector3 Inner(int joint, float z, float further = 0)
    {
        // One direction for each point of Profile, so the two arrays must change together. They
        // are not unit vectors: joints 0 and 1 both move in by the full depth, to x 43.4, which
        // keeps the wall chord upright, and the ridge joint stays at x 0, where the mirrored
        // halves meet.
        Vector2[] inwards = [new(-1, 0), new(-1, -0.5f), new(-0.35f, -1), new(0, -1)];
        return new(Profile[joint] + inwards[joint] * (TrussDepth + further), z);
    }

    /// <summary>
    /// Up crossed with right must point into the hall, as it does in each call from Cladding;
    /// reversing one of them turns the sheet's winding over.
    /// </summary>
    private static void Sheet(MeshBuilder b, Vector3 corner, Vector3 right, Vector3 up)
    {
        // Rounding up keeps cells within LightGrain: a side sheet 108 long gets 18 columns, and
        // its wall, 15 high, gets 3 rows of 5.
        int columns = (int)MathF.Ceiling(right.Length() / LightGrain), rows = (int)MathF.Ceiling(up.Length() / LightGrain);
        Vector3 At(int column, int row) => corner + right * column / columns + up * row / rows;
        for (var column = 0; column < columns; column++)
        {
            for (var row = 0; row < rows; row++)
                b.Polygon(At(column, row), At(column, row + 1), At(column + 1, row + 1), At(column + 1, row));
        }
    }

    private static void Beam(MeshBuilder b, Vector3 from, Vector3 to, float depth, float width)
    {
        // The box's own z is turned along the beam, with its width along the hall. Looking needs
        // an up that is not parallel to the beam, so this suits only beams that lie across the
        // hall. The extra length laps a quarter of the depth over each end, to fill the joints.
        using (b.At((from + to) / 2, Quaternion.Looking(to - from, Vector3.UnitZ).EulerAngles))
            b.Box(Vector3.Zero, new(depth, width, Vector3.Distance(from, to) + depth / 2));
    }

    private static void Truss(MeshBuilder b, float z)
    {
        for (var i = 0; i < Profile.Length - 1; i++)
        {
            Vector3 outerFrom = new(Profile[i], z), outerTo = new(Profile[i + 1], z), from = Inner(i, z), to = Inner(i + 1, z);
            // The paint is set again for each segment because the braces below leave a lighter one
            // behind.
            Beam(b.Paint(Steel), from, to, 0.7f, 1.4f);
            Beam(b, outerFrom, outerTo, 1, 1.4f);
            // The count is even, so the zigzag starts and ends on the inner chord, with its odd
            // nodes on the outer one. The wall's inner chord is 13.7 long, which gives 2 pairs, or
            // 4 braces.
            var braces = 2 * (int)(Vector3.Distance(from, to) / 4.6f);
            Vector3 Node(int n) =>
                n % 2 == 0 ? Vector3.Lerp(from, to, (float)n / braces) : Vector3.Lerp(outerFrom, outerTo, (float)n / braces);
            for (var brace = 0; brace < braces; brace++)
                b.Paint(Steel * 1.9f).Strut(Node(brace), Node(brace + 1), 0.26f);
        }

        b.Paint(Paints.Amber).Block(new(HalfWidth - 1.8f, 0, z), new(3.8f, 2, 2.4f), 0.2f);
    }

    private static void BayFittings(MeshBuilder b, float z)
    {
        var half = Vector3.UnitZ * Bay / 2;
        b.Paint(Paints.Navy).Block(new(HalfWidth - 0.4f, 0, z), new(0.8f, 2, Bay));
        b.Paint(Steel).Box(new(HalfWidth - 0.6f, WallHeight, z), new(1.2f, 0.9f, Bay)).Box(new(30, 25.4f, z), new(0.9f, 1, Bay));
        b.Box(new(11, 24.1f, z), new(1.3f, 0.6f, Bay)).Box(new(CraneRailX, 22.9f, z), new(0.9f, 1, Bay));
        // These two struts cross under the shoulder, each running from one end of the bay to the
        // other.
        b.Strut(new Vector3(45, 15.3f, z) - half, new Vector3(30, 25.6f, z) + half, 0.18f);
        b.Strut(new Vector3(45, 15.3f, z) + half, new Vector3(30, 25.6f, z) - half, 0.18f);
        (Vector3, float, Colour)[] pipes =
        [
            (new(45, 13.2f, z), 0.28f, Paints.EnemyRed), (new(45, 12.3f, z), 0.28f, Paints.White),
            (new(18, 24.6f, z), 0.9f, Steel * 1.3f),
        ];
        // Pipes span the whole bay and meet their neighbours end to end, so they need no caps.
        foreach (var (at, radius, paint) in pipes)
            b.Paint(paint).Lathe(at - half, Vector3.UnitZ, [new(0, radius), new(Bay, radius)], 6, caps: false);
    }

    private static void DoorFrame(MeshBuilder b)
    {
        const float Z = -HalfLength + 0.6f;
        for (var band = 0; band < 12; band++)
        {
            b.Paint(band % 2 == 0 ? Paints.Amber : Paints.Soot);
            b.Block(new(DoorHalfWidth, band * DoorHeight / 12, Z), new(1.4f, DoorHeight / 12, 2.4f));
            // The lintel's bands count outwards from the middle and the jamb's count upwards, so
            // both finish on band 11 and the corner is one colour.
            b.Block(new((band + 0.5f) * DoorHalfWidth / 12, DoorHeight - 0.6f, Z), new(DoorHalfWidth / 12, 1.2f, 2.4f));
        }

        // The leaves of the door, slid back one behind another.
        for (var leaf = 0; leaf < 3; leaf++)
            b.Paint(Steel * 1.2f).Block(new(DoorHalfWidth + 4 - leaf * 1.3f, 0, Z - 2 - leaf * 1.4f), new(10, DoorHeight, 1.1f));
    }

    /// <summary>A walkway along the port wall, with its stairs.</summary>
    private static void Gallery(MeshBuilder b)
    {
        const float X = -HalfWidth + 5.2f;
        for (var bay = 2; bay < Bays; bay++)
        {
            var middle = new Vector3(X, GalleryHeight, BayMiddle(bay));
            b.Paint(Steel).Box(middle - Vector3.UnitX * 2, new(6.4f, 0.5f, Bay)).Paint(Paints.Amber);
            foreach (var y in new[] { 0.9f, 1.8f })
                b.Strut(middle + new Vector3(1, y, -Bay / 2), middle + new Vector3(1, y, Bay / 2), 0.09f);
            // Posts stand at -9 to 6 from the bay's middle; the one at 9 is left to the next bay,
            // or to the end wall.
            for (var z = -Bay / 2; z < Bay / 2; z += 3)
                b.Strut(middle + new Vector3(1, 0, z), middle + new Vector3(1, 1.8f, z), 0.09f);
        }

        Vector3 top = new(X, GalleryHeight, FrameZ(2)), bottom = new(X, 0, FrameZ(2) - 12);
        // Steps 0 and 14 are left out, being the floor and the deck themselves.
        for (var step = 1; step < 14; step++)
            b.Paint(Steel * 1.5f).Box(Vector3.Lerp(bottom, top, step / 14f), new(2.2f, 0.15f, 0.9f));
        // The bar at height 0 edges the treads and the one at 1.8 is the handrail, level with the
        // gallery's upper rail.
        foreach (var y in new[] { 0, 1.8f })
            b.Paint(Paints.Amber).Strut(bottom + new Vector3(1.1f, y, 0), top + new Vector3(1.1f, y, 0), 0.13f);
    }

    private static void GantryCrane(MeshBuilder b)
    {
        const float Z = 27;
        b.Mirrored(() =>
        {
            // Nine sections of 3 reach exactly to the rail at 27; a CraneRailX that is not a
            // multiple of 3 would make the girder overshoot it.
            for (var x = 0f; x < CraneRailX; x += 3)
            {
                b.Paint(Paints.Amber).Box(new(x + 1.5f, 21.4f, Z), new(3, 0.35f, 1.6f))
                    .Box(new(x + 1.5f, 23, Z), new(3, 0.35f, 1.6f));
                b.Strut(new(x, 21.4f, Z), new(x + 1.5f, 23, Z), 0.25f).Strut(new(x + 3, 21.4f, Z), new(x + 1.5f, 23, Z), 0.25f);
            }

            b.Paint(Paints.Gunmetal).Box(new(CraneRailX, 22, Z), new(1.6f, 1.8f, 5));
        });
        b.Paint(Paints.Gunmetal).Box(new(-19, 20.7f, Z), new(3.4f, 1.6f, 2.8f), 0.3f)
            .Strut(new(-19, 20, Z), new(-19, 15, Z), 0.1f);
        b.Paint(Paints.Amber).Box(new(-19, 14.6f, Z), new(0.9f, 1.2f, 0.6f), 0.2f);
    }
}

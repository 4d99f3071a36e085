using Corvane.Content.Models.Aircraft.Airframes;

namespace Corvane.Content.Models.Aircraft;

/// <summary>The squares that decals are shown on, bent to hug fins and wings and fitted clear of the hinges.</summary>
internal static class DecalPatches
{
    private const float Lift = 0.012f;
    private const float LargestHalf = 0.72f;

    public static void OnFins(MeshBuilder mesh, Fin fin)
    {
        foreach (var side in fin.Sides)
        {
            using (mesh.At(fin.Frame(side)))
            {
                foreach (var face in (int[])[1, -1])
                    Lay(mesh, fin.Stations, fin.Stations[^1].X * 0.47f, face, right: new(0, -face), down: new(-1, 0));
            }
        }
    }

    public static void OnWings(MeshBuilder mesh, JetDesign airframe)
    {
        var span = float.Lerp(airframe.Wing[0].X, airframe.Wing[^1].X, 0.55f);
        mesh.Mirrored(() => Lay(mesh, airframe.Wing, span, face: 1, right: new(1, 0), down: new(0, -1)));
    }

    /// <summary>The picture's directions are given as (span, z); the face is 1 for the upper skin and -1 for the lower.</summary>
    private static void Lay(MeshBuilder mesh, WingStation[] stations, float span, int face, Vector2 right, Vector2 down)
    {
        var middle = WingStation.At(stations, span);
        var fixedShare = Hinges.Chord(middle);
        var half = Math.Min(LargestHalf, middle.Chord * fixedShare * 0.34f);
        var centre = new Vector2(span, middle.Point(fixedShare * 0.57f).Z);
        mesh.Patch((u, v) =>
        {
            var point = centre + (right * (2 * u - 1) + down * (2 * v - 1)) * half;
            var station = WingStation.At(stations, point.X);
            var skin = station.HalfThickness(Calc.InverseLerp(station.Leading, station.Trailing, point.Y));
            return new(point.X, station.Y + face * (skin + Lift), point.Y);
        }, 5);
    }
}

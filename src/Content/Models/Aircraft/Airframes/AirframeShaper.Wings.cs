/*
 * Builds the wings, tails and fins, together with the surfaces that turn on them. Nearly all of it
 * goes through Slice, which skins a stretch of span and keeps the whole chord or the part before
 * or behind the hinge. The fixed parts leave a notch through Notched, and Aileron, Stabiliser and
 * Rudder fill it with separate pieces, so a caller can put those in meshes of their own. Both
 * sides take their spans and hinge line from the same numbers, which is what makes them fit. Far
 * models have no notches and no hinged pieces.
 */
namespace Corvane.Content.Models.Aircraft.Airframes;

// Wings, tails and fins, and the surfaces hinged to them.
internal sealed partial class AirframeShaper
{
    /// <summary>
    /// Multiplies the white paint under the skin, so hinged pieces look 14% darker than the wing
    /// around them.
    /// </summary>
    private const float MovingShade = 0.86f;
    private const float SpanStep = 0.9f;

    public void Aileron() => WingFlap(airframe.TrailingEdge.Aileron, airframe.TrailingEdge.End);

    public void Stabiliser()
    {
        // The tailplane turns as a whole, so it is drawn uncut. On a jet without one the flap
        // takes its place here, and FixedWing then leaves the flap out.
        if (airframe.Tailplane is { } tail) Panel(tail, SkinLayout.OnWing(tail, SkinLayout.Tail));
        else Flap();
    }

    public void Rudder(int side)
    {
        // The span must come from the same RudderSpan as in FixedFin. On the Tarrow's 3.3 high fin
        // it runs from 0.396 to 2.574, as 12% and 78% of the height.
        var (from, to) = Hinges.RudderSpan(airframe.Fin);
        using (mesh.At(airframe.Fin.Frame(side)))
            Slice(airframe.Fin.Stations, from, to, SkinLayout.OnFin(airframe.Fin, side), Cut.BehindHinge);
    }

    private void Flap() => WingFlap(airframe.TrailingEdge.Flap, airframe.TrailingEdge.Aileron);

    private void WingFlap(float from, float to) =>
        Slice(airframe.Wing, from, to, SkinLayout.OnWing(airframe.Wing, SkinLayout.Wing), Cut.BehindHinge);

    private void FixedWing()
    {
        Notched(airframe.Wing, airframe.TrailingEdge.Flap, airframe.TrailingEdge.End,
            SkinLayout.OnWing(airframe.Wing, SkinLayout.Wing));
        // The flap is fixed on a jet that has a tailplane. Otherwise Stabiliser draws it, and
        // drawing it here too would leave a still copy behind the moving one.
        if (airframe.Tailplane is not null) Flap();
        if (airframe.Strake is { } strake) Panel(strake, SkinLayout.FromAbove(airframe));
        if (airframe.Canard is { } canard) Panel(canard, SkinLayout.OnWing(canard, SkinLayout.Tail));
        if (detail == Detail.Far) return;

        var tip = airframe.Wing[^1];
        // This skin is meant for the pod; the rail replaces it with bare paint.
        Skinned(SkinLayout.FromAbove(airframe));
        if (airframe.Tip == WingTip.Rail)
            mesh.PaintBare(Fitting).Box(tip.Point(0.35f), new(0.14f, 0.14f, tip.Chord + 0.8f));
        if (airframe.Tip == WingTip.Pod)
            mesh.Lathe(tip.Point(1), Vector3.UnitZ,
                [new(-0.5f, 0), new(0, 0.16f), new(tip.Chord, 0.18f), new(tip.Chord + 0.7f, 0)], 8);
    }

    private void FixedFin(int side)
    {
        var (from, to) = Hinges.RudderSpan(airframe.Fin);
        var tip = airframe.Fin.Stations[^1];
        // Stations are laid out flat, with the span along x. The frame stands them up on the body
        // for as long as the using block lasts.
        using (mesh.At(airframe.Fin.Frame(side)))
        {
            Notched(airframe.Fin.Stations, from, to, SkinLayout.OnFin(airframe.Fin, side));
            if (IsNear)
                mesh.Sphere(tip.Point(0.62f), new(0.07f, 0.07f, tip.Chord * 0.66f), 6);
        }
    }

    private void VentralFins()
    {
        if (airframe.VentralFin is not { } fin) return;

        foreach (var side in fin.Sides)
        {
            // The same frame serves fins under the body, through a cant above 90: at 160 the right
            // fin is turned by 90 - 160 = -70 degrees and points down and outward.
            using (mesh.At(fin.Frame(side)))
                Skinned(SkinLayout.OnFin(fin, side)).Wing(fin.Stations, 2);
        }
    }

    /// <summary>
    /// Takes the first and last stations as the ends, so the stations must be listed from root to
    /// tip.
    /// </summary>
    private void Panel(WingStation[] stations, Mapping mapping) =>
        Slice(stations, stations[0].X, stations[^1].X, mapping, Cut.Whole);

    /// <summary>A wing with room left in its trailing edge between two spans.</summary>
    private void Notched(WingStation[] stations, float from, float to, Mapping mapping)
    {
        // The hinged pieces are left out at this distance, so a notch would stay open.
        if (detail == Detail.Far)
        {
            Panel(stations, mapping);
            return;
        }

        // The spans must rise from the first station through from and to up to the last, with room
        // between them, since each slice needs a width.
        Slice(stations, stations[0].X, from, mapping, Cut.Whole);
        Slice(stations, from, to, mapping, Cut.BeforeHinge);
        Slice(stations, to, stations[^1].X, mapping, Cut.Whole);
    }

    private void Slice(WingStation[] stations, float from, float to, Mapping mapping, Cut cut)
    {
        // The wing was built whole by Notched, so a hinged piece would only double its trailing
        // edge.
        if (detail == Detail.Far && cut == Cut.BehindHinge) return;

        // Near models get stations in between, for the baked shade at the roots to fade over.
        var parts = IsNear ? (int)MathF.Ceiling((to - from) / SpanStep) : 1;
        // Stations of the wing's own that fall inside the stretch are added, so that bends in its
        // outline survive. They come last and have to be sorted in. The Marrok's flap from 3.8 to
        // 5 is 1.2 wide, which makes 2 parts when near: 3.8, 4.4 and 5, with its station at 4.3
        // put between.
        var spans = Enumerable.Range(0, parts + 1).Select(part => float.Lerp(from, to, (float)part / parts))
            .Concat(stations.Select(station => station.X).Where(x => x > from && x < to)).Order();
        // A hinged piece is a plain wedge and needs no points along its curve.
        var points = cut == Cut.BehindHinge ? 1 : Pick(6, 3, 2);
        // Both cuts stop at Hinges.Chord, so the pieces meet there. That share is 0.825 on a chord
        // of 6 and 0.7 on a chord of 2, where the limit of 0.3 applies.
        Vector3[] Ring(WingStation station) => cut switch
        {
            Cut.BeforeHinge => station.Ring(points, 0, Hinges.Chord(station)),
            Cut.BehindHinge => station.Ring(points, Hinges.Chord(station), 1),
            _ => station.Ring(points, 0, 1),
        };

        // The ends are closed because a turned surface shows them, as does the notch it leaves.
        Skinned(mapping, cut == Cut.BehindHinge ? MovingShade : 1)
            .Skin([.. spans.Select(x => Ring(WingStation.At(stations, x)))], caps: detail != Detail.Far, creaseDegrees: 45);
    }

    /// <summary>
    /// Which part of the chord a slice keeps.
    /// </summary>
    private enum Cut
    {
        Whole,
        BeforeHinge,
        BehindHinge,
    }
}

/*
 * Traces the points of a line or trail into one shared path, relative to the eye, then adds a quad
 * for each piece in view and closes them as one layer of the QuadList. Each piece adds the edges
 * at both its ends, even those it shares with its neighbours, because four corners make a quad and
 * any piece may be left out.
 */
namespace Corvane.Desktop.Rendering.Passes;

/// <summary>Turns lines and trails into bands of quads that face the camera.</summary>
internal sealed class RibbonQuads(QuadList quads, Bakery bakery)
{
    /// <summary>A thinner ribbon would break up into dashes; it is drawn this wide, and fainter.</summary>
    private const float LeastPixels = 2;

    /// <summary>In view heights, the widths between which a ribbon that passes the camera fades out.</summary>
    private const float FadeFrom = 0.1f, FadeTo = 0.35f;

    private readonly List<(Vector3 Place, float Along, bool IsVisible)> path = [];

    public void Add(RibbonRenderer ribbon, View view)
    {
        if (!view.Camera.Sees(ribbon.Object) || !bakery.Has(ribbon.Material)) return;

        path.Clear();
        if (ribbon is TrailRenderer trail) Trace(trail, view);
        else if (ribbon is LineRenderer line) Trace(line, view);
        if (path.Count < 2 || path[0].Place.Length() > ribbon.DrawDistance) return;

        quads.Use(ribbon.Material);
        float width = MathF.Max(ribbon.StartWidth, ribbon.EndWidth);
        for (int i = 1; i < path.Count; i++)
        {
            Vector3 from = path[i - 1].Place, to = path[i].Place;
            // A piece with one hidden end is still drawn, as AddEdge fades that end to nothing.
            if (!(path[i - 1].IsVisible || path[i].IsVisible)
                || !view.Sees((from + to) / 2, Vector3.Distance(from, to) / 2 + width)) continue;
            AddEdge(ribbon, view, i - 1);
            AddEdge(ribbon, view, i);
        }

        quads.EndLayer(path[0].Place.Length(), ribbon.Material.Texture ?? SoftPictures.Band);
    }

    private void Trace(TrailRenderer trail, View view)
    {
        for (int i = trail.PointCount - 1; i >= 0; i--)
        {
            Vector3 place = view.Place(trail[i].Position);
            float along = (float)(Clock.Now - trail[i].Time) / trail.Lifetime;
            if (path is [.., var last])
            {
                // Equal places would give no direction, and once an age of 1 is reached the trail
                // has ended.
                if (place == last.Place || last.Along >= 1) continue;
                // The first point past its lifetime is pulled back to where the age is 1: between
                // ages 0.8 and 1.2 that is halfway.
                if (along > 1) (place, along) = (Vector3.Lerp(last.Place, place, Calc.InverseLerp(last.Along, along, 1)), 1);
            }

            path.Add((place, along, trail[i].IsVisible));
        }
    }

    private void Trace(LineRenderer line, View view)
    {
        Matrix4x4 model = line.Transform.MatrixRelativeTo(view.Eye);
        for (int i = 0; i < line.Points.Length; i++)
        {
            Vector3 place = line.WorldSpace ? view.Place(line.Points[i]) : Vector3.Transform(line.Points[i], model);
            // Five points get 0, 0.25, 0.5, 0.75 and 1. A single point divides 0 by 0, but Add
            // drops a path that short.
            path.Add((place, i / (line.Points.Length - 1f), true));
        }
    }

    private void AddEdge(RibbonRenderer ribbon, View view, int index)
    {
        var (place, along, isVisible) = path[index];
        Vector3 tangent = path[Math.Min(index + 1, path.Count - 1)].Place - path[Math.Max(index - 1, 0)].Place;
        float distance = place.Length() + 0.01f, width = Calc.Lerp(ribbon.StartWidth, ribbon.EndWidth, along);
        float drawn = MathF.Max(width, view.PixelAt(distance) * LeastPixels);
        // A ribbon half a pixel wide is drawn 2 pixels wide at sqrt(0.25) = 0.5 opacity. A width
        // of 0.225 view heights lies midway in the fade, which also gives 0.5.
        float opacity =
            isVisible ? MathF.Sqrt(width / drawn) * Calc.InverseLerp(FadeTo, FadeFrom, width / view.HeightAt(distance)) : 0;

        Material material = ribbon.Material;
        Colour colour = ribbon.Colours.At(along) * material.Colour * Colour.White.WithAlpha(opacity);
        // Being square to both the path and the line of sight turns the band's flat side to the
        // eye.
        Vector3 aside = Vector3.Cross(tangent.Normalized, view.TowardsEye(place)).Normalized * (drawn / 2);
        quads.AddEdge(place, aside, along * material.TextureScale.X + material.TextureOffset.X, colour);
    }
}

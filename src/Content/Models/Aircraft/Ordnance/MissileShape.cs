namespace Corvane.Content.Models.Aircraft.Ordnance;

/// <summary>Four fins between two shares of a missile's length, counted from its tail.</summary>
internal readonly record struct FinSet(float From, float To, float Span);

/// <summary>A missile's build and its 0xRRGGBB colours. It lies along z about its middle, nose forward.</summary>
internal sealed record MissileShape(string Name, float Length, float Radius, uint Body, uint Band, uint Nose,
    params FinSet[] Fins)
{
    private const float NoseFrom = 0.84f;
    private const float BandFrom = 0.7f, BandTo = 0.75f;
    private const float TipChord = 0.35f;

    private static readonly Colour FinColour = Colour.Hex(0x8A919B);

    public void AddTo(MeshBuilder mesh, int sides = 8)
    {
        var tail = new Vector3(0, 0, -Length / 2);
        void Stretch(uint colour, params Vector2[] shares) => mesh.PaintBare(Colour.Hex(colour))
            .Lathe(tail, Vector3.UnitZ, [.. shares.Select(share => share * new Vector2(Length, Radius))], sides, caps: false);

        Stretch(Body, new(0, 0), new(0, 1), new(NoseFrom, 1));
        Stretch(Band, new(BandFrom, 1.04f), new(BandTo, 1.04f));
        Stretch(Nose, new(NoseFrom, 1), new(0.94f, 0.66f), new(1, 0));
        mesh.PaintBare(FinColour);
        foreach (var fins in Fins)
        {
            Vector3[] outline = [.. FinOutline(fins).Select(point => tail + new Vector3(point.Y, 0, point.X))];
            for (var roll = 45; roll < 360; roll += 90)
            {
                using (mesh.At(default, new(0, 0, roll)))
                    mesh.Polygon(outline).Polygon([.. Enumerable.Reverse(outline)]);
            }
        }
    }

    /// <summary>As (distance from the tail, distance from the axis).</summary>
    private Vector2[] FinOutline(FinSet fins) =>
    [
        new(fins.From * Length, 0), new(fins.From * Length, Radius + fins.Span),
        new(float.Lerp(fins.From, fins.To, TipChord) * Length, Radius + fins.Span), new(fins.To * Length, Radius * 0.7f),
    ];
}

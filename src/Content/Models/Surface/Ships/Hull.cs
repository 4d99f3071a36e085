namespace Corvane.Content.Models.Surface.Ships;

/// <summary>A ship's body from the waterline up, along z: square stern, flared sides, raked bow.</summary>
internal sealed record Hull(float Length, float Beam, float Freeboard)
{
    private const float BootTop = 0.13f;

    /// <summary>From stern to bow: the share of the length, and of the beam at the water and at the deck.</summary>
    private static readonly (float Along, float AtWater, float AtDeck)[] Stations =
    [
        (0, 0.62f, 0.78f), (0.12f, 0.8f, 0.93f), (0.3f, 0.88f, 1), (0.5f, 0.88f, 1), (0.65f, 0.76f, 0.97f),
        (0.78f, 0.5f, 0.8f), (0.88f, 0.26f, 0.54f), (0.95f, 0.1f, 0.27f), (1, 0.005f, 0.02f),
    ];

    public void Shape(MeshBuilder b, Colour side, Colour deck)
    {
        b.Paint(Paints.EnemyRed * 0.55f).Skin([Outline(0), Outline(BootTop * 0.55f)]);
        b.Paint(Paints.Soot).Skin([Outline(BootTop * 0.55f), Outline(BootTop)], caps: false);
        b.Paint(side).Skin([Outline(BootTop), Outline(0.6f), Outline(1)], caps: false);
        var edge = Outline(1);
        b.Paint(deck);
        for (var i = 0; i < Stations.Length - 1; i++)
            b.Polygon(edge[i], edge[i + 1], edge[^(i + 2)], edge[^(i + 1)]);
    }

    public void Rails(MeshBuilder b)
    {
        var rise = Vector3.UnitY * 2.6f;
        var edge = Outline(1);
        foreach (var (from, to) in edge.Zip([.. edge[1..], edge[0]]))
            b.Strut(from + rise, to + rise, 0.3f).Strut(from, from + rise, 0.3f)
                .Strut((from + to) / 2, (from + to) / 2 + rise, 0.3f);
    }

    /// <summary>Two boxes, since the bow is so much narrower than the rest.</summary>
    public SolidBox[] Solids() =>
    [
        SolidBox.Standing(0, 0, -Length * 0.1f, Beam * 0.95f, Freeboard, Length * 0.8f),
        SolidBox.Standing(0, 0, Length * 0.39f, Beam * 0.45f, Freeboard, Length * 0.18f),
    ];

    /// <summary>Up the port side and back down the starboard side, at a share of the freeboard.</summary>
    private Vector3[] Outline(float height)
    {
        var port = Stations.Select(station => new Vector3(
            -float.Lerp(station.AtWater, station.AtDeck, height * height) * Beam / 2,
            height * Freeboard,
            (station.Along - 0.5f) * Length - MathF.Pow(station.Along, 5) * (1 - height) * Freeboard)).ToList();
        return [.. port, .. Enumerable.Reverse(port).Select(point => point with { X = -point.X })];
    }
}

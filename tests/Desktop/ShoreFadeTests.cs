using Corvane.Desktop.Rendering.Passes;

namespace Corvane.Tests.Desktop;

/// <summary>How a puff that comes down to the sea fades out before the water, which hides all below, would cut it off.</summary>
public sealed class ShoreFadeTests
{
    private const float Sea = -40;
    private static readonly Texture Picture = new("Puff", 1, 1, () => new byte[4]);

    /// <summary>A puff's middle, its size, and heights over the sea with the opacity that quad.frag gives them there.</summary>
    public static TheoryData<float, float, float, float> Puffs => new()
    {
        { 3, 10, 0, 0 }, { 3, 10, 1.25f, 0.5f }, { 3, 10, 2.5f, 1 }, { 3, 10, 7.9f, 1 },
        { 60, 300, 0, 0 }, { 60, 300, 37.5f, 0.5f }, { 60, 300, 200, 1 },
        { 0.4f, 1, 0.2f, 0.8f }, { 5000, 10, 4999, 1 },
    };

    [Theory]
    [MemberData(nameof(Puffs))]
    public void APuffFadesOutOverAQuarterOfItsSizeAboveTheSea(float middle, float size, float height, float opacity)
    {
        var quads = new QuadList();
        quads.Use(coverage: 1, daylight: 1, haze: 1);
        quads.Add(new Vector3(0, Sea + middle, 0), Vector3.UnitX * size / 2, Vector3.UnitY * size / 2, Rect.Unit, Colour.White,
            Sea, size);
        quads.EndLayer(1, Picture);

        Assert.Equal(opacity, OpacityAt(Sea + height, quads.VerticesOf(quads.FarToNear()[0])), 0.03);
    }

    [Fact]
    public void AQuadAwayFromTheSeaIsWholeEverywhere()
    {
        var quads = new QuadList();
        quads.Use(coverage: 1, daylight: 1, haze: 1);
        quads.Add(new Vector3(0, Sea, 0), Vector3.UnitX, Vector3.UnitY, Rect.Unit, Colour.White);
        quads.EndLayer(1, Picture);

        Assert.All(quads.VerticesOf(quads.FarToNear()[0]).ToArray(), corner => Assert.Equal(1, Fade(Shore(corner))));
    }

    /// <summary>The opacity at a height on the quad, as the shader sees it between the corners above and below.</summary>
    private static float OpacityAt(float height, ReadOnlySpan<QuadVertex> corners)
    {
        QuadVertex top = corners[0], bottom = corners[1];
        float along = (height - bottom.Position.Y) / (top.Position.Y - bottom.Position.Y);
        return Fade(float.Lerp(Shore(bottom), Shore(top), along));
    }

    private static float Shore(QuadVertex corner) => (corner.Look >> 24) / 255f;

    private static float Fade(float shore) => Calc.Clamp01((shore - 0.5f) * QuadList.ShoreSteepness);
}

/*
 * Checks that tiling noise meets itself at the edges, and that a painted texture gives the
 * expected bytes.
 */
using Corvane.Content.Textures;

namespace Corvane.Tests.Content.Textures;

/// <summary>The noise and the brushes that textures are painted with.</summary>
public class TextureToolsTests
{
    [Fact]
    public void TilingNoiseRepeatsInBothDirections()
    {
        for (var i = 0; i < 50; i++)
        {
            var uv = new Vector2(Noise.Hash(i), Noise.Hash(i, 1));
            Assert.Equal(Noise.Tileable(uv, (3, 7)), Noise.Tileable(uv + new Vector2(1, -1), (3, 7)), 0.001f);
            // Scaling by 4 makes the tile 4 wide, so a shift of 4 is one whole period.
            Assert.Equal(Noise.Ridged(uv * 4, period: 4), Noise.Ridged(uv * 4 + new Vector2(-4, 4), period: 4), 0.001f);
        }
    }

    [Fact]
    public void APaintingLiesOverItsGroundTopRowFirstWithStraightAlpha()
    {
        var texture = TextureRecipe.Painted("Sample", 1, 2,
            canvas => canvas.Box(new(0.5f, 0.5f), Vector2.One, Colour.Red), ground: _ => Colour.Green.WithAlpha(0.2f));

        Assert.False(texture.IsBaked);
        // Red fills the first pixel. The second keeps the ground: 0.2 × 255 = 51 for alpha, with
        // green left at 255, not multiplied by it.
        Assert.Equal([255, 0, 0, 255, 0, 255, 0, 51], texture.Data);
    }
}

/*
 * Checks that packing a picture into one, two or four bytes a pixel loses nothing that a shader
 * would read. Each case picks a layout from the picture, packs the pixels with it, then undoes the
 * packing through the layout's swizzle in plain code, so no driver or window is needed.
 */
using Corvane.Desktop.Rendering.Gpu;
using GLEnum = Silk.NET.OpenGL.GLEnum;

namespace Corvane.Tests.Desktop;

/// <summary>Grey pictures kept in fewer channels read back as the four that the shaders had before.</summary>
public sealed class TextureChannelsTests
{
    /// <summary>
    /// Colours that are not numbers are read back multiplied by their cover: 200 at cover 128 gives
    /// 200 * 128 / 255, about 100. White gives 128 in all four channels, so one byte is enough, and
    /// a red at cover 0 becomes plain zeros, which count as grey.
    /// </summary>
    public static TheoryData<string, byte[], bool, int, byte[]> Pictures => new()
    {
        // name, straight pixels, whether they are numbers, bytes kept a pixel, what the four channels then read
        { "colour", [10, 20, 30, 255, 9, 9, 9, 255], false, 4, [10, 20, 30, 255, 9, 9, 9, 255] },
        { "opaque grey", [90, 90, 90, 255, 7, 7, 7, 255], false, 1, [90, 90, 90, 255, 7, 7, 7, 255] },
        { "white in its cover", [255, 255, 255, 128, 255, 255, 255, 0], false, 1, [128, 128, 128, 128, 0, 0, 0, 0] },
        { "grey in its cover", [200, 200, 200, 128, 40, 40, 40, 255], false, 2, [100, 100, 100, 128, 40, 40, 40, 255] },
        { "a colour that its cover hides", [255, 0, 0, 0, 60, 60, 60, 255], false, 2, [0, 0, 0, 0, 60, 60, 60, 255] },
        { "a colour half covered", [255, 0, 0, 128, 60, 60, 60, 255], false, 4, [128, 0, 0, 128, 60, 60, 60, 255] },
        { "numbers, never premultiplied", [50, 50, 50, 10, 80, 80, 80, 10], true, 2, [50, 50, 50, 10, 80, 80, 80, 10] },
    };

    [Theory]
    [MemberData(nameof(Pictures))]
    public void ReadsBackAsBefore(string name, byte[] straight, bool isData, int bytesKept, byte[] read)
    {
        // One row of pixels, four bytes each. The picture and Pack get separate copies, so neither
        // can change the other's input.
        var picture = new Texture(name, straight.Length / 4, 1, () => [.. straight]) { IsData = isData };

        TextureChannels layout = TextureChannels.Of(picture);
        byte[] kept = layout.Pack([.. straight], isData).ToArray();

        Assert.Equal(bytesKept, layout.BytesPerPixel);
        Assert.Equal(read, Sample(layout, kept));
    }

    /// <summary>
    /// A new target's pixels say nothing of what will be drawn into it later, so its layout must
    /// not be chosen by them.
    /// </summary>
    [Fact]
    public void ACamerasTargetKeepsEveryChannelThoughItStartsBlack() =>
        Assert.Same(TextureChannels.Colour, TextureChannels.Of(Camera.NewTarget("Radar", 4, 4)));

    /// <summary>What a shader reads of each pixel, as the driver applies the swizzle.</summary>
    private static byte[] Sample(TextureChannels layout, byte[] kept)
    {
        int bytes = layout.BytesPerPixel;
        var read = new byte[kept.Length / bytes * 4];
        for (int pixel = 0; pixel < kept.Length / bytes; pixel++)
        {
            for (int channel = 0; channel < 4; channel++)
            {
                // With two bytes a pixel, kept bytes 100 and 128 under a swizzle of red, red, red,
                // green read as 100, 100, 100, 128. One takes no kept byte, which lets opaque grey
                // do with a single one.
                read[pixel * 4 + channel] = (GLEnum)layout.Swizzle[channel] switch
                {
                    GLEnum.One => byte.MaxValue,
                    GLEnum.Red => kept[pixel * bytes],
                    GLEnum.Green => kept[pixel * bytes + 1],
                    GLEnum.Blue => kept[pixel * bytes + 2],
                    _ => kept[pixel * bytes + 3],
                };
            }
        }
        return read;
    }
}

/*
 * Checks when a texture's or mesh's data is kept and when it is made again, by counting runs of
 * the bake callback. Each test wraps its subject around a callback that raises a shared counter,
 * takes it through LetGo, Forget or Pack, then compares the count and the data. xUnit builds a new
 * instance for each test, so every count starts at zero.
 */
using Corvane.Desktop.Rendering;

namespace Corvane.Tests.Desktop;

/// <summary>
/// How a picture or mesh whose data went to the graphics card is drawn from there, and baked again once that copy goes; and
/// how a picture that is packed is had back from its packed pixels.
/// </summary>
public sealed class PixelsLetGoTests
{
    private int bakes;

    [Fact]
    public void APictureLetGoNeedsNoBakingUntilItIsForgotten()
    {
        Texture picture = Counted();
        var bakery = new Bakery { Waits = true };
        Assert.True(bakery.Has(picture));

        picture.LetGo();
        Assert.True(bakery.Has(picture));
        Assert.Equal(1, bakes);

        picture.Forget();
        Assert.False(picture.IsBaked);
        Assert.True(bakery.Has(picture));
        // Counted before Data is read, so the second bake is the work of Has and not of that read.
        Assert.Equal(2, bakes);
        Assert.Equal([9, 8, 7, 6], picture.Data);
    }

    [Fact]
    public void PixelsReadAfterTheyWereLetGoAreBakedAgainAlike()
    {
        Texture picture = Counted();
        byte[] first = picture.Data;
        picture.LetGo();

        Assert.Equal(first, picture.Data);
        Assert.Equal(2, bakes);
    }

    [Fact]
    public void APackedPictureGivesItsPixelsBackWithoutBakingAgainAndStaysBaked()
    {
        Texture picture = Counted();
        picture.Pack();
        // Packing a picture that has no pixels yet must not bake it; the read of Data below does.
        Assert.Equal(0, bakes);

        byte[] first = picture.Data;
        picture.Pack();
        picture.LetGo();
        picture.Forget();
        Assert.True(picture.IsBaked);

        Span<byte> copied = stackalloc byte[4];
        picture.CopyPixels(copied);
        Assert.Equal(first, copied.ToArray());
        Assert.Equal(first, picture.Data);
        Assert.Equal(1, bakes);
    }

    [Fact]
    public void AMeshLetGoStillTellsItsSizeWithoutBakingAgain()
    {
        var mesh = new Mesh("Counted", () =>
        {
            Interlocked.Increment(ref bakes);
            return new MeshData([new() { Position = new(-1, 0, 0) }, new() { Position = new(3, 0, 0) }, default], [0, 1, 2]);
        });
        // The x positions run from -1 to 3: their middle is (-1 + 3) / 2 = 1, and either end lies
        // 2 from it.
        Assert.Equal(new MeshSize(new(1, 0, 0), 2, 1), mesh.Size);

        mesh.LetGo();
        Assert.Equal(new MeshSize(new(1, 0, 0), 2, 1), mesh.Size);
        Assert.Equal(1, bakes);
    }

    private Texture Counted() => new("Counted", 1, 1, () =>
    {
        // Interlocked keeps the count exact even if a bake runs on another thread.
        Interlocked.Increment(ref bakes);
        return [9, 8, 7, 6];
    });
}

/*
 * Compares frames from a renderer whose pages are written from memory with frames from one that
 * uses its default pages, and counts how many pages are made and when. MemoryPages stands in for
 * textures, and through MemoryPixels a page is cleared, written to and drawn from snapshots. A
 * scene has to be added and stepped before Frame draws it. Created is read around a frame to tell
 * whether that frame had to make a page.
 */
using SkiaSharp;

namespace Orehold.Tests.Engine.Rendering;

public sealed class PageTexturesTests
{
    [Fact]
    public void PagesWrittenFromMemoryShowWhatSurfacesShowThroughAResize()
    {
        using var host = new HeadlessHost();
        Scene.Root.Add(ScreenRoot.Create("Screen").With(
            Picture("backdrop", 1000, 0x80_30_60_90).At(0, 0),
            Picture("wide", 300, 0xC0_E0_40_20).At(-200, 300),
            Picture("small", 60, 0x60_20_C0_40).At(100, -100),
            new Node().Sized(150, 150).Masking().At(-100, -300).With(Picture("masked", 200, 0xFF_F0_F0_20)),
            Picture("large", 400, 0x90_10_10_F0).Faded(0.7f).At(150, 200)));
        host.Step();
        var pages = new MemoryPages();
        using var drawn = new Renderer();
        using var written = new Renderer(textures: pages);

        // Down to half the size and back, so that nothing written for one size may show in the
        // next.
        foreach (var width in new[] { 216, 108, 216 })
        {
            Assert.Equal(Frame(drawn, width), Frame(written, width));
        }

        Assert.True(pages.Created > 0);
    }

    [Fact]
    public void PagesSetUpAheadServeTheFirstFrameAsNewOnesWould()
    {
        using var host = new HeadlessHost();
        Scene.Root.Add(ScreenRoot.Create("Screen").With(
            Picture("small", 60, 0x60_20_C0_40).At(100, -100),
            Picture("wide", 300, 0xC0_E0_40_20).At(-200, 300)));
        host.Step();
        var pages = new MemoryPages();
        using var drawn = new Renderer();
        using var written = new Renderer(textures: pages);

        var setUp = 0;
        while (written.MakePageAhead())
        {
            setUp++;
        }

        // Read before the frame is drawn: two pages are set up, and the frame must not make a
        // third.
        var ahead = pages.Created;
        Assert.Equal(Frame(drawn, 1080), Frame(written, 1080));
        Assert.Equal((2, 2, 2), (setUp, ahead, pages.Created));

        // Then one more of each kind than are in use, for a scene that may need it.
        Assert.Equal((true, true, false), (written.MakePageAhead(), written.MakePageAhead(), written.MakePageAhead()));
    }

    [Fact]
    public void ASceneThatNeedsAPageMoreThanAnyBeforeFindsItSetUpAhead()
    {
        using var host = new HeadlessHost();
        var pages = new MemoryPages();
        using var renderer = new Renderer(textures: pages);
        Scene.Root.Add(ScreenRoot.Create("Screen").With(MediumPictures(10)));
        host.Step();
        Frame(renderer, 1080);

        while (renderer.MakePageAhead())
        {
        }

        // Nine medium pictures fill a page, so the first scene held two and this one needs three.
        Scene.Load(new SceneDefinition("Next", () => [ScreenRoot.Create("Screen").With(MediumPictures(19))]));
        host.Step();
        var ahead = pages.Created;
        Frame(renderer, 1080);

        // 19 pictures take pages of 9, 9 and 1. The third page has to be among those that the loop
        // set up, so the count stays as it was.
        Assert.Equal(ahead, pages.Created);
    }

    /// <summary>
    /// Three to a row, 300 apart: number 4 lands in the second column of the second row, at (0,
    /// -600).
    /// </summary>
    private static Node[] MediumPictures(int count) =>
        [.. Enumerable.Range(0, count).Select(i => Picture($"medium {i}", 300, 0xC0_40_80_E0).At((i % 3 * 300) - 300, (i / 3 * 300) - 900))];

    private static Node Picture(string name, float side, uint argb) =>
        new Node().Sized(side, side).With(new Image
        {
            Sprite = new Sprite(name, new Vector2(side), canvas =>
            {
                using var paint = new SKPaint { Color = new SKColor(argb), IsAntialias = true };
                canvas.DrawCircle(side / 2, side / 2, side / 2.2f, paint);
            }),
        });

    private static byte[] Frame(Renderer renderer, int width)
    {
        using var bitmap = new SKBitmap(width, width * 20 / 9);
        using var canvas = new SKCanvas(bitmap);
        renderer.Draw(canvas, SKRect.Create(bitmap.Width, bitmap.Height));
        return bitmap.Bytes;
    }

    /// <summary>Pages in memory that start out opaque, as a texture's memory may.</summary>
    private sealed class MemoryPages : IPageTextures
    {
        public int Created { get; private set; }

        public IPagePixels Create(int width, int height)
        {
            Created++;
            var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
            // A page that is used without being cleared shows magenta and fails the comparison.
            bitmap.Erase(SKColors.Magenta);
            return new MemoryPixels(bitmap);
        }
    }

    private sealed class MemoryPixels(SKBitmap page) : IPagePixels
    {
        public void Clear() => page.Erase(SKColors.Transparent);

        public void Write(SKBitmap bitmap, int x, int y)
        {
            // Row by row, since rows of the two bitmaps differ in length. At 4 bytes a pixel, x =
            // 2 and y = 3 put the second row at 4 * page.RowBytes + 8.
            for (var row = 0; row < bitmap.Height; row++)
            {
                bitmap.GetPixelSpan().Slice(row * bitmap.RowBytes, bitmap.Width * 4)
                    .CopyTo(page.GetPixelSpan()[(((y + row) * page.RowBytes) + (x * 4))..]);
            }
        }

        /// <summary>
        /// A copy, so what is written to the page later does not change an image already handed
        /// out.
        /// </summary>
        public SKImage Snapshot() => SKImage.FromPixelCopy(page.Info, page.GetPixels(), page.RowBytes);

        public void Dispose() => page.Dispose();
    }
}

using SkiaSharp;

namespace Orehold.Tests.Engine.Rendering;

public sealed class StillUnderlayTests
{
    private static readonly SKRect Area = SKRect.Create(108, 240);

    [Fact]
    public void FramesDrawnOverAPictureOfWhatStandsStillHaveEveryPixelOfFramesDrawnWhole()
    {
        using var host = new HeadlessHost();
        using var kept = new Renderer();
        using var whole = new Renderer();
        using var surface = NewSurface();
        var screen = Scene.Root.Add(ScreenRoot.Create("Screen"));

        // Layers that blend over one another, as shades and backdrops do, in batches of their own where their clips
        // differ, and something that moves over them.
        List<Node> shades =
        [
            Layer(Color.Hex(0x3A1F86)),
            Layer(Color.Red.WithAlpha(0.45f)),
            Layer(Color.Hex(0x1E1450).WithAlpha(0.85f)),
            Layer(Color.White.WithAlpha(0.3f)),
            Layer(Color.Hex(0x2A1A33).WithAlpha(0.45f)),
        ];
        screen.With(shades[0], shades[1], new Node().Sized(1060, 2380).Masking().With(shades[2]), shades[3], shades[4]);
        var mover = screen.Add(new Node().Sized(100, 100).With(new Image { Sprite = Sprite.Solid, Color = Color.Green.WithAlpha(0.6f) }));

        List<int> stillQuads = [];
        for (var frame = 0; frame < 40; frame++)
        {
            mover.AnchoredPosition = new Vector2(-200 + (10 * frame), 3 * frame);
            if (frame == 12)
            {
                // A layer under the picture changes, so the frame leaves the picture part of the way through.
                shades[2].Alpha = 0.5f;
            }

            // Frames that end with the picture, and before it.
            mover.Active = frame is not (24 or 25);
            shades[4].Active = frame != 25;
            stillQuads.Add(DrawBoth(kept, surface, whole));
        }

        // Quads drawn from the picture: none before it is taken, and none in a frame that leaves it; a picture of what
        // stays the same, and then of more once that too has stood still.
        Assert.Equal(
            [0, 5, 0, 5, 5, 0, 4, 5],
            new[] { 0, 8, 12, 20, 24, 25, 28, 39 }.Select(frame => stillQuads[frame]));
    }

    [Fact]
    public void APictureIsKeptOnlyOfWhatCoversSeveralScreens()
    {
        using var host = new HeadlessHost();
        using var kept = new Renderer();
        using var whole = new Renderer();
        using var surface = NewSurface();
        Scene.Root.Add(ScreenRoot.Create("Screen").With(Layer(Color.Red), Layer(Color.Hex(0x2040C0).WithAlpha(0.5f))));
        for (var frame = 0; frame < 10; frame++)
        {
            Assert.Equal(0, DrawBoth(kept, surface, whole));
        }

        Scene.Root.Add(ScreenRoot.Create("Shade").With(Layer(Color.Black.WithAlpha(0.5f)), Layer(Color.White.WithAlpha(0.2f))));
        for (var frame = 0; frame < 10; frame++)
        {
            DrawBoth(kept, surface, whole);
        }

        Assert.Equal(4, kept.StillQuads);
    }

    private static SKSurface NewSurface() => SKSurface.Create(new SKImageInfo((int)Area.Width, (int)Area.Height));

    private static Node Layer(Color color) => new Node().Stretched().With(new Image { Sprite = Sprite.Solid, Color = color });

    /// <summary>Draws a frame both ways, and tells how many quads the first drew from its picture.</summary>
    private static int DrawBoth(Renderer kept, SKSurface surface, Renderer whole)
    {
        using var expected = new SKBitmap((int)Area.Width, (int)Area.Height);
        using var canvas = new SKCanvas(expected);
        kept.Draw(surface, Area);
        whole.Draw(canvas, Area);
        using var drawn = new SKBitmap(expected.Info);
        Assert.True(surface.ReadPixels(drawn.Info, drawn.GetPixels(), drawn.RowBytes, 0, 0));
        Assert.Equal(expected.Bytes, drawn.Bytes);
        return kept.StillQuads;
    }
}

using SkiaSharp;

namespace Orehold.Tests.Engine.Rendering;

public sealed class RendererTests
{
    [Fact]
    public void SortKeysMasksAndAlphaDecideWhatEachPixelShows()
    {
        using var host = new HeadlessHost();
        Scene.Root.Add(ScreenRoot.Create("Screen").With(
            Square(Color.Red).At(-300, 0).Sorted(0, 1),
            Square(Color.Green).At(-300, 0),
            new Node().Sized(100, 200).Masking().With(Square(Color.Green)),
            new Node().Faded(0.5f).With(Square(Color.White).At(300, 0))));
        host.Step();

        var path = Path.Combine(host.DataFolder, "frame.png");
        host.SavePng(path, 108);
        using var picture = SKBitmap.Decode(path);

        Assert.Equal(SKColors.Red, picture.GetPixel(24, 120));
        Assert.Equal(SKColors.Lime, picture.GetPixel(54, 120));
        Assert.Equal(SKColors.Black, picture.GetPixel(62, 120));
        Assert.InRange(picture.GetPixel(84, 120).Red, 126, 129);
    }

    private static Node Square(Color color) => new Node().Sized(200, 200).With(new Image { Sprite = Sprite.Solid, Color = color });
}

/*
 * Builds the telescope's node tree and hands its parts to an EnemyPreviewController, which fills
 * the crowd node, zooms the lens and shows or hides the view. The view starts hidden and fully
 * faded, and the controller sits on the node above it, so switching the view off leaves the
 * controller's own node on.
 */
namespace Orehold.Game.Run;

/// <summary>The telescope's view, in world units. It ends at the gallery, where the king is seen looking through it.</summary>
public static class TelescopeLayout
{
    /// <summary>The radius within the lens that the crowd may fill.</summary>
    public const float CrowdRadius = 3.9f;

    /// <summary>
    /// Figures are sorted at 10000 less 1000 per unit of height, so one at y = 3, x = 0 gets 7000.
    /// These two orders must enclose that range, to keep the crowd before the landscape and behind
    /// the tube.
    /// </summary>
    private const int BackOrder = 2000;
    private const int FrontOrder = 20000;
    private const float GalleryTop = -4.6f;
    private const float LensHeight = 6.5f;
    private const float ViewHeight = 24;

    private static readonly Color Night = Color.Hex(0x150E30);

    public static Node Build()
    {
        var lens = new Node("Lens").At(Anchors.Bottom, 0, LensHeight).With(
            new Node("Landscape").Sized(11.2f, 11.2f).Masking().With(
                new Node().At(-0.1f, 2.3f).Scaled(1.02f).With(new WorldSprite()).As(out WorldSprite landscape)),
            new Node("Ground").At(0, -1.25f).With(new Node("Crowd").As(out var crowd)),
            new Node("Tube").As(out var tube).Sorted(SortLayers.Effects, FrontOrder)
                .With(new WorldSprite { Sprite = Kit.Art("ui/telescope") }));
        var view = new Node("View").Sized(14, ViewHeight).Pivoted(Anchors.Bottom).At(0, GalleryTop).Masking().Faded(0).Hidden()
            .Sorted(SortLayers.Effects, BackOrder)
            .With(Kit.Fill(Night), lens, Captions());
        // The template is a function because the controller calls it for a new figure whenever its
        // pool runs out. With a factor of 1.75, two figures of radius 0.5 stand at least 1.75
        // apart.
        return new Node("Telescope").With(view).With(new EnemyPreviewController
        {
            go = view,
            root = lens,
            telescopeRoot = tube,
            bk = landscape,
            parent = crowd,
            characterTemplate = () => RigView.World(staggered: true),
            placement = new CrowdPlacement(overlapFactor: 1.75f),
        });
    }

    private static Node Captions() =>
        Kit.Group().At(Anchors.Bottom, 0, LensHeight).Scaled(1 / Screen.PixelsPerUnit)
            .Sorted(SortLayers.Effects, FrontOrder + 1).With(
                Kit.Ribbon(Kit.Term("telescopeTitle"), RibbonStyle.Red).At(0, 640),
                Kit.Pill(Kit.Term("TapToContinue"), 520).At(0, -575));
}

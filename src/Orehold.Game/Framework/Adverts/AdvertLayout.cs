/*
 * Builds two node trees for adverts. Managers() makes the hidden sponsor card, hands its parts to
 * one LocalAdvertService, and puts that same service both into AdsManager, which calls it, and
 * onto the node as a component, where it can run its timed steps. Substitute() builds the
 * countdown menu that RewardAdsManager falls back on when no advert is ready.
 */
namespace Orehold.Game.Framework;

/// <summary>The advert managers with the sponsor break, and the substitute advert screen.</summary>
public static class AdvertLayout
{
    public static Node Managers()
    {
        // Starts hidden with empty title and slogan, as the service fills them in and activates
        // the card at each break. The service also reads the card's active state to tell whether a
        // break is running.
        var card = Kit.Fill(Theme.Navy).Touchable().Hidden().With(
            Kit.Image("ui/page-shop"),
            Kit.Rays(2000, Color.White.WithAlpha(0.25f)).At(0, 100),
            Kit.Image("shop/awning").At(Anchors.Top, 0, -60),
            Kit.Hoard(),
            Kit.Image("ui/advert-card").At(0, 100).As(out var poster),
            Kit.Ribbon("", RibbonStyle.Purple).At(0, 730).As(out Label title),
            Kit.Label("", 52, 900, 140).At(0, -570).As(out Label slogan),
            Kit.Bar(540, 60, Theme.Gold).At(30, -720).As(out HPBar progress),
            Kit.Icon("icon/advert", 120).At(-250, -720));
        var service = new LocalAdvertService
        {
            card = card,
            poster = poster,
            progress = progress,
            title = title,
            slogan = slogan,
        };
        return ScreenRoot.Create("Adverts").Sorted(SortLayers.UI, UiOrder.Advert)
            .With(new AdsManager { adverts = service, attributionFor = key => new LocalAttributionService(key) })
            .With(service)
            .With(card, new Node("Rewarded").With(new RewardAdsManager()));
    }

    public static Node Substitute()
    {
        var menu = Kit.Dimmed(
            Kit.Prose("", 64, 900, 200).As(out Label label),
            Kit.CloseButton().At(Anchors.TopRight, -110, -110).As(out Button close));
        return Kit.Screen(new FakeAdsMenu { menu = menu, label = label, closeButton = close }, UiOrder.Advert);
    }
}

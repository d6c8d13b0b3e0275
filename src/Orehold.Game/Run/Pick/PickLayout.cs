/*
 * Builds the pick screen as one tree that serves the opening pick, the pick between waves and the
 * pick by rarity. Build collects the cards, buttons and hint and hands them to PickSkillMenu,
 * whose Dress and Refresh then decide which of them show. Items meant for different kinds of pick
 * may therefore lie in the same place. Fit, Width and ScaledHeight come from ReferenceScreen.
 */
using static Orehold.Game.Framework.ReferenceScreen;

namespace Orehold.Game.Run;

/// <summary>The look of the pick screen.</summary>
public static class PickLayout
{
    /// <summary>Below this height the king gives up his place to the cards.</summary>
    private const float HeightForKing = 2300;

    public static Node Build(LastWaveWarning banner)
    {
        // PickSkillMenu asks for as many cards as there are cells and makes the last cell the
        // advert card of the opening pick, so both the number and the order of these matter.
        var cards = Kit.Row(22, CardLayout.Build(), CardLayout.Build(), CardLayout.Build());
        // The hint and the priced buttons lie almost on top of each other, which works because
        // Dress never shows both. The priced row has room for two buttons: 2 × 460 + 44 = 964,
        // against 1034 for the cards. It holds three because OfferTakeAll shows at most one of the
        // two that take everything.
        var content = Kit.Group().At(0, -HudLayout.Height / 2).With(
            Heading().At(0, Fit(716, 720)).As(out Label title),
            cards.At(0, Fit(84, 50)),
            Kit.Label(Kit.Term("pickThreeHint"), 54, 800, 150).Tinted(Theme.Mist).At(0, Fit(-530, -600)).As(out var hint),
            Kit.Row(
                44,
                PricedButton(ButtonStyle.Blue, "icon/refresh", "pickRefresh").As(out Button refresh),
                PricedButton(ButtonStyle.Yellow, "icon/check", "pickTakeAll").As(out Button takeAll),
                PricedButton(ButtonStyle.Yellow, "icon/advert", "pickTakeAll").As(out Button takeAllAds)).At(0, Fit(-520, -630)),
            Kit.Row(
                110,
                Redig(out var highlight).As(out Button redig),
                SideButton("icon/telescope", "pickScout").As(out Button telescope)).At(0, Fit(-730, -870)));
        var fit = new SafeScaleByMinDimension { referenceResolution = new(Width, Fit(2080, 2330)) };
        var view = Kit.Fill(Theme.Dim.WithAlpha(MenuBase.DimAlpha))
            .With(Kit.Treasury(Kit.Hoard()), Kit.Group().With(fit).With(content));
        // The peek button is a sibling of the view, not a child, so it stays on screen while the
        // view is hidden.
        var screen = new PickSkillMenu
        {
            menu = Kit.Group().Stretched().Named("Menu").Touchable().With(view, Peek(view)),
            animatedRect = content,
            showTime = 0.3f,
            cells = [.. cards.FindAll<SkillSelectCell>()],
            title = title,
            refreshButton = refresh,
            takeAllButton = takeAll,
            takeAllAdsButton = takeAllAds,
            telescopeButton = telescope,
            redigButton = redig,
            redigHighlight = highlight,
            pickThreeAtStartItems = [hint],
            pickBetweenWaveItems = [refresh.Node, takeAll.Node, takeAllAds.Node, telescope.Node, redig.Node],
            lastWaveWarning = banner,
        };
        return Kit.Screen(screen, UiOrder.Screen);
    }

    /// <summary>Held down, it clears the cards away to show the army that they would join.</summary>
    private static Node Peek(Node view) =>
        Kit.IconButton(ButtonStyle.Purple, "icon/eye").At(Anchors.TopRight, -86, Fit(-222, -240)).As(out Image face)
            .With(new PressToToggleView
            {
                mainView = view,
                buttonImage = face,
                normalSprite = face.Sprite,
                visibleSprite = Kit.Art("ui/button-yellow"),
            });

    private static Node Heading()
    {
        // The king's group is raised by 88 and the ribbon in it lowered by 88, so the ribbon ends
        // up at the same height with or without him.
        var ribbon = Kit.Ribbon("", RibbonStyle.Red, 920);
        return Kit.Group().With(
            Kit.Rays(1500, Theme.Purple.WithAlpha(0.8f)).At(0, 40),
            ScaledHeight < HeightForKing ? ribbon : Kit.PeekingKing(ribbon.At(0, -88)).At(0, 88));
    }

    /// <summary>
    /// PickSkillMenu.ShowPrice looks for a CostCell through the button's node, so the Cost has to
    /// stay part of this button.
    /// </summary>
    private static Node PricedButton(ButtonStyle style, string icon, string term) =>
        Kit.Button(
            style,
            460,
            176,
            Kit.Icon(icon, 108).At(-140, 0),
            Kit.Label(Kit.Term(term), 50, 270).At(58, 31),
            Kit.Cost().At(58, -30));

    private static Node SideButton(string icon, string term) =>
        Kit.Button(ButtonStyle.Purple, 196, 180, Kit.Icon(icon, 124))
            .With(Kit.Label(Kit.Term(term), Theme.LabelSize, 280).At(Anchors.Bottom, 0, -30));

    /// <summary>
    /// The sparkles are children of the gold frame, so switching the highlight switches them too.
    /// The advert icon is outside it and shows with the button itself, as a redig is paid for by an
    /// advert.
    /// </summary>
    private static Node Redig(out Node highlight) =>
        SideButton("icon/drill", "pickRedig").QuickAccess(TutorialTargets.RedigButton).With(
            Kit.Image("ui/frame", 204, 184).At(0, 4).Tinted(Theme.Gold).As(out highlight).With(
                Kit.Sparkle(84).At(Anchors.TopLeft, 10, -10),
                Kit.Sparkle(64, 0.5f).At(Anchors.BottomRight, -4, 30)),
            Kit.Icon("icon/advert", 78).At(Anchors.TopRight, -12, -8));
}

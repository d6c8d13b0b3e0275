/*
 * Builds the node tree of the upgrade tab and attaches the components that run it. Build lays out
 * the parade, track, cards and summit panel, catches the parts it needs through As, and hands them
 * to a new UpgradeMenu, which later fills the blank labels and moves the markers. Attribute and
 * RewardTag do the same on a smaller scale for MainMenuUpgradeButton and
 * UpgradeProgressRewardCell. AtStep shares UpgradeMenu's offset and scale, so that the fixed marks
 * agree with what the menu draws.
 */
using static Orehold.Game.Framework.ReferenceScreen;

namespace Orehold.Game.Meta;

/// <summary>The look of the upgrade tab: the rank's minions on parade, its track, and a card for each attribute.</summary>
public static class UpgradeLayout
{
    private const float TrackWidth = 1400;
    /// <summary>
    /// The ticks are fixed at ninths, while UpgradeMenu places its markers by the rank's own span
    /// of points. The two line up for a rank that spans nine points.
    /// </summary>
    private const int TrackSteps = 9;

    // Where the hall's wall meets its floor.
    private const float FloorAboveStage = 60;
    private const float FloorAbovePictureCenter = 200;

    public static Node Build()
    {
        var (titleY, paradeY, trackY) = (Fit(610, 790), Fit(260, 200), Fit(-40, -200));
        var cardsY = Fit(-450, -645);
        // UpgradeMenu pairs these characters by position with the rank's list of minions, so their
        // order decides who stands where.
        var parade = Kit.Group().At(0, paradeY).Scaled(Fit(0.8f, 1)).With(
            Kit.Image("upgrade/stage").At(0, -14).Scaled(1.08f),
            Character(-330, 0, -1.85f),
            Character(345, 0, 1.85f),
            Character(-25, -40, -2.05f));
        // Ticks run from 1 to 8, as the rank marks take the ends, 0 and 9. The pointer and reward
        // tags start at the left edge and get their place from UpgradeMenu.DrawTrack.
        var track = Kit.Bar(TrackWidth, 64, Theme.Green).At(0, trackY)
            .With(Enumerable.Range(1, TrackSteps - 1).Select(Tick)).With(
                RankMark(0).As(out Label thisRank),
                RankMark(TrackSteps).As(out Label nextRank),
                RewardTag(),
                RewardTag(),
                Kit.Group().At(Anchors.Left, 0, -66).As(out var pointer).With(
                    Kit.Image("upgrade/marker").Rotated(180),
                    Kit.Label("", Theme.BodySize, 140).At(0, -56)));
        // The order of the cards matters to saved data: UpgradeMenu stores a card's index in
        // upgradePoints. Swapping the first two would show the attack upgrades already bought in
        // this rank, saved as 0, on the hp card.
        var cards = Kit.Row(
            16,
            Attribute("unitAttackUpgrade", "attack", "upgrade/attack").QuickAccess(TutorialTargets.AttackUpgrade),
            Attribute("unitHPUpgrade", "hp", "upgrade/health"),
            Attribute("wallHPUpgrade", "castleMaxHpPercentage", "upgrade/gate")).At(0, cardsY);

        // The hall's picture is centered 140 below the parade (60 - 200), which brings its floor
        // line to 60 above the parade's origin. Track and cards share one group so that the menu
        // can swap them for the summit as a whole; the battle button stays outside and is switched
        // separately.
        var page = Kit.Group().Stretched().Named("Page").With(
            Kit.Image("ui/page-upgrade").At(0, paradeY + FloorAboveStage - FloorAbovePictureCenter),
            parade,
            Kit.Image("upgrade/rank-badge").Scaled(Fit(0.7f, 1)).At(0, titleY + Fit(100, 135)),
            Kit.Ribbon("", RibbonStyle.Gold, 680).At(0, titleY).As(out Label rankName),
            RigView.Ui("ui/levelBurst").At(0, titleY).As(out AnimationControllerBaseUI rankUp),
            RigView.Ui("ui/confetti").At(0, titleY - 200).As(out AnimationControllerBaseUI confetti),
            Kit.Group().With(track, cards).As(out var climbing),
            Summit().At(0, cardsY + 140).As(out var summit),
            BattleButton(cardsY).As(out Button battle));

        // The component goes on last, since its required members are parts of the finished tree. A
        // card, tag or character added above is picked up by FindAll, but DrawTrack fills just the
        // first two tags.
        return page.With(new UpgradeMenu
        {
            gotoBattleButton = battle,
            buttons = cards.FindAll<MainMenuUpgradeButton>(),
            rankName = rankName,
            rankUpEffects = [rankUp, confetti],
            progress = track.Require<HPBar>(),
            progressPointer = pointer,
            thisRankMark = thisRank,
            nextRankMark = nextRank,
            upgradeRewards = track.FindAll<UpgradeProgressRewardCell>(),
            characters = parade.FindAll<AnimationControllerBaseUI>(),
            maxLevel = summit,
            nonMaxLevel = climbing,
        });
    }

    /// <summary>Over the cards' prices, which have nothing to offer while it shows.</summary>
    private static Node BattleButton(float cardsY) =>
        Kit.TextButton(ButtonStyle.Yellow, Kit.Term("RankGoToBattle"), 1010, 140).At(0, cardsY - 194);

    /// <summary>
    /// A negative scale mirrors the character to face the other way; the absolute value for the
    /// height keeps it upright. So -1.85 gives (-1.85, 1.85).
    /// </summary>
    private static Node Character(float x, float y, float scale) => RigView.Ui().At(x, y).Scaled(scale, MathF.Abs(scale));

    /// <summary>
    /// Step 0 lands at 1400 * 0.2 = 280, step 3 at 1400 * (0.2 + 0.6 * 3 / 9) = 560 and step 9 at
    /// 1120.
    /// </summary>
    private static Node AtStep(this Node node, int step) =>
        node.At(Anchors.Left, TrackWidth * (UpgradeMenu.StartOffset + (UpgradeMenu.ProgressScale * step / TrackSteps)), 0);

    private static Node Tick(int step) => Kit.Group(6, 48).AtStep(step).With(Kit.Fill(Theme.Navy));

    private static Node RankMark(int step) => Kit.Icon("ui/level-badge", 120).AtStep(step).With(Kit.Label("", 50, 100).At(0, 3));

    /// <summary>
    /// The tag is built at the left edge with blank images and labels. DrawTrack moves it along X
    /// and has its cell fill it, or hides it when the rank has no such reward.
    /// </summary>
    private static Node RewardTag() =>
        Kit.Group().At(Anchors.Left, 0, 0).With(
            Kit.Image(140, 170).At(0, 130).Scaled(1.2f).As(out Image tag).With(
                Kit.Image(104, 104).At(0, 22).As(out Image icon),
                Kit.Label("", 30, 220).At(0, -34).As(out Label value),
                Kit.Icon("icon/check", 72).At(52, 62).As(out var reached)),
            Kit.Label("", Theme.LabelSize, 70).At(0, 2).As(out Label point))
        .With(new UpgradeProgressRewardCell
        {
            bk = tag,
            icon = icon,
            goldBKSprite = Kit.Art("upgrade/reward-gold"),
            nonGoldBKSprite = Kit.Art("upgrade/reward-plain"),
            value = value,
            reachPoint = point,
            finisehdObject = reached,
        });

    /// <summary>
    /// Both button images and the pill for the maximum lie on the same spot, and
    /// MainMenuUpgradeButton.Init decides which one shows. The buffKey names the bonus that
    /// UpgradeMenu reads for the label and raises on purchase, so it must be a key that the buff
    /// manager uses.
    /// </summary>
    private static Node Attribute(string term, string buffKey, string icon) =>
        Kit.Panel(336, 550).Named(term).Pressable().As(out Button button).With(
            Kit.Label(Kit.Term(term), 40, 290).At(0, 218),
            Kit.Well(280, 216).At(0, 72).With(
                Kit.Icon("ui/glow", 240).Tinted(Theme.Blue.WithAlpha(0.5f)),
                Kit.Image(icon).At(0, 4),
                Kit.Image("ui/rounded", 272, 208).Tinted(Theme.Dim.WithAlpha(0.4f)).As(out var shade),
                Kit.Label("", Theme.BodySize, 110).At(Anchors.BottomRight, -62, 34).As(out Label level)),
            Kit.Label("", 60, 290).At(0, -76).Tinted(Theme.Green).As(out Label bonus),
            Kit.Group().At(0, -180).With(
                Kit.Image("ui/button-green", 284, 124).As(out var enabled),
                Kit.Image("ui/button-gray", 284, 124).As(out var disabled),
                Kit.Cost().At(0, 9).As(out CostCell cost),
                Kit.Image("ui/pill-dark", 270, 96)
                    .With(Kit.Label(Kit.Term("RankAttributeMax"), 52, 220).Tinted(Theme.Gold)).As(out var max)),
            RigView.Ui("ui/upgradeBurst").At(0, 72).As(out AnimationControllerBaseUI burst))
        .With(new MainMenuUpgradeButton
        {
            buffKey = buffKey,
            button = button,
            Level = level,
            currentValue = bonus,
            costCell = cost,
            notClickableHover = shade,
            maxLevelObject = max,
            enableButtonImage = enabled,
            disableButtonImage = disabled,
            upgradeEffect = burst,
        });

    /// <summary>
    /// Takes the place of the track and cards once the last rank is complete, and needs no
    /// component because its texts are fixed.
    /// </summary>
    private static Node Summit() =>
        Kit.WoodPanel(900, 460).With(
            Kit.Icon("icon/trophy", 260).At(Anchors.Top, 0, -10),
            Kit.Prose(Kit.Term("RankSummitTitle"), 72, 780, 100).At(0, 30),
            Kit.Prose(Kit.Term("RankSummitText"), Theme.LabelSize, 760, 130).At(0, -90));
}

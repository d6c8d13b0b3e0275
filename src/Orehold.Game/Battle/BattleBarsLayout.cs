using static Orehold.Game.Framework.Kit;

namespace Orehold.Game.Battle;

/// <summary>The gate's bar against the enemy's, for the top of the screen just under the heads-up display.</summary>
public static class BattleBarsLayout
{
    private const float BarWidth = 400;
    private const float BarHeight = 62;
    private const float BarX = 246;
    private const float IconX = 208;

    /// <param name="battleRoot">What <see cref="BattleLayout"/> built.</param>
    public static Node Build(Node battleRoot)
    {
        var battle = battleRoot.Require<BattleManager>();
        return new Node("Battle bars").At(Anchors.Top, 0, -226).Sorted(SortLayers.UI, UiOrder.Hud).With(
            new Node("Bars").Hidden().As(out battle.battleHPBars).With(GateBar(battle), EnemyBar(battle)),
            InlineLabel("", Theme.LabelSize).Pivoted(Anchors.Left).At(0, -88).Hidden().As(out battle.battleInProgress));
    }

    private static Node GateBar(BattleManager battle) =>
        Bar(BarWidth, BarHeight, Theme.Green, Theme.BodySize).At(-BarX, 0).As(out battle.gateHpBar).With(
            Icon("icon/gate", 112).At(-IconX, 6));

    // "VS" belongs to this bar, which the card pick hides while it shows the gate's.
    private static Node EnemyBar(BattleManager battle) =>
        Bar(BarWidth, BarHeight, Theme.Red).At(BarX, 0).As(out battle.enemyHPBar).Set<HPBar>(EmptyTowardsIcon).With(
            Label(Term("BattleVersus"), Theme.LabelSize, 90).At(-BarX, 0).Tinted(Theme.Gold),
            Label("", Theme.BodySize, 200).At(0, 1).As(out battle.enemyCountText),
            Image(130, 120).At(IconX, 8).As(out battle.enemyBossIcon));

    private static void EmptyTowardsIcon(HPBar bar) => bar.fill.FillKind = FillKind.FromRight;
}

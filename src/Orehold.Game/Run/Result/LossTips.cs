namespace Orehold.Game.Run;

/// <summary>Finds the advice that fits a lost run.</summary>
public static class LossTips
{
    /// <summary>The lost wave's own tip, or else the first general one that applies; null when none does.</summary>
    public static string? Choose(int wave) =>
        BattleManager.Instance.encounterInfo is { tips.Length: > 0 } encounter
            ? encounter.tips
            : CSVLoader.Instance.tipsInfoList
                .Find(tip => Covers(tip.waveCondition, wave) && Applies(tip.identifier))
                ?.identifier;

    private static bool Covers(List<int> range, int wave) => range is [var first, var last, ..] && first <= wave && wave <= last;

    private static bool Applies(string tip) => tip switch
    {
        "buyAll" => !BattleManager.Instance.pressedBuyAll,
        "refresh" => BattleManager.Instance.pressedRefresh,
        "upgradeRank" => GameManager.Instance.canUpgradeRank,
        "upgradeCard" => GameManager.Instance.canUpgradeCard,
        _ => false,
    };
}

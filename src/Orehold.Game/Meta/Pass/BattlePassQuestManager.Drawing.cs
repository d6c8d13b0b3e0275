namespace Orehold.Game.Meta;

// Drawing one quest from the table.
public sealed partial class BattlePassQuestManager
{
    private const int PassQuestBonus = 100;

    public static BattlePassQuest pickQuest(BPQuestInfo row, int index, BattlePassQuestType type, bool needPass, string subtype)
    {
        var target = row.Requirements[index];
        if (row.Identifier == "DealDamagesWithMinion")
        {
            // Damage comes easier with every attack upgrade.
            target += target * GameManager.Instance.buffManager.GetBuffValue("attack") / 100;
        }

        return new BattlePassQuest
        {
            identifier = row.Identifier,
            subType = subtype,
            targetValue = target,
            reward = row.Rewards[index] + (needPass ? PassQuestBonus : 0),
            needPass = needPass,
            type = type,
        };
    }

    /// <summary>The minions that a quest of this row may name.</summary>
    public static List<MinionInfo> MinionsFor(BPQuestInfo row) =>
    [
        .. Tables.minionInfoDict.Values.Where(minion => !minion.isGenerated && minion.isUnlocked && row.SubType switch
        {
            "Minion" => true,
            "MergedMinion" => minion.isMerged,
            "SummonedMinion" => !minion.isMerged,
            _ => false,
        }),
    ];

    /// <summary>Null when no row fits.</summary>
    public BattlePassQuest? pickQuest(BattlePassQuestType type, bool needPass, IReadOnlyList<int> xpRange)
    {
        var chapter = ChapterManager.Instance.CurrentWorkingChapter;
        var rows = Tables.bpQuestInfoDict.Values
            .Where(row => row.Weight > 0 && chapter >= row.Unlock && !quests.ContainsKey(row.Identifier) && Sizes(row).Count > 0)
            .ToList();
        if (rows.Count == 0)
        {
            return null;
        }

        var chosen = rows[Utils.GetRandomIndex(rows.ConvertAll(row => (float)row.Weight))];
        return pickQuest(chosen, Sizes(chosen).RandomItem(), type, needPass, chosen.NamesMinion ? DrawMinion(chosen) : "");

        // A daily quest always comes in its smallest size.
        List<int> Sizes(BPQuestInfo row) => type == BattlePassQuestType.Daily
            ? [0]
            : [.. Enumerable.Range(0, row.Rewards.Count)
                .Where(i => row.Rewards[i] >= xpRange[0] && row.Rewards[i] <= xpRange[1])];
    }

    private string DrawMinion(BPQuestInfo row) =>
        MinionsFor(row)
            .RandomItemAvoiding(minion => quests.ContainsKey(ComposedKey.Of(row.Identifier, minion.identifier))).identifier;
}

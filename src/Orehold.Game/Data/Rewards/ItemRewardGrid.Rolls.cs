/*
 * Builds rewards either by parsing a token list or by rolling for a source, whose name is the
 * prefix of its table keys: source + "Gold", source + a rarity from 0 to 3, and source +
 * "Booster". A full roll appends to the caller's list in the order gold, battle experience,
 * fragments, booster. Nothing is granted here, but the first win of chapter 2 sets a flag in the
 * save.
 */
namespace Orehold.Game.Data;

// Making rewards: from the token lists of the tables, and by rolling for a source such as "battle" or "shards".
public sealed partial class ItemRewardGrid
{
    private const string BattleSource = "battle";
    private const int RarityCount = 4;
    private const int FragmentDraws = 2;
    private const int FirstWaveWithExperience = 3;

    private static CSVLoader Tables => CSVLoader.Instance;

    /// <summary>
    /// Kinds with a subtype carry it before the count: "generalFragment", "2", "5" means five
    /// fragments of rarity 2. The others have the count second. An unknown kind is logged and paid
    /// as gold, reading its second token as the amount.
    /// </summary>
    public static ItemRewardData getRewardDataListFromStringList(IReadOnlyList<string> tokens)
    {
        switch (tokens[0])
        {
            case "gold":
                return new(ItemRewardPopupType.gold, int.Parse(tokens[1]));
            case "gem":
                return new(ItemRewardPopupType.gem, int.Parse(tokens[1]));
            case "generalFragment":
                return new(ItemRewardPopupType.generalFragment, int.Parse(tokens[2]), tokens[1]);
            case "heroFragment":
                return new(ItemRewardPopupType.heroFragment, int.Parse(tokens[2]), tokens[1]);
            case "mineBooster":
                return new(ItemRewardPopupType.booster, int.Parse(tokens[2]), tokens[1]);
            case "mineBoosterRandom":
                return new(ItemRewardPopupType.boosterRandom, int.Parse(tokens[1]));
            default:
                Log.Error("type error in checkReward " + tokens[0]);
                return new(ItemRewardPopupType.gold, int.Parse(tokens[1]));
        }
    }

    /// <param name="subType">For a battle, "win" or "lose".</param>
    public static void GetItemRewards(string source, float scale, List<ItemRewardData> rewardList, string subType = "")
    {
        GetItemRewardsGold(source, scale, rewardList);
        if (source == BattleSource)
        {
            // Added even when the experience is 0.
            rewardList.Add(new(ItemRewardPopupType.exp, BattleExperience()));
        }

        GetItemRewardsFragment(source, scale, rewardList, subType);
    }

    public static void GetItemRewardsGold(string source, float scale, List<ItemRewardData> rewardList)
    {
        var gold = Tables.fragmentRewardInfoDict[source + "Gold"].count * scale;
        rewardList.Add(new(ItemRewardPopupType.gold, Boosted(gold, source, "goldBoost")));
    }

    public static void GetItemRewardsFragment(string source, float scale, List<ItemRewardData> rewardList, string subType = "")
    {
        // Outside a battle the selected chapter is merely the one on show, which must not spoil a chest.
        var chapters = ChapterManager.Instance;
        var chapter = source == BattleSource ? chapters.CurrentChapter : chapters.CurrentWorkingChapter;
        // Chapter 1 gives neither fragments nor a booster, since the booster roll comes after this
        // return.
        if (chapter == 1)
        {
            return;
        }

        var save = SaveDataManager.Instance;
        // The flag makes this a one-time gift that replaces the random draws and the booster, and
        // ignores the scale.
        if (source == BattleSource && subType == "win" && chapter == 2 && save.GetCurrentValueDict("firstPassLevel2", 0) == 0)
        {
            // Just enough for the card upgrade that the cards tab's tutorial is about to ask for.
            save.SetCurrentValueDict("firstPassLevel2", 1);
            rewardList.Add(new(ItemRewardPopupType.heroFragment, Tables.cardUpgradeInfoDict[1].GetFragment(0), "NormalWarrior"));
            return;
        }

        // The draws are independent, so one rarity or hero can fill two separate entries.
        for (var i = 0; i < FragmentDraws; i++)
        {
            // A draw whose count rounds to 0 is dropped rather than shown as an empty reward.
            if (DrawFragments(source, scale) is { count: > 0 } fragments)
            {
                rewardList.Add(fragments);
            }
        }

        GetBoosterRewards(source, rewardList);
    }

    public static void GetBoosterRewards(string source, List<ItemRewardData> rewardList)
    {
        // A source without a booster row simply gives none.
        if (Tables.fragmentRewardInfoDict.TryGetValue(source + "Booster", out var row) && row.chance >= Dice.Range(0, 100))
        {
            // The + 1 lets countMax itself be drawn.
            rewardList.Add(new(ItemRewardPopupType.booster, Dice.Range(row.count, row.countMax + 1), Boosters.Random()));
        }
    }

    private static ItemRewardData DrawFragments(string source, float scale)
    {
        // Rows are gathered in rarity order, so the drawn index below is also the rarity.
        var rows = Enumerable.Range(0, RarityCount).Select(rarity => Tables.fragmentRewardInfoDict[source + rarity]).ToList();
        var drawn = Utils.GetRandomIndex(rows.ConvertAll(row => row.chance));
        var count = Boosted(rows[drawn].count * scale, source, "fragmentBoost");
        // General fragments also stand in when no minion has the drawn rarity, as there would be
        // no hero to pick.
        return Dice.Range(0, 100) < rows[drawn].generalRate || Tables.findMinionsWithRarity(drawn) is []
            ? new(ItemRewardPopupType.generalFragment, count, drawn.ToString())
            : new(ItemRewardPopupType.heroFragment, count, MinionManager.findMinionWithRarity(drawn));
    }

    private static int Boosted(float amount, string source, string boostCounter)
    {
        // The saved boost is a percentage and counts only in battle: 50 with a boost of 20 becomes
        // 60. Halves round to the even number, so 2.5 gives 2.
        var boost = source == BattleSource ? SaveDataManager.Instance.GetCurrentValueDict(boostCounter, 0) / 100f : 0;
        return (int)MathF.Round(amount + (amount * boost), MidpointRounding.ToEven);
    }

    private static int BattleExperience()
    {
        var round = GameRoundManager.Instance;
        // Percent of waves before the current one: wave 6 of 20 gives 25. The 1f keeps the
        // division from being a whole-number one.
        var progress = (round.currentWave - 1f) / round.TotalWaves * 100;
        // Takes the last threshold that progress does not exceed. With 100, 50, 20 and a progress
        // of 25 that is 50, at index 1; -1 means none fits.
        var step = Tables.GetRequiredIntList("experienceProportionWave").FindLastIndex(threshold => progress <= threshold);
        if (round.currentWave < FirstWaveWithExperience || step < 0)
        {
            return 0;
        }

        var full = Tables.GetRequiredInt("chapterExperienceBase")
            + (ChapterManager.Instance.CurrentChapter * Tables.GetRequiredInt("chapterExperienceScale"));
        // The step found among the thresholds indexes this list too, so both must keep the same
        // order and length. A value of 50 with a full amount of 160 gives 80, and fractions are
        // cut off.
        return (int)(Tables.GetRequiredIntList("experienceProportionValue")[step] * full / 100f);
    }
}

/*
 * Runs the longer cheats of the development panel by calling the game's managers in the order they
 * need, followed by the refresh, save or restart that makes the change show. The methods stand
 * alone and keep no state here; CheatMenu's entries call them. JumpTo reaches furthest: it sets
 * chapter, rank, minion levels and gold, then saves and restarts.
 */
namespace Orehold.Game.Meta;

/// <summary>The cheats that take more than one call.</summary>
internal static class CheatActions
{
    private const int MostSkills = 100;

    private static SaveDataManager Save => SaveDataManager.Instance;

    public static void AddBoosters(int count)
    {
        foreach (var booster in Boosters.Identifiers)
        {
            // Never takes more than is held: with a count of -5 and 3 in stock, the larger of -5
            // and -3 is added, which leaves 0.
            Save.addItem(booster, Math.Max(count, -Save.getItemCount(booster)));
        }

        EventPool.Trigger(EventPoolNames.UpdateMineItems);
    }

    public static void PassDays(int days)
    {
        var timer = TimerManager.Instance;
        // Moves the last check into the past instead of the clock forward; Init then starts from
        // the moved date.
        timer.lastCheckedDate = timer.lastCheckedDate.AddDays(-days);
        timer.Init();
    }

    public static void AddPassExperience(int amount)
    {
        BattlePassManager.Instance.AddXP(amount);
        Scene.Find<BattlePassMenu>()?.UpdateCurrentRewardCell();
    }

    public static void LevelUp()
    {
        PlayerManager.Instance.AddExpToUpgrade();
        PlayerManager.Instance.CheckUpgrade();
    }

    public static void Hurt(int damage, params BattleCharacter[] fighters) => Array.ForEach(
        fighters,
        fighter => fighter.TakeDamage(null, damage, isCritical: false, isFirstAttack: true, isForce: false, AttackType.Normal));

    public static void WinChapter()
    {
        var round = GameRoundManager.Instance;
        for (var wave = 1; wave <= round.TotalWaves; wave++)
        {
            ChapterManager.Instance.FinishWave(wave);
        }

        round.GameWin();
    }

    public static void OpenChest()
    {
        List<ItemRewardData> rewards = [];
        ItemRewardGrid.GetItemRewards("ads", 1, rewards);
        PopupMenu.ShowGetReward("", rewards, chestType: 1);
    }

    public static void AddSkills()
    {
        var skills = SkillManager.Instance;
        // Ends when no skill is offered any more, or after MostSkills rounds, so that an offer
        // that never runs dry cannot hang the game.
        for (var i = 0; i < MostSkills && skills.GetPurchaseableSkill([], [], isFirst: false, ignorePrice: true) is { } card; i++)
        {
            skills.AddSkill(card with { level = 1 });
        }
    }

    public static void SwitchLanguage()
    {
        // Any language but "zh" switches to "zh".
        Terms.Language = Terms.Language == "zh" ? "en" : "zh";
        GameManager.Instance.Restart();
    }

    public static void ClearData()
    {
        Preferences.DeleteAll();
        Save.ClearData();
    }

    /// <summary>Takes on the progress of a row of the cheat table.</summary>
    public static void JumpTo(int key)
    {
        // An unknown key leaves the progress untouched, without a restart.
        if (!CSVLoader.Instance.cheatInfoDict.TryGetValue(key, out var state))
        {
            return;
        }

        Save.data.lastFinishedChapter = state.chapter;

        ClimbTo(state.rank);
        // A row without upgraded minions leaves all levels alone. Otherwise every minion is set,
        // to its own level if listed and else to that of its rarity; minionsLevels is read either
        // way, so it must cover each rarity.
        if (state.upgradedMinions.Count > 0)
        {
            foreach (var minion in CSVLoader.Instance.minionInfoDict.Values)
            {
                var level = state.upgradedMinions.GetValueOrDefault(minion.identifier, state.minionsLevels[minion.rarity]);
                Save.SetCurrentValueDict(minion.identifier + "_level", level);
            }
        }

        // Adds the difference, so the total ends at the row's coin: 500 held and 200 wanted adds
        // -300. It has to follow ClimbTo, which settles rewards that may bring gold.
        ResourceManager.Instance.AddGold(state.coin - ResourceManager.Instance.GetGold());
        Save.SaveData();
        GameManager.Instance.Restart();
    }

    /// <summary>As far as the player's level allows: no rank lies above it.</summary>
    private static void ClimbTo(string rank)
    {
        // A run has no rank screen; this one goes with the restart, before it is ever drawn.
        var screen = Scene.Find<UpgradeMenu>(includeInactive: true)
            ?? Scene.Root.Add(UpgradeLayout.Build().Hidden()).Require<UpgradeMenu>();
        screen.UpdateTillRank(rank);

        // Rewards that still wait for their popups would otherwise arrive on top of the row's gold.
        RewardLedger.Instance.SettleAll();
    }
}

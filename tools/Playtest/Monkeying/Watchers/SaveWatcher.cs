using System.Collections;

namespace Orehold.Playtest;

/// <summary>Finds a saved game that does not load to what was saved, or that holds a payment without its reward.</summary>
internal sealed class SaveWatcher(RewardWatcher rewards, Func<FolderTrouble> trouble) : Watcher
{
    private Dictionary<string, string>? savedProgress;
    private Dictionary<string, string>? savedOffers;
    private DateTime closedOn;

    private static string FilePath => Path.Combine(App.DataFolder, SaveDataManager.fileName);

    public override void AfterFrame()
    {
        // A crash may come at any moment, so the file has to be fair at every moment.
        if (rewards.Outstanding is { IsNew: true } debt && IsUpToDate(ReadFile()))
        {
            throw new FindingException($"The saved game holds the payment for {debt.Name} but not the reward.");
        }
    }

    public override void OnClosed(bool isCrash)
    {
        var file = ReadFile();

        // A folder that takes no saves keeps the file as it was, and the player has been told.
        if (!isCrash && trouble() == FolderTrouble.None)
        {
            Compare(Flatten(Saved), Flatten(file), "the file does not hold the game as it was closed");
        }

        savedProgress = Progress(file);

        // After a journey west, the last check of the day is read back as yesterday's.
        savedOffers = isCrash || trouble() != FolderTrouble.None || DateText.Parse(file.lastCheckedDate)?.Date != Clock.Now.Date ? null : Offers();
        closedOn = Clock.Now;
    }

    /// <summary>The file has been torn, so the game rightly begins anew.</summary>
    public void ForgetProgress() => (savedProgress, savedOffers) = (null, null);

    public override void OnLaunched()
    {
        if (savedProgress is not null)
        {
            Compare(savedProgress, Progress(Saved), "progress has changed over a restart");
        }

        // A new day or season rightly changes these.
        if (savedOffers is not null && closedOn.Date == Clock.Now.Date
            && Offers() is var offers && offers[".Season"] == savedOffers[".Season"])
        {
            Compare(savedOffers, offers, "the shop or the pass has changed over a restart");
        }
    }

    private static SavedData ReadFile() =>
        SavedDataJson.Read(File.ReadAllText(FilePath)) ?? throw new FindingException("The saved game cannot be read.");

    private static bool IsUpToDate(SavedData file) =>
        file.lastCheckedDate == Saved.lastCheckedDate && !Receipts.Between(file, Saved).Any()
        && Goods.HeldIn(file).Matches(Goods.HeldIn(Saved));

    private static Dictionary<string, string> Progress(SavedData data) => Flatten(new
    {
        Goods = Goods.HeldIn(data).ToString(),
        data.uid,
        data.resource,
        data.lastFinishedChapter,
        data.maxWave,
        data.eloScore,
        data.waveCollectRewards,
        data.buff,
        data.unlockedSkill,
        data.rankPoint,
        data.currentDailyLoginIndex,
        Cards = Tables.minionInfoDict.Keys.Select(card => data.currentValueDict.GetValueOrDefault(card + "_level")),
    });

    /// <summary>From the managers, which keep lists of their own beside the saved data.</summary>
    private static Dictionary<string, string> Offers() => Flatten(new
    {
        Season = $"{BattlePassManager.Instance.currentSeason} {BattlePassManager.Instance.isBPStarted}",
        ShopManager.Instance.goldMarketIdentifiers,
        ShopManager.Instance.goldMarketPurchased,
        BattlePassManager.Instance.currentLevel,
        BattlePassManager.Instance.currentXP,
        Claimable = BattlePassManager.Instance.claimableReward.Order(),
        Quests = BattlePassManager.Instance.isBPStarted ? BattlePassQuestManager.Instance.quests : null,
    });

    /// <summary>Every value by its path. Reflection, because the game's own serialiser would hide what it leaves out.</summary>
    private static Dictionary<string, string> Flatten(object? value, string path = "", Dictionary<string, string>? values = null)
    {
        values ??= [];
        if (value is null or string or ValueType)
        {
            values[path] = $"{value}";
            return values;
        }

        var parts = value switch
        {
            IDictionary map => map.Keys.Cast<object>().Select(key => (Name: $"{key}", Value: map[key])),
            IEnumerable list => list.Cast<object?>().Select((item, index) => ($"{index}", item)),
            _ => value.GetType().GetFields().Select(field => (field.Name, field.GetValue(value)))
                .Concat(value.GetType().GetProperties().Select(property => (property.Name, property.GetValue(value)))),
        };
        foreach (var (name, part) in parts)
        {
            Flatten(part, $"{path}.{name}", values);
        }

        return values;
    }

    private static void Compare(Dictionary<string, string> before, Dictionary<string, string> after, string fault)
    {
        var changes = before.Keys.Union(after.Keys)
            .Where(path => before.GetValueOrDefault(path) != after.GetValueOrDefault(path))
            .Select(path => $"{path} was '{before.GetValueOrDefault(path)}' and is '{after.GetValueOrDefault(path)}'")
            .Take(8)
            .ToList();
        if (changes.Count > 0)
        {
            throw new FindingException($"The saved game does not load to what was saved: {fault}. {string.Join("; ", changes)}");
        }
    }
}

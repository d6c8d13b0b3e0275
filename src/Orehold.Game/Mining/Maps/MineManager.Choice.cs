namespace Orehold.Game.Mining;

// Which map a dig is played on.
public sealed partial class MineManager
{
    public readonly List<string> visitedMap = [];

    /// <summary>The map to lay out next; null while it is still to be chosen.</summary>
    public string? mapName;

    /// <summary>The map's variant, if it has any.</summary>
    public string mapSubName = "";

    public string key => mapSubName.Length == 0 ? mapName ?? "" : $"{mapName}|{mapSubName}";

    /// <summary>Forces the next map, given as "seed" or "seed|variant".</summary>
    public void SetMapId(string value)
    {
        var parts = value.Split('|');
        (mapName, mapSubName) = (parts[0], parts.ElementAtOrDefault(1) ?? "");
    }

    public void pickMap(bool refreshPick)
    {
        if (LessonMap(refreshPick) is { } lesson)
        {
            SetMapId(MineTuning.TutorialSeed(lesson));
        }
        else if (string.IsNullOrEmpty(mapName))
        {
            SetMapId(LeastUsed(Candidates()).RandomItem()!);
        }

        visitedMap.Add(mapName!);
        SaveDataManager.Instance.addGlobalUsedCount(key);
        Log.Info("generate map " + mapName);
    }

    private static string? LessonMap(bool refreshPick)
    {
        var round = GameRoundManager.Instance;
        if (round.currentWave != 1 || !TutorialManager.Instance.isInTutorial)
        {
            return null;
        }

        if (round.currentChapter == MineTuning.UnlockChapter(Boosters.Book))
        {
            return "Book";
        }

        if (round.currentChapter != MineTuning.UnlockChapter(Boosters.Refresh))
        {
            return null;
        }

        var isRefreshLesson = TutorialManager.Instance.currentType == TutorialType.itemUseRefreshTutorial;
        return !refreshPick ? "RefreshBefore" : isRefreshLesson ? "RefreshAfter" : null;
    }

    /// <summary>The maps that have been dug the fewest times, in their order; found without a query, as in <see cref="Pool"/>.</summary>
    private static List<string> LeastUsed(List<string> maps)
    {
        var saved = SaveDataManager.Instance;
        var fewest = int.MaxValue;
        foreach (var map in maps)
        {
            fewest = Math.Min(fewest, saved.getGlobalUsedCount(map));
        }

        return maps.FindAll(map => saved.getGlobalUsedCount(map) == fewest);
    }

    private List<string> Candidates()
    {
        var encounter = BattleManager.Instance.encounterInfo;
        var wanted = encounter?.richLevel is [not 0, ..] levels ? levels : MineTuning.DefaultRichLevels;
        if (Pool(wanted, unseenOnly: true) is [_, ..] fitting)
        {
            return fitting;
        }

        // Redigs, revives and the Refresh booster can use up the maps of a sound table; only having none at all is a fault.
        Action<string> report = Pool(wanted, unseenOnly: false).Count == 0 ? Log.Error : Log.Info;
        report($"encounter {encounter?.identifier} 没有合适的rich level 矿图 ");
        if (Pool(MineTuning.DefaultRichLevels, unseenOnly: true) is [_, ..] unseen)
        {
            return unseen;
        }

        // A forced map can flood a chapter in which no flowing map is open yet.
        return Pool(wanted.Concat(MineTuning.DefaultRichLevels), unseenOnly: false) is [_, ..] repeats
            ? repeats
            : [.. CSVLoader.Instance.seedInfoList.Where(seed => seed.isFlowMode == isFlowMode).SelectMany(seed => seed.MapKeys)];
    }

    /// <remarks>
    /// Loops rather than a query, as the runtime compiled a query's grouping by number for the first time in the frame
    /// that opened the first dig.
    /// </remarks>
    private List<string> Pool(IEnumerable<int> richLevels, bool unseenOnly)
    {
        var round = GameRoundManager.Instance;
        var open = CSVLoader.Instance.seedInfoList.FindAll(seed =>
            seed.UnlockArea <= round.currentArea && seed.UnlockChapter <= round.currentChapter
            && seed.isFlowMode == isFlowMode && !(unseenOnly && visitedMap.Contains(seed.Seed)));
        List<string> keys = [];
        foreach (var level in richLevels)
        {
            foreach (var seed in open.FindAll(seed => seed.RichLevel == level))
            {
                keys.AddRange(seed.MapKeys);
            }
        }

        return [.. keys.Distinct()];
    }
}

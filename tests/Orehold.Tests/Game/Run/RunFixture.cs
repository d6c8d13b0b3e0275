namespace Orehold.Tests.Game;

/// <summary>Games with short, one-sided waves, so that the tests of a run's flow do not depend on its balance.</summary>
internal static class RunFixture
{
    /// <summary>A chapter that brings no lesson of its own.</summary>
    public const int Chapter = 4;
    public const int Waves = 5;

    /// <summary>Enemies and their level.</summary>
    public const string Pushover = "Goblin_1,1";
    public const string Unbeatable = "OrcBrute_6,400";

    private static readonly string[] Tuning =
    [
        "startPickThreeChapter,99,,,,,,",
        "telescopeUnlock,99,,,,,,",
        "redigChapter,1,,,,,,",
        "redigHighlightGold,-1,,,,,,",
        "reviveChapter,1,,,,,,",
        "reviveWaitTime,3,,,,,,",
        "lastWaveWarningTime,,1.5,,,,,",
        "refreshCost,,,,0|10|20,,,",
    ];

    /// <param name="enemies">What each wave holds; a pushover by default.</param>
    public static HeadlessOptions Options(Func<int, string>? enemies = null)
    {
        var waves =
            from chapter in Enumerable.Range(1, 12)
            from wave in Enumerable.Range(1, Waves)
            select $"1,{chapter},{wave},{enemies?.Invoke(wave) ?? Pushover},1";
        return new HeadlessOptions { FrameSeconds = 1 / 30f }
            .WithTable("encounter", ["area,chapter,wave,enemiesString,level,richLevel", .. waves])
            .WithTuning(Tuning);
    }

    public static GameHost Launch(HeadlessOptions options) => new GameHost(options).SkipTutorials();

    /// <summary>Leaves only the given cards in the deck: common, free of conditions, and at the given prices.</summary>
    public static List<SkillInfo> Deck(params (string Identifier, int Price)[] cards)
    {
        var table = Tables.skillInfoDict;
        table.Values.ToList().ForEach(card => card.canBeDraw = false);
        foreach (var (identifier, price) in cards)
        {
            var card = table[identifier];
            (card.canBeDraw, card.isFirstBatch, card.isLocked, card.disbleInSpeedMode) = (true, true, false, false);
            (card.initialCost, card.rarity, card.wave, card.treatAsDuplicateString, card.condition) = (price, 0, 1, "", []);
        }

        return [.. cards.Select(card => table[card.Identifier])];
    }

    public static RunDriver Start(GameHost host)
    {
        var run = new RunDriver(host);
        run.StartChapter(Chapter);
        return run;
    }

    /// <summary>Opens the pick before a wave with exactly that much gold, without the fighting that leads there.</summary>
    public static RunDriver AtPick(GameHost host, int gold, int wave = 2, Action? prepare = null)
    {
        var run = Start(host);
        run.WaitFor(RunPhase.Aiming);
        prepare?.Invoke();
        run.SkipToPick(wave, gold);
        return run;
    }

    public static int Counter(string key) => Save.GetCurrentValueDict(key);
}

namespace Orehold.Game.Framework;

/// <summary>The names of the events on the <see cref="EventPool"/>.</summary>
public static class EventPoolNames
{
    public const string ResourceChange = nameof(ResourceChange);
    public const string RedDotChange = nameof(RedDotChange);

    /// <summary>Carries the number of game days that have begun.</summary>
    public const string UpdateDay = nameof(UpdateDay);
    public const string LevelUp = nameof(LevelUp);
    public const string BPLevelUp = nameof(BPLevelUp);
    public const string FinishTutorial = nameof(FinishTutorial);
    public const string DailyRewardUpdate = nameof(DailyRewardUpdate);
    public const string UpdateMineItems = nameof(UpdateMineItems);
    public const string UpdateQuests = nameof(UpdateQuests);
    public const string StartBattle = nameof(StartBattle);
    public const string FinishBattle = nameof(FinishBattle);
}

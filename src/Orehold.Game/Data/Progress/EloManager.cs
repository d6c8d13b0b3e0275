namespace Orehold.Game.Data;

/// <summary>A hidden score of how well the player does, which eases the game after a string of defeats.</summary>
public sealed class EloManager : Singleton<EloManager>
{
    /// <summary>The band that the score lies in.</summary>
    public EloRankInfo? eloInfo;

    public int eloScore => eloInfo is null ? 0 : Save.data.eloScore;

    public string eloRank => eloInfo?.identifier ?? "";

    public int losingStreak => Save.GetCurrentValueDict("losingStreak");

    public int winningStreak => Save.GetCurrentValueDict("winningStreak");

    private static SaveDataManager Save => SaveDataManager.Instance;

    public void Init()
    {
        var bands = CSVLoader.Instance.eloRankInfoDict.Values;
        eloInfo = bands.FirstOrDefault(band => band.scoreMax >= Save.data.eloScore);
        if (eloInfo is null)
        {
            Log.Error($"{Save.data.eloScore} 找不到对应的EloRankInfo");
            eloInfo = bands.LastOrDefault();
        }
    }

    /// <summary>Moves the score, but by no more than one band.</summary>
    public void AddScore(int change)
    {
        if (eloInfo is not { } band)
        {
            return;
        }

        var score = eloScore + change;
        eloInfo = (score > band.scoreMax ? band.nextInfo : score < band.scoreMin ? band.prevInfo : null) ?? band;
        Save.data.eloScore = Math.Clamp(score, eloInfo.scoreMin, eloInfo.scoreMax);
    }

    /// <summary>Applies every rule that fits the chapter just ended. The streaks must be up to date.</summary>
    public void UpdateElo(bool isWin)
    {
        foreach (var rule in CSVLoader.Instance.eloCalculationInfoList)
        {
            if (Holds(ChapterManager.Instance.currentChapter, rule.compare is "=" ? "" : rule.compare, rule.chapter)
                && rule.result != (isWin ? "lose" : "win")
                && rule.condition.Chunk(3).All(IsMet))
            {
                AddScore(rule.scoreChange);
            }
        }
    }

    public bool ShouldProvidePickSkillAdjust() =>
        Save.GetGroupDimention01() == 0
        && losingStreak > 0
        && eloInfo?.forceDrawRareMinionWave is [var first, var last, ..]
        && GameRoundManager.Instance.currentWave >= first
        && GameRoundManager.Instance.currentWave <= last;

    public bool ShouldProvidePickThreeAdjust() =>
        Save.GetGroupDimention01() == 0 && losingStreak >= eloInfo?.startPick3LoseTriggerTime;

    /// <summary>The percent added to the enemies' attack.</summary>
    public int EnemyAttackAdjust() => eloInfo is null || Save.GetGroupDimention01() == 2 ? 1 : losingStreak switch
    {
        > 4 => eloInfo.lose5,
        > 2 => eloInfo.lose3,
        > 1 => eloInfo.lose2,
        _ => eloInfo.normal,
    };

    /// <summary>In the rule table both "&gt;" and "&lt;" include the bound.</summary>
    private static bool Holds(int value, string comparison, int bound) => comparison switch
    {
        ">" => value >= bound,
        "<" => value <= bound,
        "=" => value == bound,
        _ => true,
    };

    private bool IsMet(string[] condition) =>
        condition is not [var name, var comparison, var number]
        || !int.TryParse(number, out var bound)
        || ValueOf(name) is not { } value
        || Holds(value, comparison, bound);

    private int? ValueOf(string name) => name switch
    {
        "ads" => GameRoundManager.Instance.watchedRewardAds,
        "losingStreak" => losingStreak,
        "winningStreak" => winningStreak,
        _ => null,
    };
}

namespace Orehold.Game.Battle;

/// <summary>The run's roster: the minions and heroes that stay from wave to wave.</summary>
public sealed partial class MinionManager : Singleton<MinionManager>, ISceneManager
{
    /// <summary>Minions of this type are the last that a merge uses up.</summary>
    private const string NeutralType = "n";

    public readonly List<BattleCharacter> minions = [];
    public bool isInited;

    public List<string> minionUniqueIdentifiers => [.. minions.Select(minion => minion.characterInfo.identifier).Distinct()];

    private static IEnumerable<MinionInfo> Rows => CSVLoader.Instance.minionInfoDict.Values;

    public void Refresh() => isInited = false;

    /// <summary>Builds the starting roster, once in a run.</summary>
    public void Init()
    {
        if (isInited)
        {
            return;
        }

        isInited = true;
        minions.Clear();
        if (!GameManager.Instance.isSpeedMode)
        {
            CSVLoader.Instance.startMinionInfoList.FindAll(start => !start.isSkill).ForEach(AddStartMinions);
        }
    }

    /// <summary>Returns the last minion, or null when there was no room for it.</summary>
    public BattleCharacter? AddMinion(string identifier, int count, bool shouldWalkIn)
    {
        BattleCharacter? last = null;
        for (var i = 0; i < count; i++)
        {
            if ((last = BattleManager.Instance.CreateMinion(identifier, shouldWalkIn)) is not null)
            {
                minions.Add(last);
            }
        }

        return last;
    }

    public BattleCharacter? AddMinion(string type, int rarity, int count, bool shouldWalkIn) =>
        AddMinion(Rows.Last(row => row.type == type && row.rarity == rarity).identifier, count, shouldWalkIn);

    public void AddRandomMinion(string type, int count)
    {
        var candidates = Rows.Where(row => row.type == type).ToList();
        for (var i = 0; i < count; i++)
        {
            AddMinion(candidates.RandomItem().identifier, 1, false);
        }
    }

    public void ClearMinion() => Array.ForEach([.. minions], Remove);

    public void SummonTemp(string identifier, int count, int level)
    {
        for (var i = 0; i < count; i++)
        {
            BattleManager.Instance.CreateTempMinion(identifier, level);
        }
    }

    public bool hasEnoughMinion(int count) => minions.Count >= count;

    public bool hasEnoughMinionWithRarity(int rarity, int count) =>
        minions.Count(minion => minion.characterInfo.rarity == rarity) >= count;

    /// <summary>Trades minions of one rarity, those of the given type first, for a stronger unit.</summary>
    public IEnumerator<Wait> Merge(
        string type, int originalRarity, int originalCount, int targetCount, string identifier, float time)
    {
        var effect = $"templates/mergeEffect{originalRarity}";
        foreach (var minion in ChooseToMerge(type, originalRarity, originalCount))
        {
            BattleEffects.Play(effect, BattleManager.Instance.minionParent, minion.Node.LocalPosition);
            Remove(minion);
        }

        yield return Wait.Seconds(time);
        if (AddMinion(identifier, targetCount, false) is { } merged)
        {
            BattleEffects.Play(effect, BattleManager.Instance.minionParent, merged.startPosition);
        }

        yield return Wait.Seconds(time);
    }

    private List<BattleCharacter> ChooseToMerge(string type, int rarity, int count)
    {
        var candidates = minions.FindAll(minion => minion.characterInfo.rarity == rarity);
        if (candidates.Count < count)
        {
            Log.Info("Not enough minions to merge");
        }

        candidates.Shuffle();
        return [.. candidates.OrderBy(minion => Reluctance(minion.characterInfo.type)).Take(count)];

        int Reluctance(string own) => own == type ? 0 : own == NeutralType ? 2 : 1;
    }

    private void AddStartMinions(StartMinionInfo start)
    {
        if (start.identifier == "random")
        {
            AddRandomMinion(start.type, start.count);
        }
        else if (string.IsNullOrEmpty(start.identifier))
        {
            AddMinion(start.type, start.rarity, start.count, false);
        }
        else
        {
            AddMinion(start.identifier, start.count, false);
        }
    }

    private void Remove(BattleCharacter minion)
    {
        minions.Remove(minion);
        BattleManager.Instance.RemoveMinion(minion);
    }
}

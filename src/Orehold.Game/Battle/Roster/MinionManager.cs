namespace Orehold.Game.Battle;

/// <summary>The run's roster: the minions and heroes that stay from wave to wave.</summary>
public sealed partial class MinionManager : Singleton<MinionManager>, ISceneManager
{
    /// <summary>Minions of this type are the last that a merge uses up.</summary>
    private const string NeutralType = "n";

    /// <summary>The identifier of a starter that is drawn from its type.</summary>
    private const string RandomStarter = "random";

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
            foreach (var start in StartRows)
            {
                AddStartMinions(start);
            }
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

    /// <summary>
    /// Has the starting roster painted before <see cref="Init"/> brings it on, and the white of its flash. A random
    /// starter is left to its first frame, as it is not known yet.
    /// </summary>
    public void PaintStartAhead()
    {
        if (isInited || GameManager.Instance.isSpeedMode)
        {
            return;
        }

        foreach (var start in StartRows.Where(start => start.identifier != RandomStarter))
        {
            BattleManager.Instance.PaintMinionAhead(CSVLoader.Instance.minionInfoDict[IdentifierOf(start)]);
        }
    }

    private static IEnumerable<StartMinionInfo> StartRows => CSVLoader.Instance.startMinionInfoList.Where(start => !start.isSkill);

    /// <summary>A starter without an identifier is the last row of its type and rarity.</summary>
    private static string IdentifierOf(StartMinionInfo start) => string.IsNullOrEmpty(start.identifier)
        ? Rows.Last(row => row.type == start.type && row.rarity == start.rarity).identifier
        : start.identifier;

    private void AddStartMinions(StartMinionInfo start)
    {
        if (start.identifier == RandomStarter)
        {
            AddRandomMinion(start.type, start.count);
        }
        else
        {
            AddMinion(IdentifierOf(start), start.count, false);
        }
    }

    private void Remove(BattleCharacter minion)
    {
        minions.Remove(minion);
        BattleManager.Instance.RemoveMinion(minion);
    }
}

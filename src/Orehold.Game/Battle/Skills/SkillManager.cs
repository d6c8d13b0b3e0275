/*
 * Holds the state of a run's cards: the level of each taken card in skillLevelDict, and their
 * effects in buffManager. Taking a card goes through AddSkill or AddSkillRoutine, which write
 * both, while offers and prices read the levels back.
 */
namespace Orehold.Game.Battle;

/// <summary>The cards taken in this run, what they do, and which ones are offered next.</summary>
public sealed partial class SkillManager : Singleton<SkillManager>, ISceneManager
{
    public readonly Dictionary<string, int> skillLevelDict = [];
    public BuffManager buffManager = new();

    public void Init()
    {
        // Init puts a new manager in place, so a reference kept from before goes stale; ClearSkill
        // empties the existing one.
        buffManager = new BuffManager();
        skillLevelDict.Clear();
    }

    public void ClearSkill()
    {
        skillLevelDict.Clear();
        buffManager.ClearBuff();
    }

    /// <summary>Gives the cards that a run starts with, one level after the other.</summary>
    public void LoadStart()
    {
        foreach (var start in CSVLoader.Instance.startMinionInfoList.Where(row => row.isSkill))
        {
            for (var level = 1; level <= start.count; level++)
            {
                AddSkill(new SkillSelectData(CSVLoader.Instance.skillInfoDict[start.type], level));
            }
        }
    }

    /// <summary>
    /// Skips the animation pauses, as LoadStart may take many cards in a row.
    /// </summary>
    public void AddSkill(SkillSelectData data) => Run(AddSkillRoutine(data, skipAnim: true));

    public int skillLevel(string identifier) => skillLevelDict.GetValueOrDefault(identifier);

    /// <summary>
    /// A card not yet taken has level 0, so its first offer is level 1.
    /// </summary>
    public int skillNextLevel(string identifier) => skillLevel(identifier) + 1;

    public bool isAtMaxLevel(string identifier) =>
        skillLevelDict.TryGetValue(identifier, out var level) && level >= CSVLoader.Instance.skillInfoDict[identifier].maxLevel;

    public bool canAfford(int value) => GameRoundManager.Instance.hasEnoughGold(value);

    protected override void OnUpdate()
    {
        if (App.IsDeveloper && Input.KeyPressed(Key.A))
        {
            MineHooksMainController.Instance.AddHook();
        }
    }
}

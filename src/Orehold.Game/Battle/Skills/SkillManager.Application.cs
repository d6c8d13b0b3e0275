/*
 * Carries out a taken card as a routine that is advanced wait by wait. AddSkillRoutine records the
 * level, writes the card's buff, then cuts the action column into verbs and performs them in
 * order, and finally shows the blessing on the fighters concerned. Those fighters are gathered
 * before the actions run, so minions that the card itself summons are not among them. The buff is
 * written first as well, because the summon action reads the buffs.
 */
using System.Globalization;

namespace Orehold.Game.Battle;

// What taking a card does.
public sealed partial class SkillManager
{
    private const float PauseSeconds = 1.1f;
    private const float MergeStepSeconds = 0.5f;
    private const int MostActions = 5;
    private const int MinionsPerMerge = 3;

    /// <summary>Commons merge into an epic, and rares into a legendary.</summary>
    private const int MergeRarityGain = 2;

    private static BattleCharacter Gate => BattleManager.Instance.mainGate;

    /// <summary>Applies a card, pausing after each step that there is something to see of, unless told to skip.</summary>
    public IEnumerator<Wait> AddSkillRoutine(SkillSelectData data, bool skipAnim)
    {
        var card = data.info;
        skillLevelDict[card.identifier] = data.level;
        List<BattleCharacter> affected = [];
        var key = AddBuffOf(data);
        if (key is not null && !card.isGlobalBuff)
        {
            affected.AddRange(ConcernedBy(key));
        }

        if (key is "addGoldValue" or "doubleGold")
        {
            MineScoreVisualization.Instance.ShowCollectionFromBattle(Gate.Node, isGold: key == "addGoldValue");
            MineScoreVisualization.Instance.InitScore();
            yield return Pause(skipAnim);
        }

        foreach (var action in ActionsOf(card))
        {
            // Without a buff key nobody has been gathered yet, so a pure healing card names the
            // gate here. With a key, the fighters that the buff concerns stand alone.
            if (action is ["addCastleHpValue", _] && key is null)
            {
                affected.Add(Gate);
            }

            if (Perform(action))
            {
                yield return Pause(skipAnim);
            }
        }

        // A merge among the actions may have used some of them up.
        affected.RemoveAll(fighter => fighter.Node.IsLeaving);
        if (!string.IsNullOrEmpty(card.skillBuff) && affected.Count > 0)
        {
            SfxManager.Instance.PlayGetBuff();
            affected.ForEach(fighter => fighter.ShowBlessing(card.skillBuff));
            yield return Pause(skipAnim);
        }
    }

    /// <summary>
    /// A skipped pause is still a yield, but its condition already holds.
    /// </summary>
    private static Wait Pause(bool skip) => skip ? Wait.Until(static () => true) : Wait.Seconds(PauseSeconds);

    private static int Number(string text) => int.Parse(text, CultureInfo.InvariantCulture);

    /// <summary>
    /// Can return the manager's own minion list, so the caller copies it into a list of its own
    /// before removing anybody.
    /// </summary>
    private static List<BattleCharacter> ConcernedBy(string buffKey)
    {
        var roster = MinionManager.Instance.minions;
        // The castle test comes first, whatever else the key holds. Otherwise the second piece
        // between underscores is the unit type: a key of the form x_w_y concerns the minions of
        // type "w", and one without an underscore the whole roster.
        return buffKey.Contains("castle", StringComparison.Ordinal) ? [Gate]
            : buffKey.Split('_') is [_, var type, ..] ? roster.FindAll(minion => minion.characterInfo.type == type)
            : roster;
    }

    /// <summary>Cuts a card's action column into verbs, each with its arguments.</summary>
    private static IEnumerable<List<string>> ActionsOf(SkillInfo card)
    {
        if (card.actions is not [{ Length: > 0 }, ..] words)
        {
            yield break;
        }

        // The words form one flat list, and each verb fixes how many belong to it: "addMinion",
        // id, "2", "addCastleHpValue", "50" is cut at 0 and 3 and ends at 5. An unknown verb has
        // no known length, so the rest of the column is dropped, as is anything after the fifth
        // action. A column that ends early yields a short list, which Perform rejects.
        for (int position = 0, taken = 0; position < words.Count; taken++)
        {
            var length = words[position] switch
            {
                "addCastleHpValue" => 2,
                "addMinion" => 3,
                "changeSkin" or "changeInfo" => 4,
                "mergeMinion" => 5,
                _ => 0,
            };
            if (length == 0 || taken == MostActions)
            {
                Log.Info("Skill manager parse skill infinite loop");
                yield break;
            }

            yield return [.. words.Skip(position).Take(length)];
            position += length;
        }
    }

    /// <summary>Returns the key that was written, or null for a card without a buff.</summary>
    private string? AddBuffOf(SkillSelectData data)
    {
        if (data.info.buff is not [{ Length: > 0 } key, var written, ..])
        {
            return null;
        }

        var byLevel = data.info.values;
        // Levels count from 1, and those past the end of the table keep its last value: level 3
        // with two values reads index 1. A table of fewer than two values is ignored in favour of
        // the number in the buff column.
        buffManager.AddBuff(key, byLevel.Count >= 2 ? byLevel[Math.Min(data.level, byLevel.Count) - 1] : Number(written));
        return key;
    }

    /// <summary>Returns whether the action is worth a pause.</summary>
    private bool Perform(List<string> action)
    {
        switch (action)
        {
            case ["addMinion", var identifier, var written]:
                var count = Number(written) + buffManager.GetBuffValue("extraSummon");
                BattlePassQuestManager.Instance.SummonAMinion(identifier, count);
                MinionManager.Instance.AddMinion(identifier, count, shouldWalkIn: true);
                return false;
            case ["addCastleHpValue", var amount]:
                Gate.Heal(Number(amount), false);
                return false;
            case ["mergeMinion", var type, var rarity, var units, var identifier]:
                BattlePassQuestManager.Instance.MergeAMinion(identifier);
                // The card names the rarity of the result, so a 3 here consumes minions of rarity
                // 1.
                var consumed = Number(rarity) - MergeRarityGain;
                // The merge runs as a routine of its own; the card waits only for the pause that
                // returning true brings.
                Run(MinionManager.Instance.Merge(type, consumed, MinionsPerMerge, Number(units), identifier, MergeStepSeconds));
                SfxManager.Instance.PlayMergeToHero();
                return true;
            case ["changeSkin", var type, var rarity, var skin]:
                return MinionManager.Instance.Dress(type, Number(rarity), skin);
            case ["changeInfo", var type, var rarity, ..]:
                return MinionManager.Instance.TurnPirate(type, Number(rarity));
            default:
                throw new FormatException($"The card action {string.Join('|', action)} lacks an argument.");
        }
    }
}

/*
 * Applies a hero's startAbility texts to the minions held by MinionManager. startAbility reads the
 * texts in groups of four (action, minion type, highest rarity, skin), and Transform carries out
 * the change on each minion that fits and plays its effect.
 */
namespace Orehold.Game.Battle;

// What a hero does to the roster when it joins.
public sealed partial class BattleCharacter
{
    private const int AbilityLength = 4;
    private const int MostAbilities = 5;

    public bool hasStartAbility() => FirstOf(characterInfo.startAbility) is not null;

    public void startAbility()
    {
        var cell = characterInfo.startAbility;
        for (var at = 0; at < cell.Count && cell[at].Length > 0; at += AbilityLength)
        {
            // at counts texts, not groups: five groups start at 0, 4, 8, 12 and 16, so one
            // starting at 20 is logged and ends the walk. Groups before it have already been
            // applied.
            if (at >= MostAbilities * AbilityLength || cell[at] is not ("changeSkin" or "changeInfo"))
            {
                Log.Error("Skill manager parse skill infinite loop");
                return;
            }

            var highestRarity = ParseSafeInt(cell[at + 2]);
            foreach (var minion in MinionManager.Instance.minions)
            {
                if (minion.characterInfo.type == cell[at + 1] && minion.characterInfo.rarity <= highestRarity)
                {
                    minion.Transform(skin: cell[at] == "changeSkin" ? cell[at + 3] : null);
                }
            }
        }
    }

    /// <summary>Puts on the skin or, without one, turns pirate.</summary>
    private void Transform(string? skin)
    {
        if (skin is null)
        {
            ChangeInfo(PirateFor(characterInfo));
        }
        else
        {
            ChangeSkin(skin);
        }

        ShowSkillBuff(skin ?? "PirateFlag");
        BattleEffects.Play("templates/skillEffect", Node.Parent!, Position);
    }
}

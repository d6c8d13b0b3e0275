/*
 * Hands the hero's startAbility texts to MinionManager in groups of four: changeSkin passes type,
 * highest rarity and skin to Dress, while changeInfo passes only the first two to TurnPirate.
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
        // An empty action text ends the list, so blank cells after the last group do no harm.
        for (var at = 0; at < cell.Count && cell[at].Length > 0; at += AbilityLength)
        {
            if (at >= MostAbilities * AbilityLength || cell[at] is not ("changeSkin" or "changeInfo"))
            {
                Log.Error("Skill manager parse skill infinite loop");
                return;
            }

            var (type, highestRarity) = (cell[at + 1], ParseSafeInt(cell[at + 2]));
            if (cell[at] == "changeSkin")
            {
                MinionManager.Instance.Dress(type, highestRarity, skin: cell[at + 3]);
            }
            else
            {
                MinionManager.Instance.TurnPirate(type, highestRarity);
            }
        }
    }
}

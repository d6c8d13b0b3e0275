namespace Orehold.Game.Battle;

// What cards and newly joined heroes do to the lesser minions of a type. Both return whether anybody changed.
public sealed partial class MinionManager
{
    public bool Dress(string type, int highestRarity, string skin) =>
        MakeOver(type, highestRarity, sign: skin, minion => minion.ChangeSkin(skin));

    public bool TurnPirate(string type, int highestRarity) =>
        MakeOver(type, highestRarity, "PirateFlag", minion => minion.ChangeInfo(BattleCharacter.PirateFor(minion.characterInfo)));

    private bool MakeOver(string type, int highestRarity, string sign, Action<BattleCharacter> change)
    {
        var chosen = minions.FindAll(minion => minion.characterInfo.type == type && minion.characterInfo.rarity <= highestRarity);
        foreach (var minion in chosen)
        {
            change(minion);
            minion.ShowBlessing(sign);
        }

        return chosen.Count > 0;
    }
}

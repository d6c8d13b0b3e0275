/*
 * Puts a number on an offered card by reading the live state of the round, the gate and the army.
 * Worth picks a formula from the shape of the card's data, and buffs go on to WorthOfBuff, which
 * mostly scales them by the rarity-weighted army they apply to. SkilledPlayer blurs the result and
 * subtracts the card's cost times Thrift.
 */
namespace Orehold.Playtest;

/// <summary>A player's rough feel for cards, counted in common minions.</summary>
internal static class CardSense
{
    /// <summary>What a coin is worth when it is kept for the next offer; nothing once there is none.</summary>
    public static float Thrift => MathF.Min(WavesLeft, 2) / 260f;

    private static readonly float[] WorthByRarity = [1, 3, 8, 20];

    private static int WavesLeft => GameRoundManager.Instance.TotalWaves - GameRoundManager.Instance.currentWave;

    private static float GateWear => 1 - BattleManager.Instance.mainGate.HPPercentage();

    /// <summary>
    /// The first matching arm wins. A merge is the new minion less three from two rarities below,
    /// so rarity 2 gives 8 - 3 * 1 = 5; a merge therefore needs a rarity of at least 2.
    /// </summary>
    public static float Worth(SkillSelectData card) => card.info switch
    {
        { actions: ["addMinion", _, var count, ..] } =>
            WorthByRarity[card.info.rarity] * (int.Parse(count) + SkillManager.Instance.buffManager.GetBuffValue("extraSummon")),
        { isMerge: true } => WorthByRarity[card.info.rarity] - (3 * WorthByRarity[card.info.rarity - 2]),
        { buff: [var key, var amount, ..] } => WorthOfBuff(key.Split('_')[0], int.Parse(amount), Army(card.info.type)),
        { actions: ["addCastleHpValue", ..] } => 8 * GateWear,
        _ => 0.3f * Army(card.info.type),
    };

    /// <summary>
    /// A cooldown buff helps when its amount is negative, hence the minus sign: an army of 10 and
    /// an amount of -11 give 1.
    /// </summary>
    private static float WorthOfBuff(string buff, int amount, float army) => buff switch
    {
        "attack" => army * amount / 130,
        "attackCooldown" => army * -amount / 110,
        "criticleRate" => army * amount / 70,
        "hp" => army * amount / 250,
        "targetIncrease" => army * 0.4f,
        "castleMaxHPValue" or "castleHealAfterBattle" => 1 + (6 * GateWear),
        "addGoldValue" => WavesLeft * amount / 25f,
        "doubleGold" => 5 * MathF.Min(WavesLeft, amount - 1),
        "extraSummon" => 2.5f * WavesLeft,
        "freeRefresh" or "addHookRetry" => 0.25f * WavesLeft,
        _ => army * 0.12f,
    };

    private static float Army(string type) => MinionManager.Instance.minions
        .Where(minion => type == "g" || minion.characterInfo.type == type)
        .Sum(minion => WorthByRarity[minion.characterInfo.rarity]);
}

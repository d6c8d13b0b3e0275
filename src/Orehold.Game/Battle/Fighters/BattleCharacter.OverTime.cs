namespace Orehold.Game.Battle;

// Regeneration and poison.
public sealed partial class BattleCharacter
{
    internal const string PoisonKey = "poison";

    private const int AutoHealsPerWave = 10;
    private const float poisonTime = 1;

    private float autoHealTimer;
    private int autoHealCount;
    private float poisonTimer;

    /// <summary>Set wherever the fighter's own buffs take poison, so that a frame of one never poisoned need not look.</summary>
    private bool wasEverPoisoned;

    /// <summary>The step reached in <see cref="PoisonPercents"/>. A cure does not set it back.</summary>
    private int poisonHappenedTime;

    private static ReadOnlySpan<int> PoisonPercents => [30, 60, 120];

    private void RunAutoHeal(float time)
    {
        if (RunBonus(Traits.AutoHealKey) is not (> 0 and var percent) || autoHealCount >= AutoHealsPerWave || !IsWounded)
        {
            return;
        }

        autoHealTimer += time;
        if (autoHealTimer >= CSVLoader.Instance.GetValueOrDefaultMiscellaneousFloat("autoHealTime", 2))
        {
            autoHealTimer = 0;
            autoHealCount++;
            HealPercent(percent, showHealEffect: true);
        }
    }

    private void RunPoison(float time)
    {
        if (!wasEverPoisoned)
        {
            return;
        }

        var poison = buffManager.GetBuffValue(PoisonKey);
        if (poison == 0 || (poisonTimer += time) < poisonTime)
        {
            return;
        }

        var damage = PercentOf(poison, PoisonPercents[poisonHappenedTime]);
        poisonTimer = 0;
        poisonHappenedTime = Math.Min(poisonHappenedTime + 1, PoisonPercents.Length - 1);
        TakeDamage(null, damage, false, true, false, AttackType.Poison);
    }
}

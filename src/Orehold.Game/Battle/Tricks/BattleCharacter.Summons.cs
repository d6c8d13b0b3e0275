/*
 * Brings extra fighters into the battle for a special. summon sends a minion's identifiers
 * straight to SummonMinion, while an enemy's row.targetType chooses between a block in front, a
 * ring, one after another on the spot, or a single random place. RaiseTheFallen builds its own
 * list of identifiers from dead minions and runs it through summon. The routines wait between
 * fighters, so CanSummon is asked again before each one.
 */
namespace Orehold.Game.Battle;

// Specials that bring more fighters onto the field. Nobody is summoned once the wave has its outcome.
public sealed partial class BattleCharacter
{
    private const float RingRadius = 0.6f;
    private const float RingDelay = 0.2f;

    /// <summary>The fallen minions that this fighter has answered already.</summary>
    private readonly List<string> enemyDied = [];

    private bool CanSummon => !isDead && !battle.HasOutcome;

    private IEnumerator<Wait> summon(List<string> identifiers, SpecialAttackInfo row)
    {
        if (!CanSummon)
        {
            yield break;
        }

        if (!isEnemy)
        {
            SfxManager.Instance.PlaySkillOnce(row.hitSFX);
            identifiers.ForEach(SummonMinion);
            yield break;
        }

        switch (row.targetType)
        {
            case "front":
                SummonInFront(identifiers, row);
                break;
            case "around":
                yield return Wait.For(SummonInRing(identifiers, row));
                break;
            case "self":
                yield return Wait.For(SummonOneByOne(identifiers, row));
                break;
            // Uses only the first identifier, and an empty list matches no case and summons
            // nobody.
            case "randomTarget" when identifiers is [var first, ..]:
                SummonEnemy(first, battle.minionWarriorArea.GenerateRandomPositionForEnemy());
                break;
        }
    }

    private void SummonInFront(List<string> identifiers, SpecialAttackInfo row)
    {
        SfxManager.Instance.PlaySkillOnce(row.hitSFX);
        for (var i = 0; i < identifiers.Count; i++)
        {
            // The first two stand 0.7 to the left, at heights -0.5 and 0. The rest stand 1.4 to
            // the left: indexes 2, 3 and 4 get -0.5, 0 and 0.5.
            var (x, placeInColumn) = i < 2 ? (-0.7f, i) : (-1.4f, i - 2);
            SummonEnemy(identifiers[i], Position + new Vector2(x, (placeInColumn - 1) * 0.5f));
        }
    }

    private IEnumerator<Wait> SummonInRing(List<string> identifiers, SpecialAttackInfo row)
    {
        SfxManager.Instance.PlaySkillOnce(row.hitSFX);
        for (var i = 0; i < identifiers.Count && CanSummon; i++)
        {
            // Spreads the places evenly: four identifiers stand at 0, 90, 180 and 270 degrees.
            var point = Position + (RingRadius * Angles.Direction(i * 360f / identifiers.Count));
            BattleEffects.Play("characterSkeleton/SLWSkullKing/spawn", battle.battleItemParent, point).Sorted(SortLayers.Ground);
            // The spawn effect runs ahead of its fighter. The caster may die during this wait, in
            // which case SummonEnemy does nothing.
            yield return Wait.Seconds(RingDelay);
            SummonEnemy(identifiers[i], point);
        }
    }

    private IEnumerator<Wait> SummonOneByOne(List<string> identifiers, SpecialAttackInfo row)
    {
        for (var i = 0; i < identifiers.Count && CanSummon; i++)
        {
            SfxManager.Instance.PlaySkillOnce(row.hitSFX);
            SummonEnemy(identifiers[i], Position);
            // The pause comes after each fighter, so the first appears at once.
            yield return Wait.Seconds(ParseSafeFloat(row.actions[2]));
        }
    }

    private void RaiseTheFallen(SpecialAttackInfo row)
    {
        var fallen = Utils.SubtractLists(battle.diedPlayerMinionList, enemyDied);
        // Noted before any skull is chosen, so a minion for which no skull is found counts as
        // answered too.
        enemyDied.AddRange(fallen);
        if (fallen.Count == 0)
        {
            return;
        }

        PlayCastingClip("Skill");
        var tables = CSVLoader.Instance;
        List<string> skulls = [];
        foreach (var minion in fallen)
        {
            // Skulls are sought in two grades only: a minion of rarity 0 calls for a skull of
            // rarity 0, and one of rarity 3 for a skull of rarity 1.
            var rarity = tables.minionInfoDict[minion].rarity == 0 ? 0 : 1;
            var pool = tables.enemyInfoDict.Values.Where(enemy => enemy.race == "skull" && enemy.rarity == rarity).ToList();
            if (pool.Count > 0)
            {
                skulls.Add(pool.RandomItem().identifier);
            }
        }

        // row.targetType decides where the skulls appear, as with other summons.
        Run(summon(skulls, row));
    }

    private void SummonMinion(string identifier)
    {
        if (CanSummon)
        {
            MinionManager.Instance.SummonTemp(identifier, 1, level);
        }
    }

    private void SummonEnemy(string identifier, Vector2 point)
    {
        if (CanSummon)
        {
            battle.SummonAndShowEnemy(identifier, point);
        }
    }
}

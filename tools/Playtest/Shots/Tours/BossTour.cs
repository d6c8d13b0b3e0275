/*
 * Stages a fight for each kind of boss, told apart by the first entry of bossMode, in the first
 * wave listed with it. Walk reaches the pick, takes the warning once, for the first boss, and
 * plays on into the battle. ShootBoss then pictures the boss before and after it is cut down to
 * its rage.
 */
namespace Orehold.Playtest;

/// <summary>Each boss, calm and in its rage, and the warning that comes before one.</summary>
public sealed class BossTour : RunTour
{
    protected override void Walk()
    {
        var waves = Tables.FirstWaveVariants.Where(wave => wave.bossMode.Count > 1).DistinctBy(wave => wave.bossMode[0]).ToList();
        foreach (var wave in waves)
        {
            ReachPick(wave.chapter, wave.wave);
            if (wave == waves[0])
            {
                Shoot("warning-boss", 0.9f);
            }

            Driver.PlayUntil(RunPhase.Battle);
            ShootBoss("boss-" + wave.bossMode[0].ToLowerInvariant());
        }
    }

    private void ShootBoss(string name)
    {
        Host.RunUntil(() => Battle.allBattleEnemies.Exists(enemy => enemy.isBoss));
        var boss = Battle.allBattleEnemies.Find(enemy => enemy.isBoss)!;
        FightUntil(() => boss.HPPercentage() < 0.85f, 12);
        FightUntil(() => IsLull || boss.HPPercentage() < 0.65f, 2);
        Shoot(name, 0);

        // Takes away just enough to reach the rage threshold: with HpValue 1000, rageHP 3 and
        // maxHpLayer 10 that is 300, so a boss at 800 loses 500, and one already below it loses
        // nothing.
        var wound = Math.Max(0, boss.currentHP - (boss.HpValue * Battle.bossData!.rageHP / Battle.bossData.maxHpLayer));
        boss.currentHP -= wound;
        Battle.UpdateEnemyHp(-wound);
        FightUntil(() => boss is { isRaged: true, isRaging: false }, 15);
        Host.Run(0.4f);
        FightUntil(() => IsLull || boss.HPPercentage() < 0.15f, 2.6f);
        Shoot(name + "-rage", 0);
    }
}

namespace Orehold.Playtest;

/// <summary>A fight in each landscape, and the most crowded wave of the campaign.</summary>
public sealed class BattleTour : RunTour
{
    private const int Crowd = 14;
    private const float ScreenEdgeX = 6;

    protected override void Walk()
    {
        // The first chapter's lesson would wait for the dig that this tour skips.
        foreach (var chapter in Tables.chapterInfoDict.Values.Skip(1).DistinctBy(row => row.mapId).ToList())
        {
            ReachBattle(chapter.chapter, Math.Max(2, chapter.encounterCount - 1));
            FightUntil(() => Battle.killedEnemy >= 4, 15);
            FightUntil(() => IsLull, 1.5f);
            Shoot($"battle-landscape-{chapter.mapId}", 0);
        }

        ReachBattle(MostCrowdedWave.chapter, MostCrowdedWave.wave);
        FightUntil(HoldEnemiesUntilCrowded, 14);
        FightUntil(() => HoldEnemiesUntilCrowded() && IsLull, 1);
        Shoot("battle-crowded", 0);
    }

    /// <summary>Heals the enemies, or a good army would never let a crowd gather.</summary>
    private static bool HoldEnemiesUntilCrowded()
    {
        foreach (var enemy in Battle.aliveBattleEnemies)
        {
            Battle.UpdateEnemyHp(enemy.HpValue - enemy.currentHP);
            enemy.currentHP = enemy.HpValue;
        }

        return Battle.aliveBattleEnemies.Count(enemy => enemy.Position.X < ScreenEdgeX) >= Crowd;
    }
}

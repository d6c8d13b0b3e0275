namespace Orehold.Playtest;

/// <summary>A fight in each landscape.</summary>
public sealed class BattleTour : RunTour
{
    protected override void Walk()
    {
        // The first chapter's lesson would wait for the dig that this tour skips.
        foreach (var chapter in Tables.chapterInfoDict.Values.Skip(1).DistinctBy(row => row.mapId).ToList())
        {
            ReachBattle(chapter.chapter, Math.Max(2, chapter.encounterCount - 1));
            FightUntil(() => Battle.killedEnemy >= 4, 15);
            Shoot($"battle-landscape-{chapter.mapId}", 0.1f);
        }
    }
}

namespace Orehold.Playtest;

/// <summary>A battle between two equal armies in which blows land as usual but nobody falls, so that its size holds.</summary>
internal static class Crowd
{
    private const int Chapter = 2;
    private const int EndlessHp = 100_000_000;
    private const float SecondsToClash = 8;

    private static readonly string[] Minions = ["NormalWarrior", "NormalArcher", "RareWarrior", "NormalMage", "RareArcher"];
    private static readonly string[] Enemies = ["Goblin", "GoblinSlinger", "Skeleton", "OrcBrute", "CaveBat"];

    private static BattleManager Battle => BattleManager.Instance;

    public static int Size => Battle.aliveBattleEnemies.Count + Battle.aliveBattleMinions.Count;

    /// <summary>Starts a run, fills its first wave up to that many fighters and lets them meet.</summary>
    public static void Gather(MeteredGame game, int fighters)
    {
        List<CharacterInfo> rows =
            [.. Tables.minionInfoDict.Values, .. Tables.enemyInfoDict.Values, .. Tables.gateInfoDict.Values];
        rows.ForEach(row => row.hp = EndlessHp);
        game.Run.StartChapter(Chapter);
        game.Run.PlayUntil(RunPhase.Battle);

        // The wave's own enemies stay away.
        Battle.enemyListIndex = Battle.enemyList.Count;
        for (var i = 0; Size < fighters; i++)
        {
            if (i % 2 == 0)
            {
                Battle.CreateMinion(Minions[i % Minions.Length], shouldWalkIn: false);
            }
            else
            {
                Battle.SummonAndShowEnemy(Enemies[i % Enemies.Length], Battle.enemySpawnArea.GenerateRandomPositionForEnemy());
            }
        }

        game.Host.Run(SecondsToClash);
    }
}

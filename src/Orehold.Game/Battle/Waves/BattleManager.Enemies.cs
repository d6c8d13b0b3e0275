namespace Orehold.Game.Battle;

// Enemies are all built before the fight, out of sight, so that showing one costs little.
public sealed partial class BattleManager
{
    private const int CreationCap = 400;
    private const float ArrivalDustScale = 3;
    private const float UsualSurfacingDistance = 6;
    private static readonly Vector2 OutOfSight = new(10000, 10000);

    public readonly List<BattleCharacter> enemyToSpawnList = [];
    public List<string> enemyList = [];

    /// <summary>How many of the planned enemies have been shown.</summary>
    public int enemyListIndex;

    /// <summary>Fighters of either side brought on in this wave.</summary>
    public int createdEnemies;
    public float spawnEnemyTime1Min = 0.3f;
    public float spawnEnemyTime1Max = 0.5f;
    public float spawnEnemyTime2Min = 0.1f;
    public float spawnEnemyTime2Max = 0.4f;

    /// <summary>Negative until it has been drawn.</summary>
    private float spawnTime = -1;

    /// <summary>Starts below zero to give a run's first wave an extra second.</summary>
    private float spawnTimer = -1;

    /// <summary>Brings on an enemy that is no part of the plan.</summary>
    public void SummonAndShowEnemy(string enemyId, Vector2 point)
    {
        if (!HasOutcome && SummonEnemy(enemyId) is { } enemy)
        {
            ShowSummonedEnemy(enemy, point);
            if (!enemy.Traits.Burrows)
            {
                BattleEffects.Play(BattleEffects.Dust, battleItemParent, point).Scaled(ArrivalDustScale);
            }
        }
    }

    /// <summary>Where a burrower comes up when its row names no place.</summary>
    private float GetEnemyAttackX() => mainGate.Position.X + UsualSurfacingDistance;

    private void SetSpawnIntervals(BattleEncounterInfo encounter)
    {
        var gaps = encounter.spawnEnemyTime is { Count: 4 } own
            ? own
            : CSVLoader.Instance.GetRequiredFloatList("spawnEnemyTime");
        (spawnEnemyTime1Min, spawnEnemyTime1Max, spawnEnemyTime2Min, spawnEnemyTime2Max) = (gaps[0], gaps[1], gaps[2], gaps[3]);
        spawnTime = -1;
    }

    private void ClearEnemySpawnList() => enemyToSpawnList.Clear();

    private void summonAllEnemies()
    {
        enemyTotalHp = enemyCurrentTotalHp = 0;
        ClearEnemySpawnList();
        enemyToSpawnList.AddRange(enemyList.Select(SummonEnemy).OfType<BattleCharacter>());
    }

    /// <summary>
    /// Each kind of the wave's enemies is painted in the background before the first of them comes on, and so is the white
    /// of their flash when they are hit.
    /// </summary>
    private void PaintEnemiesAhead()
    {
        foreach (var info in enemyList.Distinct().Select(identifier => CSVLoader.Instance.enemyInfoDict[identifier]))
        {
            BattleCharacter.PaintAheadAs(info, isBoss: info.identifier == bossData?.identifier, enemyParent);
        }
    }

    private BattleCharacter? SummonEnemy(string enemyId)
    {
        if (Log.IsVerbose)
        {
            Log.Debug($"summon enemy {createdEnemies}");
        }

        if (createdEnemies > CreationCap)
        {
            Log.Info("too many enemies");
            return null;
        }

        var info = CSVLoader.Instance.enemyInfoDict[enemyId];
        var enemy = CreateFighter(enemyParent, OutOfSight);
        enemy.PreInit(info, encounterInfo!.level, true);
        AddEnemyHP(enemy);
        return enemy;
    }

    private void UpdateSpawnTimer(float dt)
    {
        if (enemyListIndex >= enemyList.Count)
        {
            return;
        }

        if (spawnTime < 0)
        {
            spawnTime = Dice.Range(spawnEnemyTime1Min, spawnEnemyTime1Max);
        }

        spawnTimer += dt;
        if (spawnTimer >= spawnTime)
        {
            createEnemy();
            spawnTimer = 0;
        }
    }

    private void createEnemy()
    {
        if (enemyListIndex >= enemyToSpawnList.Count)
        {
            return;
        }

        ShowSummonedEnemy(enemyToSpawnList[enemyListIndex], enemySpawnArea.GenerateRandomPositionForEnemy());
        enemyListIndex++;
        spawnTime = enemyListIndex > enemyList.Count / 2
            ? Dice.Range(spawnEnemyTime2Min, spawnEnemyTime2Max)
            : Dice.Range(spawnEnemyTime1Min, spawnEnemyTime1Max);
    }

    private void ShowSummonedEnemy(BattleCharacter enemy, Vector2 point)
    {
        var info = enemy.characterInfo;
        if (enemy.attributes().Contains("spawnFromUnder"))
        {
            point.X = (mainGate.Position.X + WavePlan.SurfacingDistance(info)) ?? GetEnemyAttackX();
        }

        if (enemy.isBoss)
        {
            point.Y = enemySpawnArea.GenerateMiddlePosition().Y - 0.5f;
        }

        enemy.Node.LocalPosition = point;
        enemy.Init(info, encounterInfo!.level, true);
        enemy.Node.Name = $"{info.identifier}_{createdEnemies++}";
        aliveBattleEnemies.Add(enemy);
        allBattleEnemies.Add(enemy);
    }

    private static BattleCharacter CreateFighter(Node parent, Vector2 localPosition) =>
        parent.Add(FighterLayout.Build().At(localPosition.X, localPosition.Y)).Require<BattleCharacter>();
}

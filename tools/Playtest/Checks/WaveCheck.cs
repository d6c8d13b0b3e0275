namespace Orehold.Playtest;

/// <summary>Every wave brings someone, and can be brought to an end by one side or the other.</summary>
public sealed class WaveCheck : Check
{
    /// <summary>How far from the gate an enemy may be shot at.</summary>
    private const float FiringLine = 6.5f;

    protected override void Run()
    {
        foreach (var path in Assets.Source.List("csv").Where(path => path.Contains("encounter", StringComparison.OrdinalIgnoreCase)))
        {
            var table = Path.GetFileNameWithoutExtension(path);
            CsvUtil.LoadObjects<BattleEncounterInfo>(table).ForEach(wave => CheckWave($"{table} {wave.identifier}", wave));
        }

        foreach (var enemy in Tables.enemyInfoDict.Values)
        {
            Require(!enemy.identifier.Contains('_'), $"enemy {enemy.identifier}: a \"_\" keeps it out of every plan");
            Require(CanDamageGate(enemy), $"enemy {enemy.identifier}: cannot damage the gate, so a wave may never end");
        }

        CheckRanges(BattleLayout.Build().Require<BattleManager>());
    }

    /// <summary>No enemy can always be reached, as every minion may be dead: so each must be able to bring the gate down.</summary>
    private static bool CanDamageGate(EnemyInfo enemy) =>
        enemy.attack > 0
        && (enemy.moveSpeed > 0 || (enemy.Attributes.Contains("spawnFromUnder") && WavePlan.SurfacingDistance(enemy) < enemy.range));

    private void CheckWave(string owner, BattleEncounterInfo wave)
    {
        var plan = WavePlan.Expand(wave.enemiesString);
        Require(plan.Count > 0, $"{owner}: plans no enemy");
        if (wave.bossMode.Count is 2 or 3)
        {
            Require(false, $"{owner}: bossMode needs four values");
        }
        else if (BattleManager.BossData.Parse(wave.bossMode) is { } boss)
        {
            var colors = Tables.GetRequiredStringList("bossMultiLayerHPColor").Count;
            Require(plan.Contains(boss.identifier), $"{owner}: does not plan its boss");
            Require(boss.maxHpLayer >= 1 && boss.maxHpLayer <= colors, $"{owner}: the boss bar has colours for 1 to {colors} layers");
        }
    }

    private void CheckRanges(BattleManager battle)
    {
        foreach (var minion in Tables.minionInfoDict.Values.Where(minion => !minion.isMelee && !minion.isOutOfCastle))
        {
            var rearmost = battle.AreaOf(minion.spawnType)?.areaCollider.Min.X ?? 0;
            var needed = FiringLine + battle.mainGate.Node.LocalPosition.X - rearmost;
            Require(minion.range > needed, $"minion {minion.identifier}: needs a range above {needed:0.##}");
        }
    }
}

/*
 * Reads the waves of every encounter table, not just the campaign's, and expands each into the
 * list of enemies it would send. CheckWave reports unreadable items first, then judges the plan
 * made from the rest, and last compares the boss with that plan. Enemy identifiers are checked
 * apart from the waves.
 */
namespace Orehold.Playtest;

/// <summary>Every wave brings someone, and a boss wave a boss that the bar can show.</summary>
public sealed class WaveCheck : Check
{
    protected override void Run()
    {
        foreach (var path in EncounterTables)
        {
            var table = Path.GetFileNameWithoutExtension(path);
            CsvUtil.LoadObjects<BattleEncounterInfo>(table).ForEach(wave => CheckWave($"{table} {wave.identifier}", wave));
        }

        foreach (var enemy in Tables.enemyInfoDict.Values)
        {
            Require(!enemy.identifier.Contains('_'), $"enemy {enemy.identifier}: a \"_\" keeps it out of every plan");
        }
    }

    private void CheckWave(string owner, BattleEncounterInfo wave)
    {
        // Read here rather than by the plan, so that the fault names its row.
        var malformed = wave.enemiesString is ["all", ..] ? [] : wave.enemiesString.FindAll(item => WavePlan.TryRead(item) is null);
        malformed.ForEach(item => Require(false, $"{owner}: \"{item}\" is not an enemy and a count"));
        // Unreadable items are left out, so one bad entry does not stop the rest from being
        // judged. A list that begins with "all" goes in whole.
        var plan = WavePlan.Expand([.. wave.enemiesString.Where(item => !malformed.Contains(item))]);
        Require(plan.Count > 0, $"{owner}: plans no enemy");
        if (wave.bossMode.Count is 2 or 3)
        {
            Require(false, $"{owner}: bossMode needs four values");
        }
        else if (BattleManager.BossData.Parse(wave.bossMode) is { } boss)
        {
            // Each layer of the boss's bar needs a colour, so the number of colours is the limit.
            var colors = Tables.GetRequiredStringList("bossMultiLayerHPColor").Count;
            Require(plan.Contains(boss.identifier), $"{owner}: does not plan its boss");
            Require(boss.maxHpLayer >= 1 && boss.maxHpLayer <= colors, $"{owner}: a boss has 1 to {colors} layers");
        }
    }
}

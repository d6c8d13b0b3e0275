/*
 * Runs the complete cast of minions and enemies against each other in one battle, and checks that
 * the rules check finds table rows that would break such a battle. The first test builds its arena
 * from the loaded tables, so new fighters join it without a change here.
 */
namespace Orehold.Tests.Game.Fighters;

public sealed class WholeCastTests
{
    [Fact]
    public void EverybodyFightsEverybodyToAnEndWithoutAComplaint()
    {
        using var arena = new Arena();
        var tables = CSVLoader.Instance;
        arena.Battle.encounterInfo!.level = 20;
        foreach (var identifier in tables.minionInfoDict.Keys)
        {
            MinionManager.Instance.AddMinion(identifier, 1, false);
        }

        foreach (var identifier in tables.enemyInfoDict.Keys)
        {
            arena.Enemy(identifier, Dice.Range(5f, 7f), Dice.Range(-2.5f, 3.5f));
        }

        arena.CloseWave();
        // A stalled fight shows up here as a timeout after 300 seconds.
        arena.Host.RunUntil(() => arena.Battle.HasOutcome, timeoutSeconds: 300);

        Assert.Empty(arena.Host.Log.Warnings);
    }

    [Fact]
    public void TheCheckFindsRowsThatWouldStallOrBreakABattle()
    {
        // Two small edits to the shipped tables each spoil one row: a removed spawnFromUnder entry
        // and a polymorph parameter with an x in front. Exactly these two faults must be found, so
        // the remaining rows have to pass.
        var options = new HeadlessOptions();
        options.Files["csv/enemy.csv"] = PatchedAssets.ShippedText("csv/enemy.csv").Replace("spawnFromUnder|", "");
        options.Files["csv/specialAttack.csv"] =
            PatchedAssets.ShippedText("csv/specialAttack.csv").Replace(",polymorph|", ",polymorph|x");

        var faults = new FighterRulesCheck().FindFaults(options);

        Assert.Equal(["enemy Tentacle", "specialAttack sheepHex"], faults.Select(fault => fault.Split(':')[0]));
    }
}

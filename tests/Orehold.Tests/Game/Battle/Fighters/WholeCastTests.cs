/*
 * Sends each minion and each enemy in the tables into one level 20 battle with enemies at
 * scattered places, and demands an outcome within 300 seconds and a log without warnings.
 */
namespace Orehold.Tests.Game;

public sealed class WholeCastTests
{
    [Fact]
    public void EverybodyFightsEverybodyToAnEndWithoutAComplaint()
    {
        using var arena = new Arena();
        arena.Battle.encounterInfo!.level = 20;
        foreach (var identifier in Tables.minionInfoDict.Keys)
        {
            MinionManager.Instance.AddMinion(identifier, 1, false);
        }

        foreach (var identifier in Tables.enemyInfoDict.Keys)
        {
            arena.Enemy(identifier, Dice.Range(5f, 7f), Dice.Range(-2.5f, 3.5f));
        }

        arena.CloseWave();
        arena.Host.RunUntil(() => arena.Battle.HasOutcome, timeoutSeconds: 300);

        Assert.Empty(arena.Host.Log.Warnings);
    }
}

/*
 * Checks after each frame that the saved resources, the boosters and the run's gold are not below
 * zero, and throws on the first that is.
 */
namespace Orehold.Playtest;

/// <summary>Finds anything that has been spent beyond what there was.</summary>
internal sealed class WalletWatcher : Watcher
{
    public override void AfterFrame()
    {
        foreach (var (key, amount) in Saved.resource)
        {
            RefuseDebt(key, amount);
        }

        // A booster missing from the saved values counts as zero and passes.
        foreach (var booster in Boosters.Identifiers)
        {
            RefuseDebt(booster, Saved.currentValueDict.GetValueOrDefault(booster));
        }

        RefuseDebt("the run's gold", Round?.gold ?? 0);
    }

    private static void RefuseDebt(string name, int amount)
    {
        if (amount < 0)
        {
            throw new FindingException($"A count is negative: {name} stands at {amount}.");
        }
    }
}

/*
 * Counts an ore that has been dragged to the machine, then removes it. OnContact calls calculate,
 * which marks the ore, updates the display and pauses the root hook; the resume routine waits,
 * saves the riders, restarts the hook and destroys the ore.
 */
namespace Orehold.Game.Mining;

// Arriving at the machine.
public sealed partial class Mineral
{
    private const float ExtraBagSeconds = 5;

    /// <summary>Adds the ore to the score and bursts it, while the hook holds still.</summary>
    public void calculate()
    {
        // Set first: OnContact skips a counted ore, and resume leaves it out when it looks for
        // riders.
        isCalculated = true;
        HookController.UpdateUI(this);
        Anim();
    }

    /// <summary>
    /// Gold raises the base and gems and stones the multiplier; other kinds leave the score alone.
    /// </summary>
    public void ChangeScore()
    {
        if (Kind == OreKinds.Gold)
        {
            MineScoreVisualization.Instance.AddBase(scoreValue);
        }
        else if (Kind is OreKinds.Sapphire or OreKinds.Ruby or OreKinds.Stone)
        {
            MineScoreVisualization.Instance.AddMultiplier(scoreValue);
        }
    }

    private void Anim()
    {
        var hook = hookController!.Root;
        hook.pause();
        explode();
        GameRoundManager.Instance.lastAnimTimer_test = 0;

        // The hook runs the pause, as this ore may go early, inside another that it rides on.
        hook.Run(resume(hook));
    }

    private void explode()
    {
        if (Kind is not (OreKinds.Claw or OreKinds.Dig))
        {
            var shard = cask is null ? mineInfo.sprite : Assets.Sprite("fx/star");
            MineEffects.Burst(shard, mineInfo.Size, actualRenderer.Node.Position);
            if (Kind == OreKinds.Stone)
            {
                SfxManager.Instance.PlayStoneExplosionSfx();
            }
            else
            {
                SfxManager.Instance.PlayOreExplosionSfx();
            }
        }

        if (bagDropData is not null)
        {
            PopupResourceView.Instance.ShowCollectionFromBag(Node, bagDropData);
        }

        cask?.SendMinionToGate(this);
        actualRenderer.Node.Active = false;
    }

    private IEnumerator<Wait> resume(HookController hook)
    {
        // A bag holds the hook for HookAnimTime plus 5 seconds.
        yield return Wait.Seconds(MineTuning.HookAnimTime + (Kind == OreKinds.Bag ? ExtraBagSeconds : 0));

        GameRoundManager.Instance.lastAnimTimer_test = 0;
        // Uncounted ores inside this one move to the hook, or Destroy below would take them along.
        foreach (var rider in Node.FindAll<Mineral>(includeInactive: true).Where(rider => !rider.isCalculated))
        {
            rider.RideOn(hook);
        }

        hook.resume();
        Node.Destroy();
    }
}

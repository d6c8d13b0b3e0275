namespace Orehold.Game.Mining;

// Arriving at the machine.
public sealed partial class Mineral
{
    private const float ExtraBagSeconds = 5;

    /// <summary>Adds the ore to the score and bursts it, while the hook holds still.</summary>
    public void calculate()
    {
        isCalculated = true;
        ChangeScore();
        explode();

        // The hook runs the pause, as this ore may go early, inside another that it rides on.
        var hook = hookController!.Root;
        hook.Run(HoldHook(hook));
    }

    private void ChangeScore()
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

    private void explode()
    {
        if (Kind is not (OreKinds.Claw or OreKinds.Dig))
        {
            MineEffects.Burst(cask is null ? mineInfo.sprite : Assets.Sprite("fx/star"), mineInfo.Size, actualRenderer.Node.Position);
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

        cask?.SendMinionToGate();
        actualRenderer.Node.Active = false;
    }

    private IEnumerator<Wait> HoldHook(HookController hook)
    {
        hook.pause();
        GameRoundManager.Instance.lastAnimTimer_test = 0;
        yield return Wait.Seconds(MineTuning.HookAnimTime + (Kind == OreKinds.Bag ? ExtraBagSeconds : 0));

        GameRoundManager.Instance.lastAnimTimer_test = 0;
        foreach (var rider in Node.FindAll<Mineral>(includeInactive: true).Where(rider => !rider.isCalculated))
        {
            rider.RideOn(hook);
        }

        hook.resume();
        Node.Destroy();
    }
}

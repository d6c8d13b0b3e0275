namespace Orehold.Game.Meta;

/// <summary>The reward of one level on one track; a press claims it, or tells why not.</summary>
public sealed class BPRewardItemCell : Component
{
    public required Button button;
    public required ReferenceCollector referenceCollector;

    public ItemRewardData rewardData { get; private set; } = new(ItemRewardPopupType.gold, 0);

    public int level { get; private set; }

    /// <summary>The track.</summary>
    public int index { get; private set; }

    private static BattlePassManager Pass => BattlePassManager.Instance;

    public void Init(ItemRewardData reward, int rewardLevel, int track)
    {
        (rewardData, level, index) = (reward, rewardLevel, track);
        ItemRewardGrid.InitRewardCell(referenceCollector, reward);
        updateView();
    }

    /// <param name="ticket">The marker of the track; the free one has none.</param>
    /// <param name="isInteractive">False for a preview, which has no lock and takes no press.</param>
    public void ShowTrack(Sprite? ticket, bool isInteractive)
    {
        var marker = referenceCollector.Get<Image>("pass");
        marker.Sprite = ticket;
        marker.Node.Active = ticket is not null;
        referenceCollector.Get("lock")?.Active = isInteractive && !Pass.hasReachedLevel(level);
        Node.AcceptsInput = isInteractive;
    }

    public bool canCollect() => Pass.IsItemCollectable(level, index);

    public void updateView()
    {
        referenceCollector.Get("claimed")?.Active = Pass.IsItemClaimed(level, index);
        referenceCollector.Get("collectableOB")?.Active = canCollect();
        referenceCollector.Get("whiteOutline")?.Active = canCollect();
    }

    protected override void OnCreate() => button.Clicked += Collect;

    private void Collect()
    {
        if (Pass.CantClaimItemReason(level, index) is { } reason)
        {
            ToastManager.Instance.AddToast(Kit.Term(reason));
            return;
        }

        PopupMenu.ShowGetReward("", [rewardData]);
        Pass.CollectItem(level, index);
        updateView();
        Node.FindAbove<BattlePassMenu>()?.shareUpdateMenu();
        SfxManager.Instance.PlayBPCollectReward();
    }
}

namespace Orehold.Game.Mining;

/// <summary>A cask with a minion in it, who joins the army once the cask is brought up.</summary>
public sealed class MinionCask : Component
{
    private const int HighestRarity = 3;
    private const float FlightSeconds = 1;
    private const float FlightBulge = 1;

    /// <summary>Out of the cask, the minion has to hold its own among the gold.</summary>
    private const float FreedScale = 1.4f;

    public required AnimationControllerBase minionCaskAnimation;
    public required AnimationControllerBase minionAnimation;
    public required WorldSprite caskLight;

    /// <summary>Null when the player has unlocked nobody who fits: the cask is then empty.</summary>
    public string? minionIdentifier;

    /// <summary>The row's size says how much the cask gives away: 0 nothing, 1 the rarity, 2 the minion itself.</summary>
    public void Fill(MiningMapInfo row, string? twinsMinion)
    {
        var look = row.isHide ? "0" : row.Size;
        minionCaskAnimation.PlayAnimation(look == "2" ? "Idle2" : "Idle", loop: true);
        minionAnimation.Node.Active = look == "2";
        caskLight.Node.Active = look != "0";
        minionIdentifier = twinsMinion ?? Choose(row.Params.FirstOrDefault() ?? "");
        if (minionIdentifier is null)
        {
            return;
        }

        var minion = CSVLoader.Instance.minionInfoDict[minionIdentifier];
        caskLight.Sprite = Assets.Sprite($"ore/Cask_0{minion.rarity + 1}");
        if ((minionAnimation.Skeleton!.Data = Assets.Rig("characterSkeleton/" + minion.skeleton)) is null)
        {
            Log.Error($"No skeleton found at characterSkeleton/{minion.skeleton}.");
            return;
        }

        minionAnimation.PlayAnimation("Idle", loop: true);
    }

    public void Open()
    {
        minionAnimation.Node.Active = true;
        minionAnimation.Node.TweenLocalPosition(new Vector2(0, -0.55f), 0.3f);
        minionAnimation.Node.TweenScale(minionAnimation.Node.LocalScale * FreedScale, 0.3f).Eased(Ease.OutBack);
        minionCaskAnimation.PlayAnimation("Start");
        caskLight.Node.Active = false;
    }

    public void SendMinionToGate(Mineral ore)
    {
        if (minionIdentifier is null)
        {
            return;
        }

        MineManager.Instance.AddCollectedMinion(minionIdentifier);
        var minion = minionAnimation.Node.Sorted(SortLayers.UI, 100);
        minion.KillTweens();
        minion.SetParent(MineManager.Instance.Node);
        minion.Rotation = 0;
        ore.MoveAlongParabola(minion, BattleArea.Instance.gateBottomLeft.Position, FlightBulge, FlightSeconds)
            .OnComplete(minion.Destroy);
    }

    /// <param name="parameter">A minion, a rarity, or nothing for a rarity by chance.</param>
    private static string? Choose(string parameter) => CSVLoader.Instance.minionInfoDict.ContainsKey(parameter)
        ? parameter
        : CSVLoader.Instance.findMinionsWithRarity(RarityOf(parameter)).RandomItem()?.identifier;

    private static int RarityOf(string parameter)
    {
        if (!int.TryParse(parameter, out var rarity))
        {
            rarity = -1;
            if (parameter.Length > 0)
            {
                Log.Error($"minionIdentifier 参数 {parameter} 不存在！");
            }
        }

        if (rarity > HighestRarity)
        {
            Log.Error($"rarity 参数 {parameter} 大于3！");
            return HighestRarity;
        }

        if (rarity >= 0)
        {
            return rarity;
        }

        if (MineTuning.CaskRarityChances(rarity) is [_, ..] chances)
        {
            return Utils.GetRandomIndex(chances);
        }

        Log.Error($"rarity 参数 {parameter} 小于0且misc中未配置！");
        return 0;
    }
}

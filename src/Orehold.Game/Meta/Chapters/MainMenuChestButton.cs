/*
 * Shows the reward chest of one wave and lets it be emptied once. Init ties the chest to its wave
 * and draws it from the saved waveCollectRewards dictionary; OnPressed reads that dictionary again
 * at the tap. A chest that is ready hands its rewards to the popup, is marked Opened and has the
 * BattleMenu above it updated. In any other state the tap only unfolds the tips that Init filled
 * in.
 */
namespace Orehold.Game.Meta;

/// <summary>The chest of a wave. Until it can be opened, a tap shows what it holds.</summary>
public sealed class MainMenuChestButton : Component
{
    /// <summary>The saved state of a chest that has been emptied.</summary>
    public const int Opened = 1;

    private const string HeroPrefix = "frag_rarity";
    private const string GeneralPrefix = "frag_general_";

    public required Label desc;
    public required Image image;
    public required Sprite? unopenImage;
    public required Sprite? openImage;
    public required Node collectableOb;
    public required Node collectedGo;
    public required Button button;
    public required Node tips;

    private Dictionary<string, int> rewards = [];

    /// <summary>The key of the chest's wave.</summary>
    public string identifier { get; private set; } = "";

    /// <summary>
    /// A wave without an entry in the save is neither ready nor collected; only an entry with a
    /// value other than Opened can be opened.
    /// </summary>
    public bool isReady => States.TryGetValue(identifier, out var state) && state != Opened;

    public bool isCollected => States.GetValueOrDefault(identifier) == Opened;

    private static Dictionary<string, int> States => SaveDataManager.Instance.data.waveCollectRewards;

    public void Init(BattleEncounterInfo wave)
    {
        (identifier, rewards) = (wave.identifier, wave.rewards);
        desc.Text = $"{wave.chapter}-{wave.wave}";
        desc.Color = isReady ? Theme.Gold : Color.White;
        image.Sprite = isCollected ? openImage : unopenImage;
        collectableOb.Active = isReady;
        collectedGo.Active = isCollected;
        // First throws on an empty dictionary, so a wave needs at least one reward. The tips
        // preview that one alone, while OnPressed hands out them all.
        FillTips(rewards.First());
        tips.Active = false;
    }

    protected override void OnCreate() => button.Clicked += OnPressed;

    /// <summary>
    /// "frag_rarity2" with HeroPrefix gives 2, and a key without the prefix gives null. A prefixed
    /// key whose rest is no number throws.
    /// </summary>
    private static int? RarityAfter(string prefix, string key) => key.StartsWith(prefix) ? int.Parse(key[prefix.Length..]) : null;

    /// <summary>
    /// A key that fits no case gives null, which OfType drops in OnPressed.
    /// </summary>
    private static ItemRewardData? RewardOf(KeyValuePair<string, int> entry) => entry.Key switch
    {
        ResourceManager.GoldKey => new(ItemRewardPopupType.gold, entry.Value),
        _ when RarityAfter(HeroPrefix, entry.Key) is { } rarity =>
            new(ItemRewardPopupType.heroFragment, entry.Value, MinionManager.findMinionWithRarity(rarity)),
        _ when RarityAfter(GeneralPrefix, entry.Key) is { } rarity =>
            new(ItemRewardPopupType.generalFragment, entry.Value, $"{rarity}"),
        _ => null,
    };

    /// <summary>
    /// Hero fragments are caught before RewardOf is asked, since that would already pick a minion.
    /// </summary>
    private void FillTips(KeyValuePair<string, int> reward)
    {
        var cell = tips.Require<ReferenceCollector>();
        if (RarityAfter(HeroPrefix, reward.Key) is { } rarity)
        {
            // The hero is drawn only when the chest is opened.
            cell.Get<Label>("label").Text = "x" + reward.Value;
            cell.Get<Image>("bk").Sprite = SpriteUtils.GetRewardIconBKByRarity(rarity);
            cell.Get<Image>("icon").Sprite = SpriteUtils.GetFragmentHeroRandomSprite(rarity);
        }
        else if (RewardOf(reward) is { } known)
        {
            ItemRewardGrid.InitRewardCell(cell, known);
        }
    }

    private void OnPressed()
    {
        if (!isReady)
        {
            tips.Active = true;
            // Ends a tween left from an earlier tap, so that only the new one drives the scale.
            tips.KillTweens();
            tips.Scaled(0).TweenScale(1, 0.3f);
            return;
        }

        PopupMenu.ShowGetReward("", [.. rewards.Select(RewardOf).OfType<ItemRewardData>()]);
        // Set before UpdateMenu, so that the update finds the chest emptied; from here on isReady
        // is false.
        States[identifier] = Opened;
        Node.FindAbove<BattleMenu>()!.UpdateMenu();
    }
}

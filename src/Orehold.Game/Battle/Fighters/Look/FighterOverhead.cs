namespace Orehold.Game.Battle;

/// <summary>The bonus icons, card banner and health bar above a fighter, in logical pixels; each is built on demand.</summary>
public sealed class FighterOverhead : Component
{
    private const float IconSize = 44;
    private const float BannerSeconds = 1;

    private readonly List<Image> imageBuffs = [];
    private Node? iconRow;
    private AnimationControllerBaseUI? skillBuffSkeleton;
    private Routine? bannerRoutine;

    public HPBar? hpBar { get; private set; }

    /// <summary>How far apart floating numbers start; a boss is hit so often that they need more room.</summary>
    public float NumberSpread { get; set; } = 1;

    public void Hide() => Node.Alpha = 0;

    public void ShowIcons(bool defense, bool rangeDefense, bool cooldown)
    {
        Node.Alpha = 1;
        var count = 0;
        Offer(defense, "defense_type");
        Offer(rangeDefense, "defenseRange_race");
        Offer(cooldown, "cooldown");
        for (var slot = 0; slot < imageBuffs.Count; slot++)
        {
            imageBuffs[slot].Node.At((slot - ((count - 1) / 2f)) * IconSize, 0).Active = slot < count;
        }

        void Offer(bool isShown, string icon)
        {
            if (isShown)
            {
                Slot(count++).Sprite = SpriteUtils.GetBuffSprite(icon);
            }
        }
    }

    public void ShowBanner(string name)
    {
        skillBuffSkeleton ??= Node.Add(RigView.Ui().Sorted(SortLayers.Effects)).Require<AnimationControllerBaseUI>();
        SwapIconsForBanner(true);
        skillBuffSkeleton.InitSkeleton("skillBuffShow/" + name);
        skillBuffSkeleton.PlayAnimation("Start", force: true);
        bannerRoutine?.Stop();
        bannerRoutine = After(Wait.Seconds(BannerSeconds), () => SwapIconsForBanner(false));
    }

    /// <summary>Built large and shrunk, as the rounded ends of a bar need more height than it has here.</summary>
    public void ShowBar(float width, Color color) =>
        hpBar ??= Node.Add(Kit.Bar(width * 2, 48, color).Scaled(0.5f).At(0, -32)).Require<HPBar>();

    protected override void OnActivate() => SwapIconsForBanner(false);

    private void SwapIconsForBanner(bool showsBanner)
    {
        iconRow?.Active = !showsBanner;
        skillBuffSkeleton?.Node.Active = showsBanner;
    }

    private Image Slot(int index)
    {
        if (index == imageBuffs.Count)
        {
            iconRow ??= Node.Add(new Node("Icons"));
            imageBuffs.Add(iconRow.Add(new Node("Icon").Sized(IconSize, IconSize)).Add(new Image()));
        }

        return imageBuffs[index];
    }
}

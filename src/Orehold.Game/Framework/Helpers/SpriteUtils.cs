/*
 * Builds asset paths from a fixed folder and prefix plus the caller's rarity, type or identifier,
 * and loads the sprite through Assets. Most methods are a single lookup; the chapter pictures
 * share Landscape, which goes through the chapter table and has a fallback picture. The paths must
 * match the asset names, so renaming either side alone turns the result into null. Apart from the
 * lookups, setRendererSortingLayer reorders a node tree for drawing.
 */
namespace Orehold.Game.Framework;

/// <summary>The pictures whose paths follow from a rarity, a type or an identifier. A missing one is null.</summary>
public static class SpriteUtils
{
    /// <summary>
    /// Cut off the front of an identifier before the lookup: "MergeX" loads "skill/X", while "X" is
    /// used as it stands.
    /// </summary>
    private const string MergePrefix = "Merge";

    public static Sprite? RaritySprite(int rarity) => Assets.Sprite("cardBorder/Icon_Card_Rarity_" + rarity);

    public static Sprite? GetSkillBKSprite(string type) => Assets.Sprite("cardBorder/Icon_Card_Picture_" + type);

    public static Sprite? GetTypeIconSprite(string type) => Assets.Sprite("cardBorder/Icon_HeroCard_" + type);

    public static Sprite? GetTypeIconOutlineSprite(string type) => Assets.Sprite("cardBorder/Icon_HeroCard_outline_" + type);

    public static Sprite? TypeBkSprite(string type) => Assets.Sprite("cardUpgradeBK/Icon_HeroCard_Bottom_" + type);

    /// <summary>
    /// Shares its folder and prefix with TypeBkSprite, so type names and rarity numbers must stay
    /// distinct among these assets.
    /// </summary>
    public static Sprite? RarityBkSprite(int rarity) => Assets.Sprite("cardUpgradeBK/Icon_HeroCard_Bottom_" + rarity);

    public static Sprite? GetFragmentSprite(int rarity) => Assets.Sprite("cardUpgradeBK/Icon_SawPuzzle_" + rarity);

    public static Sprite? GetCardInfoCellBKSprite(int rarity) => Assets.Sprite("cardUpgradeBK/Icon_SawPuzzle_Card_" + rarity);

    public static Sprite? GetFragmentHeroRandomSprite(int rarity) =>
        Assets.Sprite("cardUpgradeBK/Icon_SawPuzzle_question_" + rarity);

    public static Sprite? HeroInfoTitleByRarity(int rarity) => Assets.Sprite("cardUpgradeBK/Icon_Setting_Background_" + rarity);

    public static Sprite? GetRewardIconBKByRarity(string rarity) => Assets.Sprite("cardUpgradeBK/Icon_Rewards_" + rarity);

    public static Sprite? GetRewardIconBKByRarity(int rarity) => GetRewardIconBKByRarity(rarity.ToString());

    public static Sprite? GetCoinIcon() => Assets.Sprite("cardUpgradeBK/coin");

    public static Sprite? GetGemIcon() => Assets.Sprite("cardUpgradeBK/gems");

    public static Sprite? GetBPGoldPassIcon() => Assets.Sprite("BP/Icon_Reward_STK_Y");

    public static Sprite? GetBPDiamondPassIcon() => Assets.Sprite("BP/Icon_Reward_STK_R");

    public static Sprite? GetEnemyBattleIcon(string key) => Assets.Sprite("enemyBattleIcon/" + key);

    public static Sprite? GetNormalEnemyBattleIcon() => GetEnemyBattleIcon("normal");

    public static Sprite? GetHardEnemyBattleIcon() => GetEnemyBattleIcon("hard");

    public static Sprite? GetProjectileSprite(string identifier) => Assets.Sprite("projectileImage/" + identifier);

    public static Sprite? GetItemIcon(string identifier) => Assets.Sprite("item/" + identifier);

    public static Sprite? GetBuffSprite(string identifier) => Assets.Sprite("buffIcon/" + identifier);

    public static Sprite? GetBPQuestIcon(string identifier) => Assets.Sprite("task/" + identifier);

    public static Sprite? GetResourceSprite(string identifier) => Assets.Sprite("resource/" + identifier);

    public static Sprite? GetUnlockSprite(string identifier) => Assets.Sprite("unlock/" + identifier);

    /// <summary>A merge card shows the hero that it makes.</summary>
    public static Sprite? GetUnlockCardSprite(string identifier) =>
        Assets.Sprite("skill/" + (identifier.StartsWith(MergePrefix) ? identifier[MergePrefix.Length..] : identifier));

    /// <summary>
    /// Only general fragments look at the subtype: with "3" they give the fragment picture of
    /// rarity 3. If the subtype is null or not a whole number, they fall through to the resource
    /// picture named after the type, as other types do.
    /// </summary>
    public static Sprite? GetCollectionSprite(string type, string? subType) =>
        type == nameof(ResourceType.generalFragment) && int.TryParse(subType, out var rarity)
            ? GetFragmentSprite(rarity)
            : GetResourceSprite(type);

    public static Sprite? ChapterBK(int chapter) => Landscape("ChapterBk/", chapter);

    public static Sprite? ChapterSky(int chapter) => Landscape("ChapterSky/", chapter);

    public static Sprite? ChapterIcon(int chapter) => Landscape("ChapterIcon/", chapter);

    /// <summary>The earth under a chapter's landscape.</summary>
    public static Sprite? MineEarth(int chapter) => Landscape("mine/earth/", chapter);

    /// <summary>Moves the whole tree to one place in the drawing order, also the parts that had a place of their own.</summary>
    public static void setRendererSortingLayer(Node node, int layer, int order)
    {
        // The node itself is sorted even when it is inactive; the filter below applies only to its
        // children.
        node.Sorted(layer, order);
        // An inactive child is skipped together with everything under it, so it keeps its earlier
        // place in the drawing order. After activating one, call this again.
        foreach (var child in node.Children.Where(child => child.Active))
        {
            setRendererSortingLayer(child, layer, order);
        }
    }

    /// <summary>
    /// Chapter 2 is looked up as "1_2", and its mapId, not the chapter number, names the picture,
    /// so chapters with the same mapId share a landscape. The fallback to picture "1" covers a
    /// missing sprite only; the chapter still needs its entry in the table.
    /// </summary>
    private static Sprite? Landscape(string folder, int chapter) =>
        Assets.Sprite(folder + CSVLoader.Instance.chapterInfoDict["1_" + chapter].mapId) ?? Assets.Sprite(folder + "1");
}

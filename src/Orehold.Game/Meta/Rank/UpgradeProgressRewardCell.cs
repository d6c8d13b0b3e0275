/*
 * Fills one reward tag with its point, amount, icon and check mark. The tokens must be non-empty,
 * which UpgradeMenu.DrawTrack ensures through RankReward.IsGiven, and the kinds match those that
 * RankReward.Grant handles.
 */
namespace Orehold.Game.Meta;

/// <summary>A reward's tag on the rank track.</summary>
public sealed class UpgradeProgressRewardCell : Component
{
    public required Image bk;
    public required Image icon;
    public required Sprite? goldBKSprite;
    public required Sprite? nonGoldBKSprite;
    public required Label value;
    public required Label reachPoint;
    public required Node finisehdObject;

    public void Init(int point, List<string> tokens, bool isReached)
    {
        var kind = tokens[0];
        reachPoint.Text = $"{point}";
        finisehdObject.Active = isReached;
        bk.Sprite = kind == "gold" ? goldBKSprite : nonGoldBKSprite;
        // The amount is the last token for every counted kind: both "gold", "100" and "goldBoost",
        // "100" give x100. A skill has no amount and shows a fixed term.
        value.Text = kind == "unlockSkill" ? Kit.Term("unlockCard") : "x" + tokens[^1];
        icon.Sprite = kind switch
        {
            "gold" or "gem" or "generalFragment" => SpriteUtils.GetCollectionSprite(kind, tokens[1]),
            "goldBoost" or "fragmentBoost" => SpriteUtils.GetUnlockSprite(kind),
            "booster" => SpriteUtils.GetItemIcon(tokens[1]),
            "unlockSkill" => SpriteUtils.GetUnlockCardSprite(tokens[1]),
            _ => Unknown(kind),
        };
    }

    /// <summary>
    /// Logs the kind and leaves the tag without an icon, so that a bad table entry does not stop
    /// the redraw.
    /// </summary>
    private static Sprite? Unknown(string kind)
    {
        Log.Error("type error in checkReward " + kind);
        return null;
    }
}

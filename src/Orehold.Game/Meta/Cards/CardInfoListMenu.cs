/*
 * Fills the cards tab from the minion table each time it is shown, so that order, levels and
 * counters follow what was bought in the meantime. CardInfoMenu and FragmentConvertMenu ask for
 * this menu again after they change a card.
 */
namespace Orehold.Game.Meta;

/// <summary>The cards tab: every hero card, those that can be used and upgraded first.</summary>
public sealed class CardInfoListMenu : PageMenu
{
    public required Node cardListParent;
    public required Func<Node> cellTemplate;

    /// <summary>A counter for each rarity, in order.</summary>
    public required Node generalFragParent;

    public override void Show(bool immediate)
    {
        base.Show(false);
        // False sorts before true, hence the negated flags: unlocked cards lead, then upgradable
        // ones, then lower rarities.
        var cards = CSVLoader.Instance.minionInfoDict.Values
            .Where(card => !card.isGenerated)
            .OrderBy(card => (!card.isUnlocked, !card.canUpgrade, card.rarity, TypeOrder(card.type)));
        foreach (var (index, card) in cards.Index())
        {
            // Cells are reused by position and created only where the grid runs short, so showing
            // the tab again adds no duplicates.
            var cell = index < cardListParent.Children.Count
                ? cardListParent.Children[index]
                : cardListParent.Add(cellTemplate());
            cell.Require<CardInfoListCell>().Init(card);
        }

        // Must follow the loop: the grid is built empty, and Children[0] exists only once a card
        // was placed.
        SceneMenuManager.Instance.quickAceessObjects[TutorialTargets.FirstCard] = cardListParent.Children[0];
        // The position of a counter is its rarity, starting at 0.
        foreach (var (rarity, counter) in generalFragParent.FindAll<CostCell>().Index())
        {
            counter.Init(SpriteUtils.GetFragmentSprite(rarity), ResourceManager.Instance.GetGeneralFragment(rarity));
        }
    }

    private static int TypeOrder(string type) => type switch { "w" => 0, "a" => 1, "m" => 2, _ => 3 };
}

/*
 * Presents one KeepSkillData as a cell that can be bought. Init looks up the skill or minion and
 * passes its looks to Dress, which also finds the price; the popup then calls ShowBudget on each
 * change of the budget.
 */
namespace Orehold.Game.Run;

/// <summary>One minion or card on the keep list, with its price.</summary>
public sealed class KeepItemCell : Component
{
    public required Button button;
    public required Image bk;
    public required Image icon;
    public required Label label;
    public required Node selectedFrame;
    public required Node blackHover;

    public KeepSkillData Item { get; private set; } = null!;

    public int Price { get; private set; }

    public string Description { get; private set; } = "";

    /// <summary>
    /// The frame itself holds the state, so what is seen and what is chosen cannot differ.
    /// </summary>
    public bool IsSelected { get => selectedFrame.Active; set => selectedFrame.Active = value; }

    public void Init(KeepSkillData item)
    {
        Item = item;
        if (item.isSkill)
        {
            var card = CSVLoader.Instance.skillInfoDict[item.identifier];
            Dress("skill", card.rarity, card.icon, card.descWithLevel(item.count));
        }
        else
        {
            var minion = CSVLoader.Instance.minionInfoDict[item.identifier];
            Dress("minion", minion.rarity, minion.icon, minion.localizedDesc);
        }
    }

    public void ShowBudget(int left)
    {
        // A chosen cell stays clickable even with nothing left, or it could not be given back.
        // With 20 left, an unchosen cell at 30 is locked.
        button.Interactable = IsSelected || left >= Price;
        blackHover.Active = !button.Interactable;
    }

    private void Dress(string kind, int rarity, Sprite? picture, string description)
    {
        // The cost table is keyed by kind and rarity, as in skill_2, so it needs a row for each
        // pair in use.
        Price = CSVLoader.Instance.speedModeItemCostInfoDict[$"{kind}_{rarity}"].price;
        Description = description;
        icon.Sprite = picture;
        bk.Sprite = SpriteUtils.GetRewardIconBKByRarity(rarity);
        label.Text = $"x{Price}";
    }
}

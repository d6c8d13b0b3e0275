namespace Orehold.Game.Run;

/// <summary>Lets the player choose, within a budget, which minions and cards go on to the next speed-mode chapter.</summary>
public sealed class PickMultipleItemsPopupContent : PopupContent
{
    public required CostCell goldLeftCostCell;
    public required Button confirmButton;
    public required DetailPanelPivot detailPanelPivot;
    public required Node parent;

    private readonly List<KeepItemCell> cells = [];

    /// <summary>What is left of the budget.</summary>
    public int costTotal { get; private set; }

    public IReadOnlyList<KeepItemCell> Cells => cells;

    public void Show(List<KeepSkillData> data, int value)
    {
        Node.Active = true;
        costTotal = value;
        detailPanelPivot.desc.Text = Kit.Term("keepHint");
        parent.DestroyChildren();
        cells.Clear();
        foreach (var item in data)
        {
            var cell = parent.Add(KeepLayout.Cell()).Require<KeepItemCell>();
            cell.Init(item);
            cell.button.Clicked += () => Toggle(cell);
            cells.Add(cell);
        }

        ShowItems();
    }

    protected override void OnCreate() => confirmButton.Clicked += Confirm;

    private static void Restore(KeepSkillData item)
    {
        if (!item.isSkill)
        {
            MinionManager.Instance.AddMinion(item.identifier, item.count, false);
            return;
        }

        // Each level adds its own value, so the card climbs through all of them again.
        for (var level = 1; level <= item.count; level++)
        {
            SkillManager.Instance.AddSkill(new SkillSelectData(CSVLoader.Instance.skillInfoDict[item.identifier], level));
        }
    }

    private void ShowItems()
    {
        goldLeftCostCell.Init(costTotal);
        foreach (var cell in cells)
        {
            cell.ShowBudget(costTotal);
        }
    }

    private void Toggle(KeepItemCell cell)
    {
        cell.IsSelected = !cell.IsSelected;
        costTotal += cell.IsSelected ? -cell.Price : cell.Price;
        detailPanelPivot.desc.Text = cell.Description;
        ShowItems();
    }

    private void Confirm()
    {
        MinionManager.Instance.ClearMinion();
        SkillManager.Instance.ClearSkill();
        foreach (var cell in cells.Where(cell => cell.IsSelected))
        {
            Restore(cell.Item);
        }

        // Without the cards that fortified it, the gate may hold more health than it has room for.
        BattleManager.Instance.mainGate.Heal(0, showHealEffect: false);
        PopupMenu.Current.Hide(false);
        var round = GameRoundManager.Instance;
        ((SpeedModeGameRound)round.gameRound!).cost = costTotal;
        round.Next();
    }
}

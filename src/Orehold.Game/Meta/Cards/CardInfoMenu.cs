/*
 * Shows one card in one of several modes and keeps both, so that it can be redrawn at any time.
 * Show stores the card, opens the screen and draws it; UpdateView without a mode redraws with the
 * last one, which is what the conversion screen and the delayed refresh after an upgrade use. The
 * mode decides whether the run's skills and the buttons appear.
 */
namespace Orehold.Game.Meta;

/// <summary>A card's detail screen: for upgrading it at home, and for looking it up from a link or during a run.</summary>
public sealed partial class CardInfoMenu : MenuBase
{
    public required Label titleLabel;
    public required Image titleBK;
    public required CardInfoListCell heroCell;
    public required ReferenceCollector typeCell;
    public required ReferenceCollector rarityCell;
    public required MinionAttributes minionAttributes;
    public required Label descLabel;
    public required Label descLabel2;

    /// <summary>Lists the cards of the run that strengthen this minion.</summary>
    public required Node affectedObj;

    /// <summary>
    /// The mode of the screen, not to be confused with the card's own type, which is a string such
    /// as "w".
    /// </summary>
    private CardInfoMenuType type;

    public CharacterInfo characterInfo { get; private set; } = null!;

    /// <summary>
    /// Looked up once, on first use. Inactive cells have to be included, because ShowRunSkills
    /// hides the unused ones and they would be missing from the list for good.
    /// </summary>
    private List<PauseMenuCell> affectedSkillAndBuff => field ??= affectedObj.FindAll<PauseMenuCell>(includeInactive: true);

    public void Show(CharacterInfo info, CardInfoMenuType menuType, bool immediate = false, bool destroyWhenHide = false)
    {
        // Has to be set before UpdateView, which reads the card from here.
        characterInfo = info;
        this.destroyWhenHide = destroyWhenHide;
        Show(immediate);
        UpdateView(menuType);
    }

    public override void Hide(bool immediate)
    {
        // The pass tutorial points at a home tab, so it must not start in a run or under another detail screen.
        var uncoversHome = !immediate && !destroyWhenHide && Scene.Name == GameScenes.MainMenu.Name;
        base.Hide(immediate);
        // Closes an open description, so it does not greet the next card.
        HideSkillDescriptions();
        if (uncoversHome)
        {
            TutorialManager.Instance.checkBPTutorial();
        }
    }

    public void UpdateView(CardInfoMenuType menuType)
    {
        type = menuType;
        UpdateView();
    }

    public void UpdateView()
    {
        var card = characterInfo;
        titleLabel.Text = card.localizedTitle;
        titleBK.Sprite = SpriteUtils.HeroInfoTitleByRarity(card.rarity);
        descLabel.Text = StringUtil.AddColorToLinks(card.localizedDesc);
        descLabel2.Text = LocalizationService.GetLocalizedString(card.desc2, "");
        heroCell.Init(card);
        minionAttributes.Init(card, type);
        // For a card of type "a" and rarity 2, the plates ask for the terms "TypeName_a" and
        // "rarity2".
        var (kind, rarity) = (card.type, card.rarity);
        FillPlate(typeCell, "TypeName_" + kind, SpriteUtils.TypeBkSprite(kind), SpriteUtils.GetTypeIconSprite(kind));
        FillPlate(rarityCell, "rarity" + rarity, SpriteUtils.RarityBkSprite(rarity), SpriteUtils.RaritySprite(rarity));
        ShowRunSkills();
        ShowButtons();
    }

    protected override void OnStart()
    {
        upgradeButton.Clicked += Upgrade;
        fragmentButton.Clicked += OfferConversion;
        // Handlers run in the order they were added: first every description closes, then the
        // pressed cell opens its own. The other way round it would vanish at once.
        foreach (var cell in affectedSkillAndBuff)
        {
            cell.button.Clicked += HideSkillDescriptions;
            cell.button.Clicked += cell.ShowDescPanel;
        }
    }

    private static void FillPlate(ReferenceCollector plate, string term, Sprite? background, Sprite? icon)
    {
        plate.Get<Label>("label").Text = Kit.Term(term);
        plate.Get<Image>("bk").Sprite = background;
        plate.Get<Image>("icon").Sprite = icon;
    }

    private void HideSkillDescriptions() => affectedSkillAndBuff.ForEach(cell => cell.HideDescPanel());

    private void ShowRunSkills()
    {
        var table = CSVLoader.Instance.skillInfoDict;
        // The skill manager is touched only for a card looked up during a run; otherwise the list
        // is empty and the whole section hides.
        var taken = type == CardInfoMenuType.InBattle ? SkillManager.Instance.skillLevelDict : [];
        var skills = taken.Where(skill => table[skill.Key].canSkillApplyTo(characterInfo)).ToList();
        affectedObj.Active = skills.Count > 0;
        // With 3 matching skills, cells 0 to 2 are filled and the rest hidden. The check below
        // also keeps the index within the list.
        foreach (var (index, cell) in affectedSkillAndBuff.Index())
        {
            cell.Node.Active = index < skills.Count;
            if (cell.Node.Active)
            {
                cell.Init(table[skills[index].Key], skills[index].Value);
            }
        }
    }
}

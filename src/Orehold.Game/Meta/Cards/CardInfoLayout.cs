/*
 * Builds the node tree of a card's detail screen and hands the parts that change to a
 * CardInfoMenu. Texts and pictures start blank here and get their content from
 * CardInfoMenu.UpdateView, so this class decides places and sizes but no card data. Each call of
 * Build makes a separate screen: BuildNamed makes the one that lies over the scene, and
 * ClickableRichText calls Build for a copy when a link is pressed. The card picture comes from
 * CardListLayout.Cell, and PriceButton also serves the fragment conversion screen.
 */
namespace Orehold.Game.Meta;

/// <summary>The look of a card's detail screen.</summary>
public static class CardInfoLayout
{
    /// <summary>
    /// The parts of the top row are placed from its centre, so its edges lie at -440 and 440. The
    /// hero cell is 240 * 1.6 = 384 wide and reaches from -440 to -56; a plate of 460 at 210
    /// reaches from -20 to 440. Changing one of these widths means moving its centre too.
    /// </summary>
    private const float RowWidth = 880;
    /// <summary>
    /// Also the limit of what CardInfoMenu.ShowRunSkills can show, since it fills the cells built
    /// here and adds none.
    /// </summary>
    private const int SkillCells = 12;
    private const float HeroX = -248;
    private const float PlateWidth = 460;

    public static Node Build()
    {
        // One ribbon yields two parts: its image, recoloured by rarity, and its label, which takes
        // the card's name.
        var ribbon = Kit.Ribbon("", width: 800).As(out Image titleBackground).As(out Label title);
        var panel = HomeKit.Dialog(
            1000,
            ribbon,
            out var close,
            Kit.Group(RowWidth, 520).With(
                CardListLayout.Cell().Scaled(1.6f).At(HeroX, 0).As(out CardInfoListCell hero),
                Plate().At(210, 206).As(out ReferenceCollector rarity),
                Plate().At(210, 104).As(out ReferenceCollector type),
                Kit.Well(PlateWidth, 290).At(210, -104)
                    .With(Kit.Label("", Theme.LabelSize, PlateWidth - 60, 250).Tinted(Theme.Mist).As(out Label flavour)),
                RigView.Ui("ui/upgradeBurst").At(HeroX, 0).Scaled(1.7f).As(out AnimationControllerBaseUI burst)),
            Kit.Parchment(RowWidth, 220).With(
                Kit.Prose("", 48, RowWidth - 70, 184).Touchable().With(new ClickableRichText()).As(out Label description)),
            Attributes().As(out MinionAttributes attributes),
            Kit.Column(
                14,
                Kit.Label(Kit.Term("CardRunBonuses"), Theme.BodySize, RowWidth).Tinted(Theme.Mist),
                Kit.Grid(6, PauseLayout.CellSize, PauseLayout.CellSize, 8)
                    .With(Enumerable.Range(0, SkillCells).Select(_ => PauseLayout.Cell()))).As(out var skills),
            Kit.Row(
                24,
                PriceButton(ButtonStyle.Blue, "CardConvert").As(out Button convert).With(Kit.RedDot().As(out var highlight)),
                PriceButton(ButtonStyle.Green, "CardUpgrade").As(out Button upgrade)).Sized(0, 200));

        // The out variables above are set while the panel is being built, so the menu can be
        // created only after it.
        var screen = new CardInfoMenu
        {
            menu = Kit.Dimmed(panel),
            animatedRect = panel,
            closeButton = close,
            titleLabel = title,
            titleBK = titleBackground,
            heroCell = hero,
            typeCell = type,
            rarityCell = rarity,
            minionAttributes = attributes,
            descLabel = description,
            descLabel2 = flavour,
            affectedObj = skills,
            upgradeButton = upgrade,
            fragmentButton = convert,
            fragmentHighlight = highlight,
            upgradeAnim = burst,
        };
        return Kit.Screen(screen, UiOrder.Dialog);
    }

    /// <summary>The scene's own screen, as opposed to the copies that links open: tutorials can point at its buttons.</summary>
    public static Node BuildNamed() => Build().Set<CardInfoMenu>(screen =>
    {
        screen.upgradeButton.Node.QuickAccess(TutorialTargets.CardUpgrade);
        screen.closeButton!.Node.QuickAccess(TutorialTargets.CardInfoClose);
    });

    /// <summary>A button that names its action over a <see cref="CostCell"/>.</summary>
    public static Node PriceButton(ButtonStyle style, string term) =>
        Kit.Button(style, 420, 196, Kit.Label(Kit.Term(term), 52, 360).At(0, 34), Kit.Cost().At(0, -32));

    /// <summary>
    /// The three keys are a contract with CardInfoMenu.FillPlate, which looks the parts up by the
    /// same strings; rename them in both places.
    /// </summary>
    private static Node Plate() =>
        Kit.Image(PlateWidth, 88).As(out var background).With(
            Kit.Image(80, 80).At(Anchors.Left, 60, 2).As(out var icon),
            Kit.Label("", Theme.LabelSize, 320).At(24, 4).As(out var label))
        .With(new ReferenceCollector(("label", label), ("bk", background), ("icon", icon)));

    /// <summary>
    /// The four wells are built first and give out their value labels, which the MinionAttributes
    /// in the last call then takes over.
    /// </summary>
    private static Node Attributes() =>
        Kit.Grid(2, 432, 140, 16).With(
            Attribute("icon/sword", "CardAttack", out var attack),
            Attribute("icon/heart", "CardHealth", out var health),
            Attribute("icon/speed", "CardAttackInterval", out var interval),
            Attribute("icon/hourglass", "CardCooldown", out var cooldown))
        .With(new MinionAttributes { attackLabel = attack, healthLabel = health, aspLabel = interval, cooldownLabel = cooldown });

    /// <summary>
    /// Caption and value start on the same left edge: the caption is 296 wide around 58, so it
    /// begins at 58 - 148 = -90, where the value is pinned by its left pivot.
    /// </summary>
    private static Node Attribute(string icon, string term, out Label value) =>
        Kit.Well(432, 140).With(
            Kit.Icon(icon, 92).At(Anchors.Left, 68, 0),
            Kit.Label(Kit.Term(term), Theme.SmallSize, 296).Aligned(Anchors.Left).At(58, 30).Tinted(Theme.Mist),
            Kit.Label("", 50, 296).Aligned(Anchors.Left).Pivoted(Anchors.Left).At(-90, -22).As(out value));
}

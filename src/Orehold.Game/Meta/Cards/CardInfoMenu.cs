namespace Orehold.Game.Meta;

/// <summary>A card's detail screen.</summary>
public sealed partial class CardInfoMenu : MenuBase
{
    public void Show(CharacterInfo info, CardInfoMenuType menuType, bool immediate = false, bool destroyWhenHide = false) => Show(immediate);
}

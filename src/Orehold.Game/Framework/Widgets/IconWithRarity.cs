namespace Orehold.Game.Framework;

/// <summary>An icon with the mark of its rarity.</summary>
public sealed class IconWithRarity : Component
{
    public required Image rarityImage;
    public required Image icon;

    public void Init(Sprite? sprite, int rarity)
    {
        icon.Sprite = sprite;
        rarityImage.Sprite = SpriteUtils.RaritySprite(rarity);
    }
}

namespace Orehold.Game.Framework;

/// <summary>An amount with the icon of its resource.</summary>
public sealed class CostCell : Component
{
    public required Image icon;
    public required Label label;

    public void Init(int value) => Init(value.ToString());

    public void Init(string text) => label.Text = text;

    public void Init(Sprite? sprite, int value)
    {
        icon.Sprite = sprite;
        Init(value);
    }

    /// <summary>Shows a price, in red when the wallet cannot meet it.</summary>
    public void Init(string resourceKey, int value)
    {
        Init(SpriteUtils.GetResourceSprite(resourceKey) ?? icon.Sprite, value);
        label.Color = ResourceManager.Instance.HaveEnoughResource(resourceKey, value) ? Color.White : Theme.Unaffordable;
    }
}

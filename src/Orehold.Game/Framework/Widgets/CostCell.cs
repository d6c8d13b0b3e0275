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
        Tint(ResourceManager.Instance.HaveEnoughResource(resourceKey, value) ? Color.White : Theme.Unaffordable);
    }

    /// <summary>Red is too dark for an ink outline, so a coloured amount gets a white one.</summary>
    public void Tint(Color color)
    {
        label.Color = color;
        label.OutlineColor = color == Color.White ? Theme.Ink : Color.White;
    }
}

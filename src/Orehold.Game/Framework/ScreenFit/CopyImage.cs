namespace Orehold.Game.Framework;

/// <summary>Gives its node's image the sprite that another has when the scene starts.</summary>
public sealed class CopyImage(Image copied, bool updateNative = false) : Component
{
    protected override void OnStart()
    {
        var image = Node.Require<Image>();
        image.Sprite = copied.Sprite;
        if (updateNative)
        {
            image.SetNativeSize();
        }
    }
}

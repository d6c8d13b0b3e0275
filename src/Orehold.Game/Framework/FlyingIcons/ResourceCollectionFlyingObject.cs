/*
 * Dresses one pooled icon for its resource and moves it along a curve. Init picks the sprite and
 * size, then starts the Fly coroutine, which waits out the icon's delay, moves the node once a
 * frame and finally calls OnStop on the node's PoolObject.
 */
namespace Orehold.Game.Framework;

/// <summary>One icon of a burst, on its curved way.</summary>
public sealed class ResourceCollectionFlyingObject : Component
{
    private const float FlightTime = 1;

    public required Image icon;

    public void Init(ResourceFlyObjData resourceData, float startOffset, Vector2 startPosition, Vector2 endPosition)
    {
        // The curve bends towards a point about midway across, level with the higher end: from (0,
        // 0) to (4, 2) it is near (2, 2). The random shift keeps icons of one burst from sharing a
        // path.
        var controlPoint = new Vector2(
            ((startPosition.X + endPosition.X) / 2) + Dice.Range(-0.1f, 0.1f), MathF.Max(startPosition.Y, endPosition.Y));
        (icon.Sprite, var size) = resourceData.resourceType switch
        {
            ResourceType.gold => (Nugget("GoldC"), 1),
            ResourceType.sapphire => (Nugget("SapphireC"), 1),
            ResourceType.featureUnlock => (SpriteUtils.GetUnlockSprite(resourceData.subType), 4),
            var other => (SpriteUtils.GetCollectionSprite(other.ToString(), resourceData.subType), 2),
        };
        icon.Node.LocalScale = new Vector2(size * Dice.Range(0.8f, 1) * resourceData.scale);
        Node.Position = startPosition;
        Run(Fly(resourceData.resourceType, startOffset, startPosition, controlPoint, endPosition));
    }

    /// <summary>
    /// The upper bound is exclusive for whole numbers, so the variants are 1 to 3.
    /// </summary>
    private static Sprite? Nugget(string kind) => Assets.Sprite($"ore/{kind}{Dice.Range(1, 4)}");

    private IEnumerator<Wait> Fly(ResourceType kind, float delay, Vector2 start, Vector2 control, Vector2 end)
    {
        yield return Wait.Seconds(delay);
        for (var t = 0f; t < 1;)
        {
            // Capped at 1 so that the last step lands exactly on the end, however long the frame
            // was.
            t = MathF.Min(1, t + (Time.Delta / FlightTime));
            Node.Position = Vector2.Lerp(Vector2.Lerp(start, control, t), Vector2.Lerp(control, end, t), t);
            yield return Wait.NextFrame;
        }

        if (kind == ResourceType.bpExp)
        {
            SfxManager.Instance.PlayOneShot("bpExpFly");
        }

        Node.Require<PoolObject>().OnStop();
    }
}

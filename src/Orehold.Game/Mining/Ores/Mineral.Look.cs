namespace Orehold.Game.Mining;

// The picture, the label and the collider that follows the picture.
public sealed partial class Mineral
{
    private const float NudgeDistance = 0.2f;
    private const float NudgeSeconds = 0.1f;

    /// <summary>
    /// A nugget narrower than this, in its own units, wears its label on its lower edge, as gems and stones do.
    /// </summary>
    private const float RoomForLabel = 1.25f;

    private const float RewardIconSize = 1.2f;

    private string MultiplierText => $"x{scoreValue}";

    public void Render(bool ignoreHide)
    {
        var hidden = mineInfo.isHide && !ignoreHide;
        label.Text = hidden ? "???" : Kind switch
        {
            OreKinds.Gold => $"{scoreValue}",
            OreKinds.Sapphire or OreKinds.Stone => MultiplierText,
            OreKinds.Ruby => "x?",
            _ => "",
        };
        label.Color = hidden ? Color.Hex(0xE6B4FF) : Color.White;
        if (cask is not null)
        {
            return;
        }

        if ((hidden ? Assets.Sprite("ore/Hide" + mineInfo.Size) : mineInfo.sprite) is not { } sprite)
        {
            Log.Error($"No sprite for {Node.Name}: kind {Kind}, size {mineInfo.Size}, hidden {hidden}");
            Node.Destroy();
            return;
        }

        ShowPicture(sprite, 1 / Screen.PixelsPerUnit);
        if ((isBlocking || isReflect) && !hidden)
        {
            actualRenderer.SlicedSize = new Vector2(mineInfo.SizeValue[0], mineInfo.SizeValue[1]) * MineGeometry.BarUnit;
            RefreshCollider(sprite);
        }
        else
        {
            RefreshCollider_NoSize(sprite);
        }

        PlaceLabel(hidden);
    }

    /// <summary>The picture gives a little under the drill; the collider stays.</summary>
    public void NudgeTowards(Vector2 tip)
    {
        var picture = actualRenderer.Node;
        var goal = picture.Position + ((tip - picture.Position).Normalized() * NudgeDistance);
        picture.TweenLocalPosition(Node.ToLocal(goal), NudgeSeconds);
    }

    // An ore may spin, but its number has to stay readable.
    protected override void OnLateUpdate() => label.Node.Rotation = 0;

    /// <summary>The outline, stretched as the bar is.</summary>
    private void RefreshCollider(Sprite sprite) => polygonCollider.Shape = Shape.Of(sprite, actualRenderer.Size);

    private void RefreshCollider_NoSize(Sprite sprite) =>
        polygonCollider.Shape = Shape.Of(sprite, sprite.Size / Screen.PixelsPerUnit);

    private void PlaceLabel(bool hidden)
    {
        var body = polygonCollider.Shape.Bounds;
        var isInside = hidden || (Kind == OreKinds.Gold && body.Size.X > RoomForLabel);
        label.FontSize = isInside && !hidden ? 36 + (body.Size.Y * 17) : 48;
        label.Node.At(0, isInside ? -0.04f : body.Min.Y + 0.06f);
    }

    private void ShowReward(BagDropData drop)
    {
        var icon = SpriteUtils.GetCollectionSprite(drop.bagDropRateInfo.type, drop.subType);
        if (icon is null)
        {
            Log.Error("bag drop sprite error for " + drop.bagDropRateInfo.identifier);
        }

        ShowPicture(icon, RewardIconSize / (icon?.Size.X ?? 1));
        label.Text = drop.count.ToString();
    }

    private void ShowPicture(Sprite? sprite, float pixelSize) =>
        (actualRenderer.Sprite, actualRenderer.PixelSize) = (sprite, pixelSize);
}

/*
 * Pays out the contents of a bag and shows the gain on a small panel. ShowCollectionFromBag grants
 * first, hands Show the text, then sends icons to the panel's stopping place. Show moves the panel
 * from wherever it is to targetNode and back to the position noted in OnStart, so it must run
 * after OnStart.
 */
namespace Orehold.Game.Data;

/// <summary>The small panel that slides in to show what a bag from the mine has added to the wallet.</summary>
public sealed class PopupResourceView : Singleton<PopupResourceView>, ISceneManager
{
    /// <summary>
    /// Caps only the flying icons: a bag of 250 sends 10, while the grant and the text keep 250.
    /// </summary>
    private const int MostIcons = 10;

    public Node group = null!;
    public Image icon = null!;
    public Label text = null!;
    public Node targetNode = null!;
    public float fadeDuration = 1;
    public float delayBeforeFadeOut = 1;

    private Vector2 homePosition;

    public void ShowCollectionFromBag(Node start, BagDropData data)
    {
        var type = data.bagDropRateInfo.type;
        // Grant reads the balance before it pays, so 40 held and 5 found show as 40+5.
        var before = Grant(type, data);
        Show(SpriteUtils.GetCollectionSprite(type, data.subType), $"{before}+{data.count}");
        if (Enum.TryParse<ResourceType>(type, out var kind))
        {
            // The panel is still off the screen, so the icons make for where it will stop.
            ResourceCollectionManager.Instance.ShowResourceCollection(
                start.Position, targetNode, kind, Math.Min(data.count, MostIcons), data.subType);
        }
        else
        {
            Log.Error("type error " + type);
        }
    }

    public void Show(Sprite? sprite, string message)
    {
        icon.Sprite = sprite;
        text.Text = message;
        // An earlier slide may still be running, and two at once would both set the position.
        group.KillTweens();
        group.TweenLocalPosition(targetNode.LocalPosition, fadeDuration)
            .Then(group.TweenLocalPosition(homePosition, fadeDuration).Delayed(delayBeforeFadeOut));
    }

    protected override void OnStart() => homePosition = group.LocalPosition;

    /// <summary>Returns what the wallet held before.</summary>
    private static int Grant(string type, BagDropData data)
    {
        var wallet = ResourceManager.Instance;
        // A generalFragment needs a whole number as its subType, or int.Parse throws before
        // anything is granted.
        var (kind, before) = type switch
        {
            "coin" or "gold" => (ItemRewardPopupType.gold, wallet.GetGold()),
            "gem" => (ItemRewardPopupType.gem, wallet.GetDiamond()),
            "generalFragment" => (ItemRewardPopupType.generalFragment, wallet.GetGeneralFragment(int.Parse(data.subType))),
            _ => ((ItemRewardPopupType?)null, 0),
        };
        if (kind is { } known)
        {
            new ItemRewardData(known, data.count, data.subType).Grant();
        }
        else
        {
            // Nothing is granted here, and the panel still appears, with 0 as the old balance.
            Log.Error("type error in ShowCollectionFromBag" + type);
        }

        return before;
    }
}

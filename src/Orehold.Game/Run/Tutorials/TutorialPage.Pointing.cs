namespace Orehold.Game.Run;

// Lifting objects above the dark layer, and pointing at them.
public sealed partial class TutorialPage
{
    /// <summary>The room that the hand takes beside its tip, in pixels.</summary>
    private const float HandSize = 230;

    /// <summary>Quick-access names. A lifted button continues the page.</summary>
    public List<string> moveUpObjsString = [];

    /// <summary>Its pivot is the fingertip.</summary>
    public required Node finger;
    public string fingerTarget = "";
    public Vector2 fingerOffset;

    /// <summary>What has been lifted, with the place in the drawing order that it goes back to.</summary>
    private readonly List<(Node Node, SortKey? Sort)> canvases = [];
    private Node? pointedAt;

    private bool IsUnderPopup => PopupMenu.Current.IsActive && !(Node.Sort?.Order > UiOrder.Popup);

    protected override void OnLateUpdate()
    {
        finger.Active = pointedAt is { IsActiveInScene: true } && !IsUnderPopup;
        if (pointedAt is not { IsActiveInScene: true })
        {
            return;
        }

        var tip = Node.ToLocal(pointedAt.WorldBounds.Center);
        if (moveUpObjsString.Contains(fingerTarget))
        {
            dialogue?.StandClearOf(tip.Y, pointedAt.Size.Y);
        }

        // The hand reaches in from the lower right, unless the screen ends there.
        var room = Node.Bounds;
        finger.LocalScale = new Vector2(tip.X + HandSize > room.Max.X ? -1 : 1, tip.Y - HandSize < room.Min.Y ? -1 : 1);
        finger.LocalPosition = tip + (fingerOffset * finger.LocalScale);
    }

    private bool Lift(string name)
    {
        if (SceneMenuManager.Instance.GetQuickAccessObject(name) is not { } target)
        {
            return false;
        }

        canvases.Add((target, target.Sort));
        target.Sorted(SortLayers.UI, Math.Max(UiOrder.Lifted, (Node.Sort?.Order ?? 0) + 1));
        ContinueOnClick(target);
        return true;
    }

    private bool FindFingerTarget() =>
        fingerTarget == "" || (pointedAt = SceneMenuManager.Instance.GetQuickAccessObject(fingerTarget)) is not null;

    private void LowerAll()
    {
        canvases.ForEach(static lifted => lifted.Node.Sort = lifted.Sort);
        canvases.Clear();
        pointedAt = null;
        finger.Active = false;
    }
}

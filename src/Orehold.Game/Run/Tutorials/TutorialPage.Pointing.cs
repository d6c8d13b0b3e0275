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

    /// <summary>The finger follows a target that moves, such as a button on a screen that is still opening.</summary>
    public bool updateFingerPosition;

    /// <summary>Switched off, what the page lifted stays above the overlay for the pages that follow.</summary>
    public bool destoryCanv = true;

    /// <summary>What has been lifted, with the place in the drawing order that it goes back to.</summary>
    private readonly List<(Node Node, SortKey? Sort)> canvases = [];
    private Node? pointedAt;

    private bool IsUnderPopup => PopupMenu.Current.IsActive && !(Node.Sort?.Order > UiOrder.Popup);

    /// <summary>Puts a fingertip on a point of the world. The hand reaches in from the lower right if there is room.</summary>
    public static void MatchUIPosition(Vector2 targetPosition, Node moveTrans, Vector2 fingerOffset)
    {
        var (tip, room) = (moveTrans.Parent!.ToLocal(targetPosition), moveTrans.Parent.Bounds);
        moveTrans.LocalScale = new Vector2(tip.X + HandSize > room.Max.X ? -1 : 1, tip.Y - HandSize < room.Min.Y ? -1 : 1);
        moveTrans.LocalPosition = tip + (fingerOffset * moveTrans.LocalScale);
    }

    protected override void OnLateUpdate()
    {
        finger.Active = pointedAt is { IsActiveInScene: true } && !IsUnderPopup;
        if (updateFingerPosition)
        {
            Point();
        }
    }

    private void Point()
    {
        if (pointedAt is not { IsActiveInScene: true })
        {
            return;
        }

        var target = pointedAt.WorldBounds.Center;
        MatchUIPosition(target, finger, fingerOffset);
        if (moveUpObjsString.Contains(fingerTarget))
        {
            dialogue?.StandClearOf(Node.ToLocal(target).Y, pointedAt.Size.Y);
        }
    }

    private bool Lift(string name)
    {
        if (SceneMenuManager.Instance.GetQuickAccessObject(name) is not { } target)
        {
            Log.Info("quickAccessObject not found: " + name);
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
        if (destoryCanv)
        {
            canvases.ForEach(static lifted => lifted.Node.Sort = lifted.Sort);
        }

        canvases.Clear();
        pointedAt = null;
        finger.Active = false;
    }
}

/*
 * Shows a list of totalItemCount rows with a small set of nodes that are reused as the content
 * scrolls. SetItemRenderer stores the callback and gives the content its full height. OnLateUpdate
 * watches the content's position, and when another row becomes the first, UpdateVisibleItems moves
 * the nodes to their new indexes and lets the callback fill them.
 */
namespace Orehold.Game.Framework;

/// <summary>A long vertical list shown with only a screenful of row objects.</summary>
public sealed class SimpleRecycler : Component
{
    /// <summary>The content of a scroll view.</summary>
    public required Node content;
    public required Func<Node> itemTemplate;
    public int totalItemCount = 1000;
    public float itemHeight = 100;
    public int visibleCount = 10;

    private readonly List<Node> items = [];
    private Action<Node, int>? onItemUpdate;
    private float lastScrollPosition;

    public int startIndex { get; private set; }

    private float contentHeight => itemHeight * totalItemCount;

    public void SetItemRenderer(Action<Node, int> callback, int count)
    {
        onItemUpdate = callback;
        totalItemCount = count;
        content.Size = content.Size with { Y = contentHeight };
    }

    public void UpdateVisibleItems()
    {
        // The nodes are created once and kept. The extra two cover rows that are partly in view
        // between two scroll steps: a visibleCount of 10 makes 12 nodes.
        while (items.Count < visibleCount + 2)
        {
            items.Add(content.Add(itemTemplate().Pivoted(Anchors.TopLeft).Sized(content.Size.X, itemHeight)));
        }

        for (var i = 0; i < items.Count; i++)
        {
            var index = startIndex + i;
            // Scrolling past the top makes startIndex negative, and near the end the spare nodes
            // run past the last row; such nodes are hidden and the callback is not called for
            // them.
            items[i].Active = index >= 0 && index < totalItemCount;
            if (items[i].Active)
            {
                onItemUpdate?.Invoke(items[i].At(Anchors.TopLeft, 0, -index * itemHeight), index);
            }
        }
    }

    /// <summary>
    /// Sets startIndex itself, so OnLateUpdate may see no change of row; call UpdateVisibleItems
    /// afterwards to redraw. With 50 rows of height 100 and 10 visible, index 45 becomes 40 and the
    /// content moves to 4000, its lowest position.
    /// </summary>
    public void ScrollToIndex(int index)
    {
        startIndex = index < 0 ? 0 : Math.Min(index, totalItemCount - visibleCount);
        var lowest = MathF.Max(0, contentHeight - (itemHeight * visibleCount));
        content.AnchoredPosition = content.AnchoredPosition with { Y = Math.Clamp(itemHeight * startIndex, 0, lowest) };
    }

    protected override void OnStart()
    {
        lastScrollPosition = content.AnchoredPosition.Y;
        UpdateVisibleItems();
    }

    protected override void OnLateUpdate()
    {
        if (content.AnchoredPosition.Y == lastScrollPosition)
        {
            return;
        }

        lastScrollPosition = content.AnchoredPosition.Y;
        // Floor, not a plain cast, which would round towards zero: with rows of 100, a position of
        // 250 gives row 2 and -30 gives row -1.
        var first = (int)MathF.Floor(lastScrollPosition / itemHeight);
        if (first != startIndex)
        {
            startIndex = first;
            UpdateVisibleItems();
        }
    }
}

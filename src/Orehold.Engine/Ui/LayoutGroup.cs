namespace Orehold.Engine.Ui;

/// <summary>Places the active children of its node by their sizes, late in every frame.</summary>
public abstract class LayoutGroup : Component
{
    public Vector2 Spacing { get; set; }

    /// <summary>The free margin at the left and right, and at the top and bottom.</summary>
    public Vector2 Padding { get; set; }

    /// <summary>Which of the node's <see cref="Anchors"/> the children gather at.</summary>
    public Vector2 Alignment { get; set; } = Anchors.Center;

    /// <summary>The node grows and shrinks with its children, in the direction in which they are added.</summary>
    public bool FitsContent { get; set; }

    /// <summary>Lays the children out now, nested groups first.</summary>
    public void Rebuild()
    {
        foreach (var child in Node.ChildList)
        {
            if (child.Active)
            {
                child.Get<LayoutGroup>()?.Rebuild();
            }
        }

        Arrange();
    }

    protected internal override void OnLateUpdate()
    {
        if (Node.Parent?.Get<LayoutGroup>() is null)
        {
            Rebuild();
        }
    }

    protected abstract void Arrange();

    /// <summary>The top left corner of a block of that size once it is aligned inside the padding.</summary>
    protected Vector2 TopLeftOf(Vector2 block)
    {
        var bounds = Node.Bounds;
        return bounds.Min + Padding + ((bounds.Size - (2 * Padding) - block) * Alignment) + new Vector2(0, block.Y);
    }

    protected static void PlaceTopLeft(Node child, Vector2 corner) =>
        child.LocalPosition = corner + (child.Size * (child.Pivot - Anchors.TopLeft));
}

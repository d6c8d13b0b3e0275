using System.Runtime.CompilerServices;

namespace Orehold.Engine.Scenes;

/// <summary>Chainable settings, so that a layout reads as one nested expression.</summary>
public static class NodeBuilding
{
    [OverloadResolutionPriority(1)]
    public static Node With(this Node node, params ReadOnlySpan<Node> children)
    {
        foreach (var child in children)
        {
            node.Add(child);
        }

        return node;
    }

    public static Node With(this Node node, IEnumerable<Node> children) => node.With([.. children]);

    public static Node With(this Node node, Component component) => node.Add(component).Node;

    /// <summary>Hands out the node, for the component that will refer to it.</summary>
    public static Node As(this Node node, out Node self) => self = node;

    /// <summary>Hands out the first such component at or below the node.</summary>
    public static Node As<T>(this Node node, out T component)
        where T : Component
    {
        component = node.Require<T>();
        return node;
    }

    /// <summary>Adjusts the first such component at or below the node.</summary>
    public static Node Set<T>(this Node node, Action<T> adjust)
        where T : Component
    {
        adjust(node.Require<T>());
        return node;
    }

    public static Node Named(this Node node, string name)
    {
        node.Name = name;
        return node;
    }

    /// <summary>Places the pivot relative to the anchor, which is the parent's centre unless set.</summary>
    public static Node At(this Node node, float x, float y)
    {
        node.AnchoredPosition = new Vector2(x, y);
        return node;
    }

    /// <summary>Places the pivot relative to one of the parent's <see cref="Anchors"/>.</summary>
    public static Node At(this Node node, Vector2 anchor, float x, float y)
    {
        node.AnchorMin = node.AnchorMax = anchor;
        return node.At(x, y);
    }

    public static Node Pivoted(this Node node, Vector2 pivot)
    {
        node.Pivot = pivot;
        return node;
    }

    public static Node Sized(this Node node, float width, float height)
    {
        node.SizeDelta = new Vector2(width, height);
        return node;
    }

    /// <summary>Fills the parent, less the margins.</summary>
    public static Node Stretched(this Node node, float left = 0, float top = 0, float right = 0, float bottom = 0)
    {
        node.AnchorMin = Anchors.BottomLeft;
        node.AnchorMax = Anchors.TopRight;
        node.SizeDelta = new Vector2(-left - right, -top - bottom);
        node.AnchoredPosition = new Vector2(left, bottom) + (node.SizeDelta * node.Pivot);
        return node;
    }

    public static Node Scaled(this Node node, float scale) => node.Scaled(scale, scale);

    public static Node Scaled(this Node node, float x, float y)
    {
        node.LocalScale = new Vector2(x, y);
        return node;
    }

    public static Node Rotated(this Node node, float degrees)
    {
        node.LocalRotation = degrees;
        return node;
    }

    public static Node Sorted(this Node node, int layer, int order = 0)
    {
        node.Sort = new SortKey(layer, order);
        return node;
    }

    public static Node Faded(this Node node, float alpha)
    {
        node.Alpha = alpha;
        return node;
    }

    public static Node Masking(this Node node)
    {
        node.IsMask = true;
        return node;
    }

    public static Node Hidden(this Node node)
    {
        node.Active = false;
        return node;
    }

    /// <summary>Colours the first graphic at or below the node.</summary>
    public static Node Tinted(this Node node, Color color)
    {
        node.Require<Graphic>().Color = color;
        return node;
    }

    /// <summary>Makes the node's rectangle stop the pointer, whether or not it shows anything.</summary>
    public static Node Touchable(this Node node)
    {
        (node.Get<Graphic>() ?? node.Add(new Image())).IsTouchTarget = true;
        return node;
    }
}

using System.Runtime.InteropServices;

namespace Orehold.Engine.Rendering;

/// <summary>The scene's active graphics from back to front, with what they inherit from their ancestors.</summary>
internal sealed class DrawList
{
    private const int IndexBits = 24;
    private const int OrderBits = 32;

    private readonly List<Entry> entries = [];
    private readonly List<long> order = [];
    private DrawScope scope;

    public int Count => entries.Count;

    public Entry this[int place] => entries[(int)(order[place] & ((1 << IndexBits) - 1))];

    public void Collect(DrawScope wanted)
    {
        scope = wanted;
        entries.Clear();
        order.Clear();
        Visit(Scene.Root, default, 1, Scene.Camera.VisibleArea);
        order.Sort();
    }

    private void Visit(Node node, SortKey sort, float alpha, Box clip)
    {
        sort = node.Sort ?? sort;
        alpha *= node.Alpha;
        if (alpha <= 0 && scope == DrawScope.Visible)
        {
            return;
        }

        if (node.IsMask)
        {
            clip = clip.Intersect(node.WorldBounds);
        }

        if (node.GraphicCount > 0)
        {
            foreach (var component in CollectionsMarshal.AsSpan(node.ComponentList))
            {
                if (component is Graphic { Enabled: true } graphic && (graphic.IsTouchTarget || scope != DrawScope.TouchTargets))
                {
                    order.Add(((((long)sort.Layer << OrderBits) + sort.Order) << IndexBits) + entries.Count);
                    entries.Add(new Entry(graphic, alpha, clip));
                }
            }
        }

        foreach (var child in CollectionsMarshal.AsSpan(node.ChildList))
        {
            if (child.Active || scope == DrawScope.Everything)
            {
                Visit(child, sort, alpha, clip);
            }
        }
    }

    public readonly record struct Entry(Graphic Graphic, float Alpha, Box Clip);
}

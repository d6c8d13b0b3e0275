/*
 * Gathers a scene's graphics as entries, with one packed key for each that settles the drawing
 * order. Collect starts afresh on each call: visible graphics come from the rows kept by DrawTree,
 * the other scopes from a recursive walk of the nodes themselves. Both ways pass sort key, opacity
 * and clip from parent to child and end in Add. The indexer reads through the sorted keys, so a
 * place holds only until the next Collect.
 */
using System.Runtime.InteropServices;

namespace Orehold.Engine.Rendering;

/// <summary>The scene's active graphics from back to front, with what they inherit from their ancestors.</summary>
internal sealed class DrawList
{
    /// <summary>
    /// The low bits of a key hold the entry's index, which leaves room for 16,777,216 entries.
    /// </summary>
    private const int IndexBits = 24;
    private const int OrderBits = 32;

    private readonly List<Entry> entries = [];
    private readonly List<long> order = [];
    private readonly DrawTree tree = new();
    private Inherited[] inherited = [];
    private DrawScope scope;

    public int Count => entries.Count;

    public Entry this[int place] => entries[(int)(order[place] & ((1 << IndexBits) - 1))];

    public void Collect(DrawScope wanted)
    {
        scope = wanted;
        entries.Clear();
        order.Clear();
        if (wanted == DrawScope.Visible)
        {
            CollectVisible();
        }
        else
        {
            Visit(Scene.Root, default, 1, Scene.Camera.VisibleArea);
        }

        order.Sort();
    }

    /// <summary>What <see cref="Visit"/> finds, from the rows of the tree that are kept between frames.</summary>
    private void CollectVisible()
    {
        tree.Update(Scene.Root);
        if (inherited.Length < tree.Count)
        {
            // The old contents need no copying, as a parent's slot is written before its children
            // read it in the same pass.
            inherited = new Inherited[Math.Max(tree.Count, inherited.Length * 2)];
        }

        var graphics = tree.Graphics;
        for (var place = 0; place < tree.Count;)
        {
            ref readonly var row = ref tree[place];
            if (row.Graphics == 0)
            {
                // The span covers the whole branch, so this lands on the first row outside it.
                place += row.Span;
                continue;
            }

            var (sort, alpha, clip) = row.Above == 0
                ? new Inherited(default, 1, Scene.Camera.VisibleArea)
                : inherited[place - row.Above];
            sort = row.Sort ?? sort;
            alpha *= row.Alpha;
            if (alpha <= 0)
            {
                place += row.Span;
                continue;
            }

            if (row.IsMask)
            {
                clip = clip.Intersect(tree.NodeAt(place).WorldBounds);
            }

            inherited[place] = new Inherited(sort, alpha, clip);
            for (var i = row.FirstGraphic; i < row.FirstGraphic + row.OwnGraphics; i++)
            {
                // Read from the graphic on each pass, as the rows list graphics whether enabled or
                // not.
                if (graphics[i].Enabled)
                {
                    Add(graphics[i], sort, alpha, clip);
                }
            }

            place++;
        }
    }

    /// <summary>
    /// The parameters are copies, so a node's changes reach its descendants but not its siblings.
    /// </summary>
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
                    Add(graphic, sort, alpha, clip);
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

    private void Add(Graphic graphic, SortKey sort, float alpha, Box clip)
    {
        // Layer weighs most, then order, then index, so equal sort keys keep the order of the
        // walk. Layer 0, order 2 and index 3 give 2 * 16,777,216 + 3 = 33,554,435. The parts are
        // added, not combined with OR, so that a negative order sorts just below zero in its
        // layer. The entry must be added afterwards, as the count is its index.
        order.Add(((((long)sort.Layer << OrderBits) + sort.Order) << IndexBits) + entries.Count);
        entries.Add(new Entry(graphic, alpha, clip));
    }

    public readonly record struct Entry(Graphic Graphic, float Alpha, Box Clip);

    /// <summary>What a node passes down to those below it.</summary>
    private readonly record struct Inherited(SortKey Sort, float Alpha, Box Clip);
}

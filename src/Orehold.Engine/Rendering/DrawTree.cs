namespace Orehold.Engine.Rendering;

/// <summary>
/// The active nodes of a scene in the order of a walk through its tree, with what each holds for the drawing, kept from
/// one frame to the next. Only the parts of the tree whose <see cref="Node.DrawVersion"/> has moved on are walked again:
/// walking all of a crowd's nodes, their children and their components each frame took most of the time of gathering what
/// it draws, when only a few of them had changed.
/// </summary>
internal sealed class DrawTree
{
    private readonly Dictionary<Node, int> formerPlaces = new(ReferenceEqualityComparer.Instance);
    private readonly List<Node> waiting = [];
    private readonly List<int> waitingFormer = [];
    private Rows rows = new();
    private Rows former = new();

    public int Count => rows.Count;

    public ref readonly Row this[int place] => ref rows.Items[place];

    /// <summary>The graphics of the rows, in order: each row's own, then those of the rows below it.</summary>
    public Graphic[] Graphics => rows.Graphics;

    public Node NodeAt(int place) => rows.Nodes[place];

    /// <summary>Brings the rows up to date with the tree below the root.</summary>
    public void Update(Node root)
    {
        if (rows.Count > 0 && rows.Nodes[0] == root && rows.Items[0].Version == root.DrawVersion)
        {
            return;
        }

        (former, rows) = (rows, former);
        Place(root, former.Count > 0 && former.Nodes[0] == root ? 0 : -1, parent: -1);

        // Otherwise the spare rows would hold on to nodes that have left the scene, a whole scene after a switch.
        former.Forget();
    }

    /// <param name="was">Where the node was among the former rows, or -1.</param>
    private void Place(Node node, int was, int parent)
    {
        var place = rows.Count;
        if (was >= 0 && former.Items[was].Version == node.DrawVersion)
        {
            rows.CopyFrom(former, was);
            rows.Items[place].Above = parent < 0 ? 0 : place - parent;
            return;
        }

        var graphicsBefore = rows.GraphicCount;
        for (var i = 0; i < node.ComponentList.Count && node.GraphicCount > 0; i++)
        {
            if (node.ComponentList[i] is Graphic graphic)
            {
                rows.AddGraphic(graphic);
            }
        }

        rows.Add(node, new Row
        {
            Version = node.DrawVersion,
            Above = parent < 0 ? 0 : place - parent,
            Sort = node.Sort,
            Alpha = node.Alpha,
            IsMask = node.IsMask,
            FirstGraphic = graphicsBefore,
            OwnGraphics = rows.GraphicCount - graphicsBefore,
        });

        // Children that were here before take their rows along, unless something below them has changed. They mostly
        // keep their order, so each is looked for after the one before it, and only then among all of them.
        var (first, next, end) = (waiting.Count, was + 1, was < 0 ? 0 : was + former.Items[was].Span);
        foreach (var child in node.ChildList)
        {
            if (child.Active)
            {
                var found = next < end && former.Nodes[next] == child ? next : FormerPlace(child, was);
                next = found < 0 ? next : found + former.Items[found].Span;
                waiting.Add(child);
                waitingFormer.Add(found);
            }
        }

        formerPlaces.Clear();
        var last = waiting.Count;
        for (var i = first; i < last; i++)
        {
            Place(waiting[i], waitingFormer[i], place);
        }

        waiting.RemoveRange(first, last - first);
        waitingFormer.RemoveRange(first, last - first);
        rows.Items[place].Span = rows.Count - place;
        rows.Items[place].Graphics = rows.GraphicCount - graphicsBefore;
    }

    /// <summary>Where a child of the node whose former row is at that place had its own row, or -1.</summary>
    private int FormerPlace(Node child, int parent)
    {
        if (parent < 0)
        {
            return -1;
        }

        if (formerPlaces.Count == 0)
        {
            var end = parent + former.Items[parent].Span;
            for (var place = parent + 1; place < end; place += former.Items[place].Span)
            {
                formerPlaces[former.Nodes[place]] = place;
            }
        }

        return formerPlaces.GetValueOrDefault(child, -1);
    }

    /// <summary>What a node held for the drawing when it was last looked at. Its node is kept apart, at the same place.</summary>
    public struct Row
    {
        public int Version;

        /// <summary>How many rows back its parent's row is; 0 for the root.</summary>
        public int Above;

        /// <summary>The rows of the node and all those below it.</summary>
        public int Span;

        /// <summary>Where its own graphics begin among <see cref="Graphics"/>.</summary>
        public int FirstGraphic;

        public int OwnGraphics;

        /// <summary>The graphics of the node and all those below it.</summary>
        public int Graphics;

        public SortKey? Sort;
        public float Alpha;
        public bool IsMask;
    }

    /// <summary>
    /// Rows, their nodes and their graphics, in arrays that grow as needed and are used again. The rows hold no
    /// references, so that copying them is a plain copy of memory, and forgetting them only has to clear the others.
    /// </summary>
    private sealed class Rows
    {
        public Row[] Items { get; private set; } = new Row[256];

        public Node[] Nodes { get; private set; } = new Node[256];

        public Graphic[] Graphics { get; private set; } = new Graphic[64];

        public int Count { get; private set; }

        public int GraphicCount { get; private set; }

        public void Forget()
        {
            Array.Clear(Nodes, 0, Count);
            Array.Clear(Graphics, 0, GraphicCount);
            (Count, GraphicCount) = (0, 0);
        }

        public void Add(Node node, in Row row)
        {
            MakeRoom(rows: 1, graphics: 0);
            (Nodes[Count], Items[Count]) = (node, row);
            Count++;
        }

        public void AddGraphic(Graphic graphic)
        {
            MakeRoom(rows: 0, graphics: 1);
            Graphics[GraphicCount++] = graphic;
        }

        /// <summary>Copies the row at that place with all the rows below it, their nodes and their graphics.</summary>
        public void CopyFrom(Rows source, int place)
        {
            ref readonly var from = ref source.Items[place];
            MakeRoom(from.Span, from.Graphics);
            Array.Copy(source.Items, place, Items, Count, from.Span);
            Array.Copy(source.Nodes, place, Nodes, Count, from.Span);
            Array.Copy(source.Graphics, from.FirstGraphic, Graphics, GraphicCount, from.Graphics);
            var shift = GraphicCount - from.FirstGraphic;
            for (var i = Count; i < Count + from.Span; i++)
            {
                Items[i].FirstGraphic += shift;
            }

            (Count, GraphicCount) = (Count + from.Span, GraphicCount + from.Graphics);
        }

        private void MakeRoom(int rows, int graphics)
        {
            if (Count + rows > Items.Length)
            {
                // Grown by hand, as code over a type of values would be compiled in the first frame that grew it.
                var grown = new Row[Math.Max(Count + rows, Items.Length * 2)];
                Array.Copy(Items, grown, Count);
                Items = grown;
                var nodes = Nodes;
                Array.Resize(ref nodes, grown.Length);
                Nodes = nodes;
            }

            if (GraphicCount + graphics > Graphics.Length)
            {
                var grown = Graphics;
                Array.Resize(ref grown, Math.Max(GraphicCount + graphics, Graphics.Length * 2));
                Graphics = grown;
            }
        }
    }
}

namespace Orehold.Engine.Scenes;

/// <summary>
/// An object of the scene: a place, children and components. A new node is a loose draft on which no hook runs; it comes
/// alive when it, or its tree, is added to a node of the scene.
/// </summary>
public sealed partial class Node(string name = "")
{
    private readonly List<Node> children = [];
    private readonly List<Component> components = [];

    public string Name { get; set; } = name;

    public string? Tag { get; set; }

    public Node? Parent { get; private set; }

    public IReadOnlyList<Node> Children => children;

    /// <summary>The place among the siblings, which is also the drawing order.</summary>
    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is not null && Parent.children.Remove(this))
            {
                Parent.children.Insert(Math.Clamp(value, 0, Parent.children.Count), this);
                Parent.MarkDrawChanged();
            }
        }
    }

    /// <summary>
    /// Lifts this node and its children out of their parent's place in the drawing order; null keeps them there.
    /// </summary>
    public SortKey? Sort
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                MarkDrawChanged();
            }
        }
    }

    /// <summary>Fades this node and everything below it.</summary>
    public float Alpha
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                MarkDrawChanged();
            }
        }
    } = 1;

    /// <summary>Cuts drawing and touches of this node and everything below it to <see cref="Bounds"/>.</summary>
    public bool IsMask
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                MarkDrawChanged();
            }
        }
    }

    /// <summary>While false, touch targets at and below this node still stop the pointer, but nothing answers it.</summary>
    public bool AcceptsInput { get; set; } = true;

    internal List<Node> ChildList => children;

    internal List<Component> ComponentList => components;

    /// <summary>How many of the components draw, so that the drawing passes over the others' nodes without looking.</summary>
    internal int GraphicCount { get; private set; }

    /// <summary>Adds a child at its local pose, and returns it.</summary>
    public Node Add(Node child)
    {
        child.SetParent(this, keepWorldPose: false);
        return child;
    }

    /// <summary>Adds a component, and returns it.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        component.Node = this;
        components.Add(component);
        GraphicCount += component is Graphic ? 1 : 0;
        MarkDrawChanged();
        if (isInScene)
        {
            Host.Current.Stage.Index.Add(component);
            if (IsActiveInScene)
            {
                Activate(component);
            }
        }

        return component;
    }

    public void SetParent(Node parent, bool keepWorldPose = true)
    {
        if (isDestroyRequested)
        {
            return;
        }

        if (parent.IsWithin(this))
        {
            throw new InvalidOperationException($"{Name} cannot become a child of {parent.Name}, which lies within it.");
        }

        if (isInScene)
        {
            Host.Current.Contacts.ForgetWithin(this);
        }

        // Nothing would ever come back to clear it away.
        if (!parent.Exists)
        {
            Destroy();
            return;
        }

        var (position, rotation, scale) = keepWorldPose ? (Position, Rotation, WorldScale) : default;
        Parent?.children.Remove(this);
        Parent?.MarkDrawChanged();
        Parent = parent;
        parent.children.Add(this);
        parent.MarkDrawChanged();
        MarkMoved();
        if (keepWorldPose)
        {
            (Position, Rotation, WorldScale) = (position, rotation, scale);
        }

        RefreshLife();
    }

    /// <summary>Whether this node is the given one or lies below it.</summary>
    public bool IsWithin(Node ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    public override string ToString() => Parent?.Parent is null ? Name : $"{Parent}/{Name}";

    internal void Detach(Component component)
    {
        if (components.Remove(component))
        {
            GraphicCount -= component is Graphic ? 1 : 0;
            MarkDrawChanged();
        }
    }
}

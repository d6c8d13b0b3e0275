namespace Orehold.Engine.Scenes;

/// <summary>Holds the node tree, and carries out loads and destructions at their moment in the frame.</summary>
internal sealed class Stage
{
    public Node Root { get; } = Node.CreateRoot();

    public Camera Camera { get; private set; } = new();

    public ComponentIndex Index { get; } = new();

    public HookRunner Hooks { get; } = new();

    public List<Node> Destroyed { get; } = [];

    /// <summary>
    /// Lists for the components that an activation touches, so that switching nodes on and off allocates nothing.
    /// </summary>
    public Stack<List<Component>> SpareLists { get; } = [];

    public bool HasDeadComponents { get; set; }

    public SceneDefinition? Current { get; private set; }

    public SceneDefinition? Next { get; set; }

    public void CompleteLoad()
    {
        if (Next is not { } scene)
        {
            return;
        }

        Next = null;
        foreach (var node in Root.Children.Where(node => !node.IsPersistent).ToList())
        {
            node.Destroy();
        }

        RemoveDestroyed();
        Current = scene;
        Camera = new Camera();
        Root.AddTogether([.. scene.Build()]);
    }

    public void RemoveDestroyed()
    {
        // Destruction hooks may destroy more.
        for (var i = 0; i < Destroyed.Count; i++)
        {
            Destroyed[i].CompleteDestruction();
        }

        Destroyed.Clear();
        if (HasDeadComponents)
        {
            HasDeadComponents = false;
            Index.RemoveDead();
            Hooks.RemoveDead();
        }
    }
}

namespace Orehold.Engine.Scenes;

// Activation and destruction.
public sealed partial class Node
{
    private bool isActive = true;
    private bool isInScene;
    private bool isDestroyRequested;

    /// <summary>The node's own switch; see also <see cref="IsActiveInScene"/>.</summary>
    public bool Active
    {
        get => isActive;
        set
        {
            if (isActive != value)
            {
                isActive = value;
                MarkDrawChanged();
                RefreshLife();
            }
        }
    }

    /// <summary>The node and all its ancestors are active, and part of the scene.</summary>
    public bool IsActiveInScene { get; private set; }

    /// <summary>False once destruction has taken effect.</summary>
    public bool Exists { get; private set; } = true;

    /// <summary>The node or an ancestor has been destroyed in this frame. Lookups and hooks already pass it by.</summary>
    public bool IsLeaving { get; private set; }

    /// <summary>A child of the scene's root that outlives scene loads.</summary>
    public bool IsPersistent { get; set; }

    /// <summary>Leaves the parent's children at once, and ceases to exist at the end of the frame. Harmless twice.</summary>
    public void Destroy()
    {
        if (isDestroyRequested || !Exists)
        {
            return;
        }

        isDestroyRequested = true;
        Parent?.children.Remove(this);
        Parent?.MarkDrawChanged();
        RefreshLife();
        Host.Current.Stage.Destroyed.Add(this);
    }

    /// <summary>Destroys the node after some game time, whatever happens to it or its tweens meanwhile.</summary>
    public void Destroy(float delay) => Tween.Delay(Scene.Root, delay).OnComplete(Destroy);

    public void DestroyChildren()
    {
        while (children.Count > 0)
        {
            children[^1].Destroy();
        }
    }

    internal static Node CreateRoot() => new("Scene") { isInScene = true, IsActiveInScene = true };

    /// <summary>Adds several children so that all of them can be found before the first creation hook runs.</summary>
    internal void AddTogether(IEnumerable<Node> newcomers)
    {
        foreach (var child in newcomers)
        {
            child.Parent = this;
            children.Add(child);
            child.MarkMoved();
        }

        MarkDrawChanged();

        List<Component>? changed = null;
        foreach (var child in children)
        {
            child.Propagate(ref changed);
        }

        Notify(changed);
    }

    internal void CompleteDestruction()
    {
        if (!Exists)
        {
            return;
        }

        foreach (var component in components.ToArray())
        {
            component.End();
        }

        Exists = IsActiveInScene = false;
        for (var i = 0; i < children.Count; i++)
        {
            children[i].CompleteDestruction();
        }
    }

    private static void Activate(Component component)
    {
        if (!component.IsCreated)
        {
            component.IsCreated = true;
            Host.Current.Stage.Hooks.Add(component);
            component.Call(static created => created.OnCreate());
        }

        if (component.Node.IsActiveInScene)
        {
            component.Call(static active => active.OnActivate());
        }
    }

    // The list is drawn up before any hook runs, so a screen that hides its panel on creation still creates what is on it.
    private static void Notify(List<Component>? changed)
    {
        for (var i = 0; i < changed?.Count; i++)
        {
            var component = changed[i];
            if (!component.Exists)
            {
                continue;
            }

            if (component.Node.IsActiveInScene || !component.IsCreated)
            {
                Activate(component);
            }
            else
            {
                component.Call(static inactive => inactive.OnDeactivate());
            }
        }

        if (changed is not null)
        {
            changed.Clear();
            Host.Current.Stage.SpareLists.Push(changed);
        }
    }

    private void RefreshLife()
    {
        List<Component>? changed = null;
        Propagate(ref changed);
        Notify(changed);
    }

    private void Propagate(ref List<Component>? changed)
    {
        var inScene = Parent?.isInScene == true;
        var active = Exists && isActive && Parent?.IsActiveInScene == true;
        var leaving = isDestroyRequested || Parent?.IsLeaving == true;
        if (inScene == isInScene && active == IsActiveInScene && leaving == IsLeaving)
        {
            return;
        }

        foreach (var component in components)
        {
            if (inScene && !isInScene)
            {
                Host.Current.Stage.Index.Add(component);
            }

            if (active != IsActiveInScene && (active || component.IsCreated))
            {
                component.StopRoutines();
                (changed ??= Host.Current.Stage.SpareLists.TryPop(out var spare) ? spare : []).Add(component);
            }
        }

        (isInScene, IsActiveInScene, IsLeaving) = (inScene, active, leaving);
        foreach (var component in components)
        {
            component.Refresh();
        }

        foreach (var child in children)
        {
            child.Propagate(ref changed);
        }
    }
}

namespace Orehold.Engine.Scenes;

// Finding components and children.
public sealed partial class Node
{
    public T? Get<T>()
        where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
            {
                return match;
            }
        }

        return null;
    }

    /// <summary>The component that the node's layout is known to have given it.</summary>
    public T Require<T>()
        where T : class =>
            Find<T>(includeInactive: true) ?? throw new InvalidOperationException($"{this} holds no {typeof(T).Name}.");

    /// <summary>The first such component at or below this node.</summary>
    public T? Find<T>(bool includeInactive = false)
        where T : class
    {
        var match = Get<T>();
        for (var i = 0; match is null && i < children.Count; i++)
        {
            match = includeInactive || children[i].isActive ? children[i].Find<T>(includeInactive) : null;
        }

        return match;
    }

    /// <summary>Every such component at or below this node, parents first.</summary>
    public List<T> FindAll<T>(bool includeInactive = false)
        where T : class
    {
        List<T> found = [];
        Collect(found, includeInactive);
        return found;
    }

    /// <summary>The first such component at or above this node.</summary>
    public T? FindAbove<T>()
        where T : class => Get<T>() ?? Parent?.FindAbove<T>();

    /// <summary>The direct child of that name.</summary>
    public Node? Child(string childName) => children.Find(child => child.Name == childName);

    private void Collect<T>(List<T> found, bool includeInactive)
    {
        foreach (var component in components)
        {
            if (component is T match)
            {
                found.Add(match);
            }
        }

        foreach (var child in children)
        {
            if (includeInactive || child.isActive)
            {
                child.Collect(found, includeInactive);
            }
        }
    }
}
